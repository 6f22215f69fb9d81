/*
 * Turns clicks into calls on other features, nearly all through WhenIdle, which drops the click
 * unless the screen is idle. The overload with an event name reports the click and plays its sound
 * before it opens the feature, while the plain one does neither. ShowUnlockedButtons decides from
 * the level index which side buttons are visible.
 */
namespace Vexmoor.Game;

// The buttons that lead to other features. A refused click does nothing.
public sealed partial class MainScreen
{
    /// <summary>
    /// Indexes count from 0, so 5 is the level shown as 6, and 21 the one shown as 22.
    /// </summary>
    private const int FirstIndexWithCueStore = 5;
    private const int FirstIndexWithSpinWheel = 21;

    public required Node m_settingpanel { get; init; }

    public required Popup m_earnstarpanel { get; init; }

    public void OnInAppButtonClick() => WhenIdle(IAPManager.Instance.OpenPurchase);

    public void OnCoinsButtonClick() => WhenIdle(Vexmoor_OpenHandler.Open_IAP_Store);

    /// <summary>
    /// Without a wheel controller the click does nothing.
    /// </summary>
    public void OnSpinButtonClick() => WhenIdle(() => SpinWheelContoller.Existing?.openSpinWheel());

    public void OnProfileButtonClick() => WhenIdle(() => UserProfile_Manager.Existing?.OpenProfileScreen());

    public void OnDailyTaskButtonClick() => WhenIdle(() => DailyTaskController.Existing?.OpenDailyTask());

    public void OnRewardedAdButtonClick() => WhenIdle(() => RewardedAdsHandler.Existing?.OnButtonClick());

    public void OnStickStoreButtonClick() =>
        WhenIdle("Cue_Dashboard_Icon_Clicked", () => StickStoreController.Existing?.OpenStickStore());

    public void OnSkipAdsButtonClick() => WhenIdle("ad_pass_open", () => SkipAdsController.Existing?.OpenSkipAdsScreen());

    public void OnSettingButtonClick() => WhenIdle("On_Settings_Icon_Clicked", () => UIExtension.Animate(m_settingpanel));

    public void OnStarButtonClick()
    {
        // Asks for an open gate and no open popup in place of IsIdle.
        if (!InputController.canInput || !StackExtension.IsNullable()) return;

        Analytics.InvokeEvents("On_Star_Icon_Clicked");
        OpenEarnStar(Brelko_StaticData.EarnStar);
    }

    /// <summary>Tells the player where stars come from.</summary>
    public void OpenEarnStar(string header)
    {
        // Makes no idle test of its own, so the caller must decide whether the panel may open now.
        m_earnstarpanel.Title.Text = header;
        UIExtension.Animate(m_earnstarpanel);
    }

    private void WhenIdle(Action open)
    {
        if (IsIdle) open();
    }

    /// <summary>For a feature that leaves the click's sound and its report to the button.</summary>
    private void WhenIdle(string eventName, Action open) => WhenIdle(() =>
    {
        Analytics.InvokeEvents(eventName);
        Audio.ButtonClick();
        open();
    });

    private void ShowUnlockedButtons()
    {
        Prefs.SetFlag(Playerprefs.SpinWheelTutorialCompleted);
        Sides.Spin.Active = Data.CurrentLevelIndex() >= FirstIndexWithSpinWheel;
        Sides.Cues.Active = Data.CurrentLevelIndex() >= FirstIndexWithCueStore;
    }
}
