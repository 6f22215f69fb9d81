namespace Vexmoor.Game;

/// <summary>The prompts that send the player out of the game. This file has the update and the support mail.</summary>
public sealed partial class Vexmoor_AppUpdate : SceneSingleton<Vexmoor_AppUpdate>
{
    public required Node m_appupdate_panel { get; init; }

    /// <summary>Says that the server cannot be reached.</summary>
    public required Node MessagePanel { get; init; }

    private static constant_data Remote => GameConfig.Instance.default_data.constant_data;

    private static GameAnalyticsConfig Analytics => GameAnalyticsConfig.Instance;

    public static void ClickOpenURL(string url) => Links.Open(url);

    public static void FeedbackBtnClick()
    {
        Analytics.InvokeEvents("On_Support_Button_Clicked");
        var (settings, player) = (AppSettings.Current, Prefs.GetString(ServerConfig.UserIdKey));
        Links.Mail(
            settings.SupportAddress,
            $" Vexmoor Feedback Android Application Version: {settings.AppVersion} User Unique ID :- {player}");
    }

    public static void CloseMessage()
    {
        AdsController.Existing?.isNotOpenPause = false;
        StackManager.Back();
    }

    /// <summary>The update button.</summary>
    public void OpenURL()
    {
        if (Remote.force_update == 0) StackManager.Back();

        if (Extends.IsInternetConnection()) Links.Open(AppSettings.Current.TestTrackUrl);
        else UIExtension.Animate(MessagePanel);
    }
}
