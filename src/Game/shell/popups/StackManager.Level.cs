namespace Vexmoor.Game;

/// <summary>The back key in a level.</summary>
public sealed partial class StackManager
{
    private const float SwapLock = 0.5f;

    /// <summary>The give-up panel stands in the continue offer's place.</summary>
    public bool IsLevelFailed { get; set; }

    private static Brelko_UIHandler Hud => Brelko_UIHandler.Instance;

    private static bool IsTableBusy => Brelko_PowerHandle.Existing is { isCueTouch: true }
        || Brelko_LightingManager.Existing is { is_lightning_strikes_activated: true };

    private static bool IsTeaching => Brelko_GameHandler.Instance is
    { IsToolTipProcessing: true } or { IsPowerTutorialProcessing: true } or { IsLevelTutorialProcessing: true };

    private static bool IsBetweenShots => Brelko_LevelHandler.Instance.is_game_configure
        && !Brelko_CueController.Instance._isturncomplete
        && Hud is { _IsGameCompleted: false, leave_buttons.Interactable: true };

    /// <summary>Opens the pause panel, which the first level does without.</summary>
    /// <param name="needtoopen">Even over a magic box's reward.</param>
    public void OpenLeavePanel(bool needtoopen)
    {
        if (!needtoopen && MagicBoxRewardHandler.Existing is { IsBusy: true }) return;

        if (!Extends.IsLevelEditor())
        {
            Hud.CheckForExtraMoveWithAdsAndOpenContinue();
            return;
        }

        if (Data.CurrentLevelIndex() == 0 || IsTeaching || !Brelko_LevelHandler.Instance.is_game_configure) return;

        // With an offer, a result, the shop or the cue store on the screen there is nothing to pause. A new cue's chest and a
        // grant run on the game's clock behind a closed gate or a shield, so a stopped clock would leave nothing to click.
        if (Hud._LeavePanel.Active || Hud._IsTempGameCompleted || Hud._IsGameCompleted || IAPManager.IsGranting) return;
        if (IAPManager.Existing is { m_inappscreenpanel.Active: true }) return;
        if (StickStoreController.Existing is { isStickStoreOpen: true } or { IsRevealing: true }) return;

        GameAnalyticsConfig.Instance.InvokeEvents("On_pause_button_Clicked");
        Brelko_AudioManager.Instance.ButtonClick();
        UIExtension.Animate(Hud._LeavePanel);
    }

    private void PauseLevel()
    {
        if (Brelko_TutorialHandle.Existing is { IsTutorialEnable: true }) return;

        if (Brelko_CueController.Instance._isspinsaw)
        {
            Brelko_SpinHandle.Instance.hideController();
        }
        else if (IsBetweenShots)
        {
            ServerConfig.Instance.SaveAndExitData();
            OpenLeavePanel(needtoopen: true);
        }
    }

    private void ResumeLevel(Node leavePanel)
    {
        var isOverPause = leavePanel != Hud._LeavePanel && _stacks.Contains(Hud._LeavePanel);
        if (isOverPause) Hud.CloseLeavePopup(leavePanel);
        else Hud.ClosePopup(leavePanel);

        if (IsLevelFailed) ReturnToOffer();
    }

    private void CloseResult(Node popup)
    {
        if (Hud.continueplaying_coins_app || Hud.booster_continue_app) Close(popup);
        else if (Hud._LevelFailedPanel.Active) LeaveFailedLevel();
        else if (Hud._ContinuePanel.Active) AskToGiveUp(popup);
    }

    /// <summary>A new player has no main screen to go to yet.</summary>
    private static void LeaveFailedLevel()
    {
        if (Data.CurrentLevelIndex() == 0) SceneHandler.Instance.RestartScene();
        else SceneHandler.Instance.OpenScene(IsLeaving: false);
    }

    private void AskToGiveUp(Node offer)
    {
        Close(offer);
        Brelko_AudioManager.Instance.ButtonClick();
        UIExtension.Animate(Hud._ExitPanel);
        Hud._ContinuePanel.SetDisable();
        IsLevelFailed = true;
        InputController.Instance.DisableInputForDelay(SwapLock);
    }

    private void ReturnToOffer()
    {
        Hud.OpenResultPopup();
        Hud.CheckForExtraMoveWithAdsAndOpenContinue();
        InputController.Instance.DisableInputForDelay(SwapLock);
        IsLevelFailed = false;
    }

    private static void CloseLives(Node popup)
    {
        if (!IsInLevel)
        {
            MainScreen.Instance.CloseLivesPopup();
            return;
        }

        Vexmoor_AudioManager.Instance.ButtonClose();
        Hud.CloseLivesPopup();
    }
}
