namespace Vexmoor.Game;

/// <summary>What a start reads from the device: the defaults document and the player's record.</summary>
public sealed partial class GameConfig
{
    private const string VersionKey = "current_application_version";
    private const string DocumentFile = "default_data";

    /// <summary>Begins the start-up chain. The start screen calls it every time it is shown.</summary>
    public void StartGameFlow()
    {
        ServerConfig.Instance.IsContinueWithLocalData = false;
        ContentPackages.Instance.ForgetEarlierStart();
        ForgetEarlierFetch();

        ReadDefaults();
        Init();
    }

    private void ReadDefaults()
    {
        default_data = BuiltInTables.Document();
        if (StoredDocument() is { } stored) TakeStored(stored);
        ShareAreaRewards();
        Prefs.SetInt(Brelko_StaticData.TotalCoins, Constants.initial_coins);

        ReadPlayerRecord();
        Prefs.SetFlag(Playerprefs.DefaultDataStore);
        SaveDocument();
        GameAnalyticsConfig.Existing?.InvokeEvents("On_Session_Start");
    }

    /// <summary>None after an update of the game, whose own tables are then the newer ones.</summary>
    private static defaults_data? StoredDocument()
    {
        if (AppVersion > Prefs.GetFloat(VersionKey))
        {
            Prefs.SetFloat(VersionKey, AppVersion);
            return null;
        }

        if (Prefs.GetInt(Playerprefs.DefaultDataStore) == 0) return null;

        var stored = FileHandler.ReadFromJSON<defaults_data>(DocumentFile, Brelko_StaticData.DefaultData);
        return stored?.firebase_level_data.LevelGroup.Count == RemoteLevelData.GroupCount ? stored : null;
    }

    /// <summary>
    /// The copy on the device may come from a version that took remote values unchecked, or be damaged: each of its values
    /// passes the checks that a remote one does, and one that fails leaves the built-in value in place.
    /// </summary>
    private void TakeStored(defaults_data stored)
    {
        var builtIn = default_data;
        default_data = stored;
        var texts = RemoteKeys().ToDictionary(key => key.Name, key => key.CurrentText());

        default_data = builtIn;
        foreach (var key in RemoteKeys()) key.Take?.Invoke(texts[key.Name]);
    }

    private static void ReadPlayerRecord()
    {
        var server = ServerConfig.Instance;
        if (RecordFiles.Read() is { } saved)
        {
            server.server_updated_data = saved;
            RecordFiles.Save(saved);
        }
        else
        {
            // A known player who has lost the file keeps the settings: the sign-in among them gets the server's copy back.
            if (!Extends.IsGameData()) WipeDevice();

            server.server_updated_data = new server_data();
            Vexmoor_PowerData.Instance.SetDefaults();
        }

        Extends.SetGameData();
    }

    private static void WipeDevice()
    {
        Prefs.DeleteAll();
        Profile.Data.DeleteAll();
        AnalyticsHandle.Existing?.ForgetAttempts();
    }

    private void SaveDocument() => FileHandler.SaveToJSON(default_data, DocumentFile, Brelko_StaticData.DefaultData);

    private void ShareAreaRewards()
    {
        if (StrelvoRewardHandlers.Existing is { } handlers) handlers.area_data = default_data.area_data;
    }
}
