namespace Vexmoor.Game;

public sealed partial class ServerConfig
{
    /// <summary>Wipes the player, saves a fresh record and begins a new start. The old save is backed up first.</summary>
    public void ResetGame()
    {
        Log.Info("Reset Game");
        IsGameLoaded = false;
        AbandonLogin();
        WipeDevice();

        server_updated_data = WhatOutlivesAReset(server_updated_data);
        PlayerAnalytics.Instance.sessionDetails = new session_data();
        Vexmoor_PowerData.Instance.ClearTimers();
        Vexmoor_PowerData.Instance.SetDefaults();

        if (SceneHandler.Existing is { } scenes) scenes.RestartSceneSplash();
        else SceneLoader.Load(GameScenes.Start);
    }

    private static void WipeDevice()
    {
        RecordFiles.SetAside();
        Profile.Data.DeleteAll();
        AnalyticsHandle.Existing?.ForgetAttempts();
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
