namespace Vexmoor.Game;

/// <summary>
/// The spin wheel's screen: which of its three wheels is shown, the free spin's clock, and opening and closing. A free spin
/// comes once a cycle, one more for an advert, and the premium wheel is bought.
/// </summary>
public sealed partial class SpinWheelContoller : SceneSingleton<SpinWheelContoller>
{
    private const int LastIndexWithoutFreeSpinPopup = 21;

    public required SpinWheelScreen Screen { get; init; }

    public SpinRewardData spinRewardData { get; private set; } = new();

    public bool IsPremiumWheel { get; private set; }

    public bool isSpinOpen { get; private set; }

    /// <summary>The advert of an advert spin is under way, and the screen may not close.</summary>
    public bool isRewardSpinClicked { get; private set; }

    /// <summary>The last advert spin was paid for by an advert, so closing shows none.</summary>
    public bool IsAdWatchedRewards { get; set; }

    public bool IsOpen => isSpinOpen;

    private static in_app_purchasing_data Purchases => Data.Record.in_app_purchase_data;

    private static DateTime DueTime => Extends.GetLocalizeDateTime(Purchases.free_spin_collect_times);

    private static bool IsDue => DueTime <= SteadyClock.Now;

    private static bool IsAdvertReady => AdsController.Existing is not null && AdsController.Rewarded().IsRewardedAvailable();

    private static GameAnalyticsConfig Analytics => GameAnalyticsConfig.Instance;

    private static Vexmoor_AudioManager Audio => Vexmoor_AudioManager.Instance;

    private SpinWheel Wheel => SpinWheel.Instance;

    public bool IsFreeSpinAvailable() =>
        IsDue && !Purchases.is_free_spin_with_rewardedad_enable && Data.CurrentLevelIndex() > LastIndexWithoutFreeSpinPopup;

    public void openSpinWheel()
    {
        isSpinOpen = true;
        Prefs.SetFlag(Playerprefs.SpinWheelTutorialCompleted);
        Audio.ButtonClick();
        UIExtension.AnimateDark(Screen);
        MainScreen.Existing?.Panel_Out();
        Screen.SpinIAPBtnTxt.Text = spinRewardData.Price;

        if (Purchases.is_free_spin_with_rewardedad_enable) ShowAdsWheel();
        else if (!IsDue) ShowPremiumWheel();
        else ShowFreeWheel();

        Analytics.InvokeEvents(IsDue ? "On_Spin_Wheel_Icon_Clicked_Free_Avail" : "On_Spin_Wheel_Icon_Clicked_With_Timer");
        InputController.Instance.EnableInput();
        PlayTimer();
    }

    /// <summary>Refused while the wheel turns, and while the advert of an advert spin runs.</summary>
    public void closeSpinWheel(bool needToPlaySound)
    {
        Log.Info($"Closing the wheel: spinning {Wheel.spinning}, advert {isRewardSpinClicked}.");
        if (Wheel.spinning || isRewardSpinClicked) return;

        isSpinOpen = false;
        if (IsAdWatchedRewards || IsPremiumWheel) HideScreen();
        else AdsController.ShowInterstitial(HideScreen, AdPlacement.INTERSTITIAL_ON_SPIN_POPUP_CLOSED);

        if (needToPlaySound) Audio.ButtonClose();
    }

    public void FreeSpinWheelClick(bool isAdsWheel)
    {
        if (Wheel.spinning || !isSpinOpen) return;

        Analytics.InvokeEvents("On_Free_Spin_Button_Clicked");
        Audio.ButtonClick();
        StopTimer();
        Screen.SpinBtn.Interactable = false;
        Wheel.StartSpinWheel(isAdsWheel ? Screen.AdsWheel : Screen.FreeWheel, isPremium: false);
    }

    public void WatchAd()
    {
        if (!isSpinOpen || Wheel.spinning || isRewardSpinClicked) return;

        if (!Data.IsFreeSpinWithRewardedEnable())
        {
            WatchAdSuccessful();
            return;
        }

        Audio.ButtonClick();
        isRewardSpinClicked = true;
        AdsController.ShowRewardedAd(AdPlacement.REWARDED_SPIN_WHEEL, WatchAdSuccessful, SkipRewards, SkipRewards);
    }

    public void WatchAdSuccessful()
    {
        Purchases.is_free_spin_watch_ads = true;
        Purchases.is_free_spin_with_rewardedad_enable = false;
        (isRewardSpinClicked, IsAdWatchedRewards) = (false, true);
        Screen.RewardedAdBtn.Active = false;
        FreeSpinWheelClick(isAdsWheel: true);
    }

    /// <summary>The advert ended without its reward: the advert wheel stays as it was.</summary>
    public void SkipRewards() => isRewardSpinClicked = false;

    public void skiprewardchecker()
    {
        Log.Info("skip rewardcheck");
        isRewardSpinClicked = true;
    }

    /// <summary>The wheel is taken at its click, so that a second click cannot buy a second spin.</summary>
    public void PremiumSpinWheelClick()
    {
        if (Wheel.spinning || !isSpinOpen || IAPManager.IsGranting) return;

        Wheel.spinning = true;
        Screen.IAPBtn.Interactable = false;
        Analytics.InvokeEvents("On_Premium_Spin_Button_Clicked");
        Audio.ButtonClick();
        StopTimer();
        IAPManager.Instance.ProductSucess(IAPManager.PremiumSpinProduct);
    }

    /// <summary>The shop calls it once it has granted the spin, whose prize is picked already.</summary>
    public void SpinPremiumWheel() => Wheel.StartSpinWheel(Screen.PremiumWheel, isPremium: true);

    /// <summary>Ends a spin: the screen goes, and the prize's reveal begins.</summary>
    public void HideAfterSpin()
    {
        isSpinOpen = false;
        HideScreen();
    }

    protected override void OnCreate() => SetData();

    protected override void OnStart()
    {
        if (!Purchases.is_free_spin_rewards_taken)
        {
            Purchases.is_free_spin_rewards_taken = true;
            Purchases.free_spin_collect_times = Extends.GetBinaryDate(SteadyClock.Now);
            RecordFiles.Save(Data.Record);
        }

        if (MainScreen.Existing is { } home) DashBoardTimerTxt.Attach(home.Sides.Spin);
        PlayTimer();
    }

    private void HideScreen()
    {
        UIExtension.Close(Screen);
        MainScreen.Existing?.PanelIn();
    }
}
