namespace Vexmoor.Game;

/// <summary>The start screen: begins the start-up chain, and owns the panels on which it can stop.</summary>
public sealed class VexmoorLoadingHandle : SceneSingleton<VexmoorLoadingHandle>
{
    private const float PanelCloseTime = 0.262f;

    /// <summary>The error panel.</summary>
    public required Node m_consolepanel { get; init; }

    public required Clickable state_tryagain_button { get; init; }

    public required Node m_privacypolicypanel { get; init; }

    public required Node m_appupdate_panel { get; init; }

    public required Label m_appupdate_text { get; init; }

    public required Node m_cancelbutton { get; init; }

    /// <summary>The current area is loaded, so Play Now may leave at once.</summary>
    public bool isBundleLoaded { get; set; }

    /// <summary>The chain has reached its end, well or badly.</summary>
    public bool isGameLoadingDone { get; set; }

    public bool isPlayNowBtnClicked { get; private set; }

    /// <summary>Shows or hides the error panel.</summary>
    public void Exception_handle(bool exception_open, Action? tryAgain = null)
    {
        state_tryagain_button.RemoveAllListeners();
        if (exception_open && tryAgain is not null) state_tryagain_button.AddListener(tryAgain);
        m_consolepanel.Active = exception_open;
    }

    public void AcceptPolicy()
    {
        m_privacypolicypanel.Active = false;
        Prefs.SetFlag(ContentPackages.PrivacyAcceptedKey);
        GameAnalyticsConfig.Instance.InvokeEvents("On_Privacy_policy_accepted");
        ContentPackages.Instance.LoadData();
    }

    public void OpenUpdatePanel(string message, bool canCancel)
    {
        m_appupdate_text.Text = message;
        m_cancelbutton.Active = canCancel;
        m_appupdate_panel.Active = true;
    }

    public void CloseUpatePanel()
    {
        if (ContentPackages.IsUpdateForced) return;

        m_appupdate_panel.Active = false;
        CallAfter(PanelCloseTime, ContentPackages.Instance.LoadData);
    }

    public void PlayNowBtnClick()
    {
        isPlayNowBtnClicked = true;
        if (isBundleLoaded) LoadingScreenHandle.Instance.OpenLoading(LeaveForFirstScene);
    }

    protected override void OnStart()
    {
        InputController.Instance.EnableInput();
        GameConfig.Instance.StartGameFlow();
    }

    private static void LeaveForFirstScene() =>
        ContentPackages.Instance.LoadSceneByString(Data.CurrentLevelIndex() > 0 ? GameScenes.Dashboard : GameScenes.Level);
}
