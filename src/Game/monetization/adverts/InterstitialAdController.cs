/*
 * Loads, shows and replaces a single interstitial. ShowAd spends the held advert and marks the
 * game as displaying one; EndShow clears that mark, runs the caller's callback and loads the next.
 * Attempt waits for the client's answer, and hands a refusal or a timeout to Retry.
 */
namespace Vexmoor.Game;

/// <summary>Keeps one interstitial loaded. A load that fails is tried once more, and then left until the next show.</summary>
public sealed class InterstitialAdController : Component
{
    private const float LoadTimeout = 20;
    private const float RetryDelay = 2;

    private FullScreenAd? _interstitialAd;
    private bool _isLoadingAd;
    private Action? OnAdClosed;

    public bool IsIntertitialAd() => _interstitialAd is { CanShow: true };

    /// <summary>
    /// The flag does not choose another unit; it only marks the second try. LoadAd(false) fails,
    /// LoadAd(true) follows 2 seconds later, and if that fails too Retry stops.
    /// </summary>
    public void LoadAd(bool useFallback)
    {
        if (_isLoadingAd) LogData.LogWarning("Ad load request already in progress.");
        else if (AdExtension.HasNetwork("Cannot load ad: No internet connection.")) StartRoutine(Attempt(useFallback));
    }

    public void ShowAd(AdPlacement placement, Action? OnComplete)
    {
        if (_interstitialAd is not { CanShow: true })
        {
            LogData.LogWarning("Ad is not ready to show. Reloading...");
            LoadAd(false);
            return;
        }

        GameAnalyticsConfig.Instance.InvokeEvents(placement.ToString());
        AdsController.Instance.IsAdDisplaying = true;
        OnAdClosed = OnComplete;
        _interstitialAd.Show();
    }

    private IEnumerable<Wait> Attempt(bool isFallback)
    {
        // Null means no answer yet, false a refusal and true a filled request, so the timeout can
        // be told from a refusal in the log while both lead to Retry.
        bool? isLoaded = null;
        var giveUpTime = Time.RealNow + LoadTimeout;
        _isLoadingAd = true;
        AdClient.Load(AdFormat.Interstitial, AdExtension.Units.InterstitialAdId, advert =>
        {
            isLoaded = advert is not null;
            if (advert is not null) Keep(advert);
        });
        yield return Wait.Until(() => isLoaded is not null || Time.RealNow >= giveUpTime);

        _isLoadingAd = false;
        if (isLoaded is null) LogData.LogError("Ad load operation timed out.");
        if (isLoaded != true) Retry(isFallback);
    }

    private void Retry(bool wasFallback)
    {
        if (wasFallback)
        {
            LogData.LogError("Failed to load fallback ad. Aborting.");
            return;
        }

        LogData.Log("Retrying with fallback ad unit.");
        Timers.After(RetryDelay, () => LoadAd(true));
    }

    private void Keep(FullScreenAd advert)
    {
        _interstitialAd = advert;
        advert.Closed += EndShow;
        advert.FailedToShow += EndShow;
    }

    /// <summary>
    /// Runs for a closed card and for one that could not be shown, so the caller's callback comes
    /// either way and IsAdDisplaying does not stay set. The old advert has CanShow false by now,
    /// hence the new load.
    /// </summary>
    private void EndShow()
    {
        AdsController.Instance.IsAdDisplaying = false;
        OnAdClosed?.Invoke();
        LoadAd(false);
    }
}
