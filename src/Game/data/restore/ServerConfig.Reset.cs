namespace Vexmoor.Game;

public sealed partial class ServerConfig
{
    /// <summary>
    /// Raised by a reset, once the live record is the fresh one and before it is equipped and saved. Whatever outlives scenes
    /// drops here what it holds of the player who has gone, and is left as a new start would make it: a sign-in, a sign-out
    /// and a server copy that takes over all pass through the reset.
    /// </summary>
    public static readonly GameEvent OnRecordReset = new();

    /// <summary>Wipes the player, saves a fresh record and begins a new start. The old save is backed up first.</summary>
    public void ResetGame()
    {
        Log.Info("Reset Game");
        IsGameLoaded = false;
        EventDataCollect = false;
        AbandonLogin();
        WipeDevice();

        server_updated_data = WhatOutlivesAReset(server_updated_data);
        OnRecordReset.Raise();
        Vexmoor_PowerData.Instance.SetDefaults();

        if (SceneHandler.Existing is { } scenes) scenes.RestartSceneSplash();
        else SceneLoader.Load(GameScenes.Start);
    }

    private static void WipeDevice()
    {
        RecordFiles.SetAside();
        Profile.Data.DeleteAll();
        Profile.Cache.DeleteAll();

        Extends.SetGameData();
        Prefs.SetFlag(Playerprefs.DefaultDataStore, false);
        Prefs.SetFlag(Playerprefs.FramesSet, false);
        Prefs.Delete(Playerprefs.CurrentTasks);
        Prefs.Delete(RecordUploadOwed);
    }

    private static server_data WhatOutlivesAReset(server_data old) => new()
    {
        constant_data = { IsDashboardTutorialCompleted = old.constant_data.IsDashboardTutorialCompleted },
        DailyBonusData = old.DailyBonusData,
    };
}
