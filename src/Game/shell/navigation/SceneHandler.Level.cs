namespace Vexmoor.Game;

/// <summary>The ways out of a level: to the main screen, or into the same level again.</summary>
public sealed partial class SceneHandler
{
    private const int LastLevelWithGiveUpEvent = 15;

    /// <summary>The level is being left, which happens once.</summary>
    public bool IsLevelLoading { get; private set; }

    private static GameAnalyticsConfig Analytics => GameAnalyticsConfig.Instance;

    /// <summary>Leaves for the main screen.</summary>
    /// <param name="IsLeaving">The player gives up.</param>
    public void OpenScene(bool IsLeaving)
    {
        if (IsLeaving) RecordGivingUp();
        if (IsLevelLoading) return;

        IsLevelLoading = scene_loading = true;
        Brelko_GameHandler.Instance.StopRewards();

        // The next scene applies the sound setting again.
        Mixer.ListenerVolume = 0;
        FadeIn(() =>
        {
            if (Brelko_GameHandler.Instance.IsWinning) LoadSceneIndex();
            else AdsController.ShowInterstitial(LoadSceneIndex, AdPlacement.INTERSTITIAL_ON_LEVEL_QUIT);
        });
    }

    /// <summary>The result panel's retry button.</summary>
    public void RestartScene(string Scene)
    {
        if (Data.CurrentLevelIndex() == 0) LoadAtOnce(Scene);
        else if (!HasLife) Brelko_UIHandler.Instance.NoLifesForRestart();
        else Overlay.OpenLoading(() => RetryAfterAdvert(Scene));
    }

    /// <summary>Sets the level up afresh, without the overlay.</summary>
    public void RestartScene() => LoadAtOnce(GameScenes.Level);

    /// <summary>Leaves without the overlay, given a life.</summary>
    public void LeaveScene()
    {
        if (Brelko_LivesHandler.Instance.GetAmountOfLives() > 0) LoadAtOnce(SceneName);
        else Brelko_UIHandler.Instance.NoLifesForRestart();
    }

    /// <summary>Sets the level up afresh, for coins.</summary>
    public void continue_btn(int score_deduction)
    {
        Data.DeductCoins(score_deduction);
        LoadAtOnce(SceneLoader.ActiveName);
    }

    public void OnLevelCompleteSkipped() => ReportWithLevel("On_Level_Complete_to_skip");

    private static void RecordGivingUp()
    {
        TaskHandler.Existing?.LevelContinueCompleteTask(false);
        Analytics.InvokeEvents("On_giveup_from_menu ");

        var level = Data.CurrentLevelNumber();
        if (level <= LastLevelWithGiveUpEvent) Analytics.SetLevelEvents(LevelEventKind.GiveUp, level);
    }

    private static void RetryAfterAdvert(string scene) =>
        AdsController.ShowInterstitial(() => Retry(scene), AdPlacement.INTERSTITIAL_ON_LEVEL_TRY_AGAIN);

    // The level charges its life and its boosters on start, so a retry must not charge them too.
    private static void Retry(string scene)
    {
        ReportWithLevel("On_try_again");
        LoadUnderOverlay(scene, delay: 0);
    }

    private static void ReportWithLevel(string eventName)
    {
        var level = $"Level_{Data.CurrentLevelNumber()}";
        Analytics.CustomSingleEvents($"{eventName}:{level}");
        Analytics.ParamEvents(eventName, level);
    }
}
