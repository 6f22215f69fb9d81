namespace Vexmoor.Game;

/// <summary>The panels on which the start-up chain can stop.</summary>
public sealed partial class VexmoorLoadingHandle
{
    private const float PanelCloseTime = 0.262f;

    public required Node m_privacypolicypanel { get; init; }

    public required Node m_appupdate_panel { get; init; }

    public required Label m_appupdate_text { get; init; }

    public required Node m_cancelbutton { get; init; }

    /// <summary>The error panel.</summary>
    public required Popup m_consolepanel { get; init; }

    public required Clickable state_tryagain_button { get; init; }

    /// <summary>Stands in for the try-again button when there is nothing to try.</summary>
    public required Node DismissErrorButton { get; init; }

    public required Node m_internet_panel { get; init; }

    public void OpenPrivacyPanel()
    {
        m_privacypolicypanel.Active = true;
        LowerOverlay();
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
        UIExtension.Animate(m_appupdate_panel);
        LowerOverlay();
    }

    /// <summary>The update panel's update button.</summary>
    public void OpenURL()
    {
        if (!Extends.IsInternetConnection())
        {
            Exception_handle(true);
            return;
        }

        Links.Open(AppSettings.Current.StoreUrl);
        CloseUpatePanel();
    }

    public void CloseUpatePanel()
    {
        if (ContentPackages.IsUpdateForced) return;

        UIExtension.Close(m_appupdate_panel);
        CallAfter(PanelCloseTime, ContentPackages.Instance.LoadData);
    }

    /// <summary>Shows or hides the error panel, which says no network unless told otherwise.</summary>
    public void Exception_handle(bool exception_open, Action? tryAgain = null, DownloadTrouble? trouble = null)
    {
        state_tryagain_button.RemoveAllListeners();
        m_consolepanel.Active = exception_open;
        if (!exception_open) return;

        (trouble ?? DownloadTrouble.Offline).ShowOn(m_consolepanel);
        if (tryAgain is not null) state_tryagain_button.AddListener(tryAgain);
        state_tryagain_button.Active = tryAgain is not null;
        DismissErrorButton.Active = tryAgain is null;
        LowerOverlay();
    }

    public void OpenInternetPanel()
    {
        UIExtension.Animate(m_internet_panel);
        LowerOverlay();
    }

    public void CloseInternetPanel() => UIExtension.Close(m_internet_panel);

    /// <summary>A player who was quick with Play Now would otherwise wait for ever on a panel that the overlay hides.</summary>
    private void LowerOverlay()
    {
        if (!Overlay.IsLoading) return;

        m_SplashScreenpanel.Active = true;
        Overlay.CloseLoading();
    }
}
