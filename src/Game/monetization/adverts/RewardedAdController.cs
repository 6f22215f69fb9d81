/*
 * Shows rewarded adverts and carries the caller's two callbacks through a show. OnShowRewarded
 * stores them and takes the normal slot first, then the extra one, and starts a load if neither
 * can show. The advert raises Earned before Closed, so GrantReward runs ahead of EndShow, which
 * refills the normal slot. RequestInstantAds is the way to wait for an advert before showing it.
 */
namespace Vexmoor.Game;

/// <summary>Keeps a rewarded advert loaded, with an extra slot to fall back on when a load fails, and shows it.</summary>
public sealed partial class RewardedAdController : Component
{
    private const float adLoadTimeout = 10;
    private const float PollSeconds = 1;

    private Action? OnUserEarnedRewardEvent;
    private Action? OnAdClosedEvent;
    private bool isAdLoading;

    public bool IsRewardedAvailable() => _rewardedAd is { CanShow: true };

    public bool IsExtraAdAvailable() => _extrarewardedAd is { CanShow: true };

    public void OnShowRewarded(AdPlacement place, Action? UserEarnEvent, Action? AdCloseEvent)
    {
        (OnUserEarnedRewardEvent, OnAdClosedEvent) = (UserEarnEvent, AdCloseEvent);
        if (_rewardedAd is { CanShow: true })
        {
            GameAnalyticsConfig.Instance.InvokeEvents(place.ToString());
            Show(_rewardedAd);
        }
        else if (_extrarewardedAd is { CanShow: true })
        {
            Show(_extrarewardedAd);
        }
        else
        {
            LogData.LogError("Rewarded ad is not ready yet.");
            AdsController.Instance.IsAdDisplaying = false;
            LoadAd();
        }
    }

    /// <summary>Loads and waits for an advert. A request made while another runs is dropped, and never answered.</summary>
    public void RequestInstantAds(Action<bool> Response)
    {
        if (isAdLoading) return;

        isAdLoading = true;
        StartRoutine(PollForAdvert(Response));
        // LoadAd returns at once when a load is already running, and the poll then waits for that
        // load's result.
        LoadAd();
    }

    private static void Show(FullScreenAd advert)
    {
        AdsController.Instance.IsAdDisplaying = true;
        // AppOpenAdController clears this on the next return to an unfinished level, in place of
        // opening the leave panel over it.
        AdsController.Instance.isNotOpenPause = true;
        advert.Show();
    }

    private IEnumerable<Wait> PollForAdvert(Action<bool> response)
    {
        // Allows at most ten polls, one a second. Ending a frame short of 10 seconds keeps a tenth
        // wait that rounds slightly low from bringing an eleventh. A lost connection also ends the
        // loop, with false as the answer.
        var giveUpTime = Time.RealNow + adLoadTimeout - Time.FrameLength;
        var isFound = false;
        while (!isFound && Time.RealNow < giveUpTime && Extends.IsInternetConnection())
        {
            yield return Wait.RealSeconds(PollSeconds);
            isFound = AdsController.IsRewardedAdFound();
        }

        isAdLoading = false;
        if (!isFound) LogData.LogWarning("Ad loading timed out.");
        response(isFound);
    }

    private FullScreenAd WithHandlers(FullScreenAd advert)
    {
        advert.Earned += GrantReward;
        advert.Closed += EndShow;
        advert.FailedToShow += EndShow;
        return advert;
    }

    /// <summary>
    /// The callback is cleared before it runs, so it pays once, and a reward that starts another
    /// show does not have that show's callback wiped.
    /// </summary>
    private void GrantReward()
    {
        (var grant, OnUserEarnedRewardEvent) = (OnUserEarnedRewardEvent, null);
        grant?.Invoke();
    }

    /// <summary>
    /// A failed show ends here too, without Earned, so the close callback alone does not mean that
    /// a reward was paid.
    /// </summary>
    private void EndShow()
    {
        // Taken now, since a show that begins before the next frame brings callbacks of its own.
        var onClosed = OnAdClosedEvent;
        AdsController.Instance.IsAdDisplaying = false;
        Dispatcher.Main.Post(() =>
        {
            LoadAd();
            onClosed?.Invoke();
        });
    }
}
