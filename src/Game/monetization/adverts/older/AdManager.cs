namespace Vexmoor.Game;

/// <summary>
/// The older advert layer, beside <see cref="AdsController"/>. It reads its rules from the "google_ads" table, keeps unit ids of
/// its own, and acts only in a scene that holds it: nothing else in the game calls it.
/// </summary>
public sealed partial class AdManager : KeptSingleton<AdManager>
{
    public required AppOpen AppOpenAdManager { get; init; }

    public required AppIntertistial AppIntertistial { get; init; }

    public required AppRewarded AppRewarded { get; init; }

    public required AppBannerAds AppBannerAds { get; init; }

    /// <summary>Up from the start until an app-open advert closes.</summary>
    public Node? SplashScreen { get; init; }

    /// <summary>A rewarded advert closed; the next frame's check pays or skips it.</summary>
    public bool isClosed { get; set; }

    /// <summary>The advert that closed had earned its reward.</summary>
    public bool isRewarded { get; set; }

    public bool isDashBoardRewardedAds { get; set; }

    public bool isrewardedadplaying { get; set; }

    public bool isInterstitialplaying { get; set; }

    /// <summary>From a rewarded advert's opening until it closes.</summary>
    public bool IsADWorkersRunning { get; set; }

    /// <summary>The game went into the background, and has not been greeted back since.</summary>
    public bool isBackGround { get; set; }

    internal static ad_data Rules => GameConfig.Instance.default_data.google_ads;

    public bool IsRewardedAdLoaded() => AppRewarded.Isadsloaded();

    public bool isAnyAdPlaying() => isrewardedadplaying || isInterstitialplaying;

    /// <summary>Every n-th level, from the table, offers the doubled reward; n is 1 to 11.</summary>
    public bool IsPlayingRewardedAllow()
    {
        if (!AppRewarded.Isadsloaded())
        {
            AppRewarded.LoadAd();
            return false;
        }

        var step = Math.Clamp(Rules.rewarded_double_ad_level_index, 1, 11);
        return Data.CurrentLevelIndex() % step == 0;
    }

    protected override void OnCreate()
    {
        foreach (Component format in (Component[])[AppOpenAdManager, AppIntertistial, AppRewarded, AppBannerAds])
        {
            Node.Add(format);
        }

        SplashScreen?.SetEnable();
        Dispatcher.Main.Post(() => AdClient.Initialize(OnInitialized));
    }

    protected override void OnPauseChanged(bool isPaused)
    {
        if (isPaused) isBackGround = true;
        else Dispatcher.Main.Post(OnForeground);
    }

    private static bool IsPlayingScreen => MainScreen.Exists || Brelko_GameHandler.Exists;

    private void OnInitialized(bool hasStarted)
    {
        if (!hasStarted)
        {
            LogData.LogError("The advert client did not start.");
            return;
        }

        AppOpenAdManager.LoadAd();
        AppRewarded.LoadAd();
        AppBannerAds.LoadAd(AppBannerAds.adPositionData, AppBannerAds.adIndexData, AppBannerAds.isDashboard);
    }

    private void OnForeground()
    {
        var isCalm = IAPManager.Existing is { IsPurchaseProcessing: false } && !isAnyAdPlaying() && IsPlayingScreen
            && !IsADWorkersRunning;
        if (isCalm)
        {
            if (Brelko_UIHandler.Existing is { _IsGameCompleted: false }) StackManager.Existing?.OpenLeavePanel(true);
            if (isBackGround)
            {
                isBackGround = false;
                AppOpenAdManager.OnProbabilityAppOpen(0);
            }
        }

        if (MagicBoxRewardHandler.Existing is not ({ isAnimating: true } or { isRewarding: true }))
        {
            Brelko_TimeManager.Existing?.DelayCalls();
        }
    }
}
