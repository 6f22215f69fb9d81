namespace Vexmoor.Game;

public sealed partial class Vexmoor_PowerData
{
    /// <summary>The level index at which the main screen's onboarding runs.</summary>
    public const int TutorialIndexOfTaskButton = 1;

    /// <summary>Gives the live record what a new player starts with, and saves it.</summary>
    public void SetDefaults()
    {
        NewPlayer.Equip(Data.Record, GameConfig.Instance.default_data.constant_data);
        Data.SetCoins(Holdings.total_coins);
        SavePosition();
        SaveHoldings();
        RecordFiles.Save(Data.Record);
    }

    /// <summary>
    /// Turns the live record, just read or merged, into the game's working state. The first time in a start, it goes on to the
    /// first scene.
    /// </summary>
    public void restore_data()
    {
        var record = Data.Record;
        Data.SetCoins(record.constant_data.total_coins);
        Data.SetStars(record.constant_data.total_stars);
        Prefs.SetInt(Playerprefs.AreaCompleted, record.area.is_area_completed);
        PassedLessons.Restore(record);

        RecordFiles.Save(record.current_data.current_session_data);
        RecordFiles.Save(record.constant_data);
        RecordFiles.Save(record.current_data);
        RecordFiles.Save(record.area);

        GetTimeData();
        Brelko_LivesHandler.Existing?.RestoreLivesData();

        if (ServerConfig.Instance.IsGameLoaded) return;

        ContentPackages.Existing?.LoadData();
        ServerConfig.Instance.IsGameLoaded = true;
    }
}
