namespace Vexmoor.Game;

/// <summary>The profile with its badges and frames, its sign-in screens and the share keys, for the main screen.</summary>
internal static class ProfileView
{
    /// <summary>The sign-in screens stand over the profile that opens them.</summary>
    private const int Order = SortOrders.Popups + 100;

    public static Node Build()
    {
        var profile = new ProfilePopup();
        var dots = new ProfileDots(profile.BadgeNotification, profile.Dots[ProfileTab.Info], profile.Dots[ProfileTab.Badges],
            profile.Dots[ProfileTab.Frames]);
        var badges = BadgesView.Build(dots, out var badgesPage, out var collected);
        var frames = FramesView.Build(out var framesPage);
        profile.BadgesPanel.Add(badgesPage);
        profile.FramesPanel.Add(framesPage);
        profile.Collected.Hold(collected);

        var code = new CodePopup();
        var share = profile.Info.Share;
        return new Node("ProfileScreens")
        {
            new Canvas("ProfileCanvas", SortOrders.Popups) { profile },
            badges,
            frames,
            new Canvas("SignInCanvas", Order) { new EmailPopup().As(out var email), code.With(new OtpPopup { ResendOTPBtn = code.ResendOTPBtn }) },
            new UserProfile_Manager { ProfileScreen = profile, EmailIdScreen = email, OTPScreen = code },
            new ShareHandler { ShareBtn = share.ShareBtn, InstashareBtn = share.InstashareBtn },
        };
    }
}
