namespace Vexmoor.Game;

/// <summary>The one door through which adverts are shown.</summary>
public sealed class AdsController : KeptSingleton<AdsController>
{
    public BannerAdController bannerAdController { get; } = new();

    /// <summary>A rewarded advert or an interstitial is on screen.</summary>
    public bool IsAdDisplaying { get; set; }

    /// <summary>The next return to the game must not open the level's pause panel.</summary>
    public bool isNotOpenPause { get; set; }

    public BannerAdController Banner() => bannerAdController;

    public static void ShowInterstitial(Action? OnCompleteAction, AdPlacement placement) => OnCompleteAction?.Invoke();

    public static void ShowRewardedAd(AdPlacement place, Action? UserEarnEvent, Action? OnAdFail, Action? AdCloseEvent) =>
        OnAdFail?.Invoke();

    public void InitializeAds()
    {
    }
}
