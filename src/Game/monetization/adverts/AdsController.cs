namespace Vexmoor.Game;

/// <summary>The one door through which adverts are shown.</summary>
public sealed partial class AdsController : KeptSingleton<AdsController>
{
    private const float StartDelay = 2;

    /// <summary>The game is back, from the background or from under an advert.</summary>
    public static readonly GameEvent OnAppForeground = new();

    private readonly AdsConsentController _consentController = new();
    private readonly AppOpenAdController appOpenAdController = new();
    private readonly InterstitialAdController interstitialAdController = new();
    private readonly RewardedAdController rewardedAdController = new();
    private readonly BannerAdController bannerAdController = new();

    /// <summary>None until the client is asked to start, and false while it does.</summary>
    public bool? _isInitialized { get; private set; }

    /// <summary>A rewarded advert or an interstitial is on screen.</summary>
    public bool IsAdDisplaying { get; set; }

    /// <summary>The next return to the game must not open the level's pause panel.</summary>
    public bool isNotOpenPause { get; set; }

    public static BannerAdController Banner() => Instance.bannerAdController;

    public static AppOpenAdController AppOpen() => Instance.appOpenAdController;

    public static InterstitialAdController Interstitial() => Instance.interstitialAdController;

    public static RewardedAdController Rewarded() => Instance.rewardedAdController;

    public static bool IsRewardedAdFound() => Rewarded().IsExtraAdAvailable() || Rewarded().IsRewardedAvailable();

    /// <param name="OnCompleteAction">Runs when the advert has closed, or within this call when none is shown.</param>
    public static void ShowInterstitial(Action? OnCompleteAction, AdPlacement placement)
    {
        if (Interstitial().IsIntertitialAd() && AdExtension.ShowAd(AdExtension.INTERTITIAL, placement))
        {
            Interstitial().ShowAd(placement, OnCompleteAction);
            return;
        }

        Interstitial().LoadAd(useFallback: false);
        OnCompleteAction?.Invoke();
    }

    /// <summary>Never asks the gate: whoever offered the advert has.</summary>
    /// <param name="OnAdFail">No advert could be loaded, and a panel has told the player so.</param>
    /// <param name="AdCloseEvent">Follows every show: watched, left early or failed.</param>
    public static void ShowRewardedAd(AdPlacement place, Action? UserEarnEvent, Action? OnAdFail, Action? AdCloseEvent)
    {
        if (IsRewardedAdFound()) Rewarded().OnShowRewarded(place, UserEarnEvent, AdCloseEvent);
        else Instance.RequestAndShow(place, UserEarnEvent, OnAdFail, AdCloseEvent);
    }

    public bool IsPlayingRewardedAllow() => rewardedAdController.IsRewardedAvailable();

    public void OpenConsentForm(Action<bool> result) => _consentController.GatherConsent(result);

    /// <summary>Starts the client once. Only a start that failed can be made again.</summary>
    public void InitializeAds()
    {
        if (_isInitialized is not null) return;

        _isInitialized = false;
        Dispatcher.Main.Post(() => AdClient.Initialize(OnClientStarted));
    }

    protected override void OnCreate()
    {
        Component[] controllers =
            [_consentController, appOpenAdController, interstitialAdController, rewardedAdController, bannerAdController];
        foreach (var controller in controllers) Node.Add(controller);
    }

    protected override void OnStart() => Timers.After(StartDelay, InitializeAds);

    protected override void OnPauseChanged(bool isPaused)
    {
        if (!isPaused) OnAppForeground.Raise();
    }

    private void OnClientStarted(bool hasStarted)
    {
        _isInitialized = hasStarted ? true : null;
        if (!hasStarted)
        {
            LogData.LogError("The advert client did not start.");
            return;
        }

        appOpenAdController.LoadAd();
        interstitialAdController.LoadAd(useFallback: false);
        rewardedAdController.LoadAd();
        bannerAdController.LoadAd();
    }

    private void RequestAndShow(AdPlacement place, Action? onEarned, Action? onFailed, Action? onClosed)
    {
        LoadingPanel.SetEnable();
        rewardedAdController.RequestInstantAds(isFound =>
        {
            if (isFound)
            {
                rewardedAdController.OnShowRewarded(place, onEarned, () => EndRequest(onClosed));
                return;
            }

            if (Extends.IsInternetConnection()) OpenAdsNotLoadedPanel();
            else OpenNoInternetPanel();
            EndRequest(onFailed);
        });
    }

    // The panel takes every click, so it must come down whatever the caller's callback does.
    private void EndRequest(Action? callback)
    {
        if (callback is not null) Log.Guard(callback);
        LoadingPanel.SetDisable();
    }
}
