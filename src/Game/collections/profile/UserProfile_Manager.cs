namespace Vexmoor.Game;

/// <summary>
/// The profile screen, and who the player is to the server. Signing in or out merges nothing: it wipes the device's settings,
/// stores the new identity and starts the game again, whose login then fetches that identity's record.
/// </summary>
public sealed partial class UserProfile_Manager : SceneSingleton<UserProfile_Manager>
{
    public const string LoginDetailsKey = Brelko_StaticData.UserLoginDetailsPlayerPrefs;
    public const string UserNameKey = "userName";

    private const float AchievementsDelay = 0.3f;
    private const float AchievementsSeconds = 0.8f;

    public required ProfilePopup ProfileScreen { get; init; }

    public static UserProfile_Manager? instance => Existing;

    /// <summary>The three pictures of the player: the main screen's, the Info tab's and the Frames tab's.</summary>
    public IEnumerable<Sprite> Pictures =>
        FramesManager.Existing is { } frames ? [DashboardProfileImage, ProfileImage, frames.ProfileImage] : [DashboardProfileImage, ProfileImage];

    public Sprite DashboardProfileImage => MainScreen.Instance.Top.Profile.Portrait;

    public Sprite ProfileImage => ProfileScreen.Portrait.Picture;

    public Sprite ProfileFrame => ProfileScreen.Portrait.Frame;

    public Sprite UserProfileFrame => MainScreen.Instance.Top.Profile.Frame;

    public Sprite ProfileBadge => ProfileScreen.Portrait.Badge;

    public Label CoinsTxt => ProfileScreen.CoinsTxt;

    /// <summary>The chosen badge on the main screen's picture.</summary>
    public Sprite ProfileDashboardBadge { get; } = new Sprite(null, 64).At(56, -56).Hidden();

    public bool isProfileScreenOn { get; private set; }

    public static UserLoginDetails? StoredLogin => RecordJson.TryRead<UserLoginDetails>(Prefs.GetString(LoginDetailsKey));

    private static LoginType CurrentLoginType => StoredLogin?.LoginType ?? LoginType.Guest;

    public void OpenProfileScreen()
    {
        FinalFrameDisplay.Existing?.SetUseing();
        FramesManager.Existing?.SetUserFrame();
        isProfileScreenOn = true;
        GameAnalyticsConfig.Instance.InvokeEvents("On_Profile_Popup_Opened");
        SelectTab(ProfileTab.Info, withSound: false);
        UIExtension.Animate(ProfileScreen);
        ProfileScreen.Collected.Reveal(AchievementsDelay, AchievementsSeconds);
    }

    public void CloseProfileScreen()
    {
        if (UserAchievementController.Existing is { isBadgeAnimationOn: true }) return;

        isProfileScreenOn = false;
        Vexmoor_AudioManager.Instance.ButtonClose();
        UIExtension.Close(ProfileScreen);
    }

    protected override void OnStart()
    {
        if (!Prefs.HasKey(ServerConfig.UserIdKey) && Extends.IsInternetConnection()) ServerConfig.Instance.RequestData();

        BindFields();
        MainScreen.Instance.Top.Profile.AddRange([ProfileDashboardBadge, ProfileScreen.BadgeNotification]);
        if (StoredLogin is null) StoreLogin(new UserLoginDetails { UserId = ServerConfig.Instance.deviceid });

        SetUpProfilePopUp();
        ShowFrameDot();
    }

    /// <summary>Lights the Frames tab's dot while a frame that a level unlocked waits to be seen.</summary>
    public void ShowFrameDot()
    {
        var isFrameWaiting = Prefs.IsSet(FinalFrameDisplay.FrameAvailableKey);
        ProfileScreen.Dots[ProfileTab.Frames].Active = isFrameWaiting;
        if (isFrameWaiting) ProfileScreen.BadgeNotification.Active = true;
    }

    private static void StoreLogin(UserLoginDetails details) => Prefs.SetString(LoginDetailsKey, RecordJson.Write(details));

    /// <summary>Fills the Info tab from the record and the stored sign-in.</summary>
    public void SetUpProfilePopUp()
    {
        var login = StoredLogin;
        if (login is not null) ProfileScreen.ShowSignedIn(login.LoginType);

        if (Data.GetUserName() == "")
        {
            var isSocial = login?.LoginType is LoginType.Facebook or LoginType.Google;
            Data.UpdateUserName(isSocial ? login!.UserName : Prefs.GetString(UserNameKey, ProfileNames.Guest));
        }

        ProfileScreen.StarsTxt.Text = $"{Data.TotalStars()}";
        ProfileScreen.CoinsTxt.Text = $"{Data.TotalCoins()}";
        ProfileScreen.AppVersionTxt.Text = "version " + AppSettings.Current.AppVersion;
        ProfileScreen.UserIdTxt.Text = "User ID : " + Prefs.GetString(ServerConfig.UserIdKey);
        ShowName();
        ProfileScreen.GenderButton.Show(IsFemale, animate: false);
        SetUserProfilePic();
    }

    /// <summary>A social sign-in's own picture when one is stored, otherwise the avatar of the player's gender.</summary>
    public void SetUserProfilePic()
    {
        var login = StoredLogin;
        var stored = login?.LoginType switch
        {
            LoginType.Facebook => FileHandler.FetchDecryptImage("facebook_profilepic", "facebook_profilepic"),
            LoginType.Google => FileHandler.FetchDecryptImage("Google_ProfilePic", "Google_ProfilePic"),
            _ => null,
        };
        ShowPicture(stored ?? DefaultAvatar);

        if (stored is null && login is { LoginType: LoginType.Google, ProfilePicURL.Length: > 0 })
        {
            ServerConfig.Instance.DownloadPrifilePicImage(login.ProfilePicURL);
        }
    }

    private void ShowPicture(Picture picture)
    {
        foreach (var sprite in Pictures) sprite.Picture = picture;
    }
}
