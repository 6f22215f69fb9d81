namespace Vexmoor.Game;

/// <summary>The profile screen: the player's picture with its frame and badge, and the Info, Badges and Frames tabs.</summary>
public sealed class UserProfile_Manager : SceneSingleton<UserProfile_Manager>
{
    private const int InfoTab = 0;
    private const int BadgesTab = 1;
    private const int FramesTab = 2;

    public required Popup ProfileScreen { get; init; }

    public required Tabs Tabs { get; init; }

    /// <summary>The pages of the tabs, in their order.</summary>
    public required IReadOnlyList<Node> Pages { get; init; }

    /// <summary>The badge and the frame on the profile's picture.</summary>
    public required Sprite ProfileBadge { get; init; }

    public required Sprite ProfileFrame { get; init; }

    /// <summary>The badge on the main screen's picture.</summary>
    public required Sprite ProfileDashboardBadge { get; init; }

    /// <summary>The main screen's picture and its frame.</summary>
    public Node? DashboardProfileImage => MainScreen.Existing?.Top.Profile;

    public Sprite? UserProfileFrame => MainScreen.Existing?.Top.Profile.Frame;

    public required Label CoinsTxt { get; init; }

    public required Label UserNameText { get; init; }

    /// <summary>The dots of the Frames tab and of the whole profile.</summary>
    public required Node FramesMenuNotification { get; init; }

    public required Node BadgeNotification { get; init; }

    public void SetUserProfilePic()
    {
    }

    public void OpenProfileScreen()
    {
        Vexmoor_AudioManager.Instance.ButtonClick();
        (CoinsTxt.Text, UserNameText.Text) = ($"{Data.TotalCoins()}", Data.GetUserName());
        ShowTab(InfoTab);
        UIExtension.Animate(ProfileScreen);
        FinalFrameDisplay.Existing?.SetUseing();
        FramesManager.Existing?.SetUserFrame();
    }

    public void CloseProfileScreen()
    {
        if (UserAchievementController.Existing is { isBadgeAnimationOn: true }) return;

        Vexmoor_AudioManager.Instance.ButtonClose();
        UIExtension.Close(ProfileScreen);
    }

    public void ShowTab(int tab)
    {
        Tabs.Selected = tab;
        foreach (var (index, page) in Pages.Index()) page.Active = index == tab;
        var badges = UserAchievementController.Existing;
        if (tab == InfoTab) badges?.SetUpCollectedBadges();
        if (tab == InfoTab && badges is not null) badges.InfoMenuNotification.Active = false;
        if (tab == BadgesTab) badges?.GenerateAchievement();
        if (tab != FramesTab) return;

        GameAnalyticsConfig.Instance.InvokeEvents(EventData.Frame_Profile_Tab_Clicked);
        Prefs.SetInt(FinalFrameDisplay.FrameAvailableKey, 0);
        FramesMenuNotification.Active = false;
    }

    protected override void OnStart()
    {
        MainScreen.Instance.Top.Profile.AddRange([ProfileDashboardBadge, BadgeNotification]);
        FramesMenuNotification.Active = Prefs.GetInt(FinalFrameDisplay.FrameAvailableKey) == 1;
        BadgeNotification.Active |= FramesMenuNotification.Active;
    }
}
