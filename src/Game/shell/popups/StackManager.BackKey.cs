namespace Vexmoor.Game;

/// <summary>The back key: when it is heard, and what it does with no popup open.</summary>
public sealed partial class StackManager
{
    /// <summary>Tells the key itself from a close button or other code that calls <see cref="OnBackButtonPressed"/>.</summary>
    public bool IsBackButtonClicked { get; private set; }

    private static bool IsAdvertShowing => AdsController.Existing is { IsAdDisplaying: true } || AdClient.Current.HasScreen;

    /// <summary>For a view to bind a close button to, before its scene has a stack.</summary>
    public static void Back() => Instance.OnBackButtonPressed();

    public bool CanClose() => !IsOpening && !IsShowingFinishedArea && InputController.canInput && !IAPManager.IsGranting;

    /// <summary>Closes the top popup, by the row of its tag.</summary>
    public void OnBackButtonPressed()
    {
        // Cleared first, because a popup's owner may call back in.
        var isByKey = IsBackButtonClicked;
        IsBackButtonClicked = false;
        if (IsTableBusy) return;

        if (AdsController.Existing is { LoadingPanel.Active: true }) return;

        if (PeekScreen() is { } top) RowOf(top)?.Invoke(top);
        else if (isByKey && IsInLevel) PauseLevel();
        else if (isByKey) OfferToQuit();
        else if (IsInLevel) Hud.CheckForExtraMoveWithAdsAndOpenContinue();
    }

    protected override void OnLateUpdate()
    {
        if (!Keyboard.WentDown(Key.Escape) || !CanClose() || IsAdvertShowing) return;
        if (GameStartStack.Existing is { IsGameStartStackOn: true }) return;

        IsBackButtonClicked = true;
        OnBackButtonPressed();
        Brelko_TutorialHandle.Existing?.ShowBallMaskError();
        Brelko_TutorialHandle.Existing?.ShowPowerMaskError();
    }

    private static void OfferToQuit()
    {
        if (MainScreen.Existing is not { IsAnimationPlaying: false, m_leavepanel.Active: false } screen) return;
        if (!UIExtension.IsValidate()) return;

        ServerConfig.Instance.SaveAndExitData();
        Vexmoor_AudioManager.Instance.ButtonClick();
        GameAnalyticsConfig.Instance.InvokeEvents("On_Game_Exit_Popup_Opened");
        UIExtension.Animate(screen.m_leavepanel);
    }
}
