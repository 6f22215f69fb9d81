/*
 * The tab clicks and the opening of the profile all go through SelectTab, which shows the page,
 * puts out its dot and then refreshes what that tab needs.
 */
namespace Vexmoor.Game;

public enum ProfileTab
{
    Info,
    Badges,
    Frames,
}

// The three tabs and their dots. The badges and the frames fill their own panels.
public sealed partial class UserProfile_Manager
{
    public void OnInfoBtnClick() => SelectTab(ProfileTab.Info);

    public void OnBadgesBtnClick() => SelectTab(ProfileTab.Badges);

    public void OnFramesBtnClick() => SelectTab(ProfileTab.Frames);

    private void SelectTab(ProfileTab tab, bool withSound = true)
    {
        ProfileScreen.Show(tab);
        if (withSound) Vexmoor_AudioManager.Instance.ButtonClick();
        HideDot(tab);

        switch (tab)
        {
            case ProfileTab.Info:
                UserAchievementController.Existing?.SetUpCollectedBadges();
                ProfileScreen.Collected.ShowEmpty();
                SetUpProfilePopUp();
                break;
            case ProfileTab.Badges:
                UserAchievementController.Existing?.GenerateAchievement();
                break;
            case ProfileTab.Frames:
                // Hiding the dot is not enough: ShowFrameDot reads this flag when the manager
                // starts and would light it again.
                Prefs.SetFlag(FinalFrameDisplay.FrameAvailableKey, false);
                GameAnalyticsConfig.Instance.InvokeEvents(EventData.Frame_Profile_Tab_Clicked);
                break;
        }
    }

    private void HideDot(ProfileTab tab)
    {
        ProfileScreen.Dots[tab].Active = false;
        // The overall dot goes out with the last tab dot. With Badges and Frames both lit, opening
        // Frames leaves it on, and opening Badges after that puts it out.
        if (!ProfileScreen.Dots.Values.Any(dot => dot.Active)) ProfileScreen.BadgeNotification.Active = false;
    }
}
