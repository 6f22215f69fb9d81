/*
 * Loads a rewarded advert, shows it and follows it to its payout. LoadAd runs LoadRewarded, whose
 * answer arrives in OnLoaded, where the advert's events are hooked. A show needs
 * CurrentRewardedState set first, as WatchAD does. OnEarned and OnClosed raise flags on AdManager;
 * OnUpdate calls its CheckClosedAdvert, which switches to IsEarnedReward if the reward was earned,
 * and that switch starts the grant. RewardedState changes only in SwitchState, which also does the
 * analytics and follow-up work of each state.
 */
namespace Vexmoor.Game;

/// <summary>The older layer's rewarded advert: one held at a time, loaded again after every close.</summary>
public sealed partial class AppRewarded : Component
{
    public const string BusyText = "Rewarded Ad Not Process Because Currently Ads Is Busy With Other State : ";

    private const float RequestDelay = 0.25f;
    private const float FailedShowBlock = 0.7f;

    private FullScreenAd? rewardedAd;
    /// <summary>
    /// Covers the wait before RewardedState becomes IsLoading. Two calls to LoadAd 0.1 seconds
    /// apart thus send one request, at the end of the first one's quarter second.
    /// </summary>
    private bool _isRequestWaiting;

    /// <summary>Shared with <see cref="AppIntertistial"/>.</summary>
    public string AD_UNIT_ID { get; init; } = AppIntertistial.FullScreenUnitId;

    /// <summary>The reward that the current advert pays.</summary>
    public RewardsData CurrentRewardedState { get; set; }

    public AdCurrentState RewardedState { get; private set; }

    /// <summary>From the start of a grant until the frame after it.</summary>
    public bool isloadingRewards { get; private set; }

    private static AdManager Manager => AdManager.Instance;

    /// <summary>An advert is held and can be shown.</summary>
    public bool Isadsloaded() => rewardedAd is { CanShow: true };

    /// <summary>Ready, or starts a load and says no.</summary>
    public bool IsProbabilityAdsAvailable()
    {
        // No chance is drawn, whatever the name says: the answer is whether an advert can be shown
        // now.
        if (Isadsloaded()) return true;

        LoadAd();
        return false;
    }

    public void LoadAd()
    {
        LogData.Log("Rewarded advert requested.");
        StartRoutine(LoadRewarded());
    }

    public IEnumerable<Wait> LoadRewarded()
    {
        if (!Extends.IsInternetConnection())
        {
            LogData.Log("Rewarded Ads Request Denied Due to No Internet Connection");
            yield break;
        }

        // A request made during another's wait is dropped, as one made during a load is.
        if (RewardedState == AdCurrentState.IsLoading || _isRequestWaiting) yield break;

        _isRequestWaiting = true;
        yield return Wait.RealSeconds(RequestDelay);

        _isRequestWaiting = false;
        SwitchState(AdCurrentState.IsLoading);
        // An advert still held is given up here even if it could be shown, so Isadsloaded says no
        // until the new one arrives.
        rewardedAd = null;
        AdClient.Load(AdFormat.Rewarded, AD_UNIT_ID, OnLoaded);
    }

    /// <summary>Shows the advert for a reward.</summary>
    /// <param name="kind">A <see cref="RewardsData"/>.</param>
    public void WatchAD(int kind)
    {
        (Manager.isrewardedadplaying, CurrentRewardedState) = (true, (RewardsData)kind);
        Show();
    }

    public void OnFreeCoinButton()
    {
        if (Isadsloaded())
        {
            WatchAD((int)RewardsData.OnFreeCoins);
        }
        else if (Extends.IsInternetConnection())
        {
            // Closing this panel pays the coins through OnGiveFreeCoinWithOutAds; the offline
            // panel pays nothing.
            Manager.OpenAdsNotLoadedPanel(needToGiveRewards: true);
        }
        else
        {
            Manager.OpenNoInternetPanel();
        }
    }

    /// <summary>Pays the free coins with no advert at all.</summary>
    public void OnGiveFreeCoinWithOutAds()
    {
        // GrantRoutine reads the kind after its wait, so it is set first. The grant does not pass
        // through SwitchState, so no earned event is sent and RewardedState stays as it is.
        CurrentRewardedState = RewardsData.OnFreeCoins;
        StartRoutine(GrantRoutine());
    }

    /// <summary>Offline, gives the screen that asked back to the player; online, only says why.</summary>
    public void CheckReasonForAdsFailed()
    {
        if (Extends.IsInternetConnection())
        {
            LogData.Log($"Rewarded advert not ready: {RewardedState}.");
            return;
        }

        // Recorded before Back, because AdManager.CloseInternet animates this screen to bring it
        // back.
        StackManager.Instance.SaveLastScreeenBeforeOpening = StackManager.Instance.PeekScreen();
        StackManager.Back();
    }

    public void CloseInternet() => Manager.CloseInternet();

    internal void Show()
    {
        if (rewardedAd is { } advert) advert.Show();
        else LogData.LogError("Rewarded advert not ready yet.");
    }

    internal void SwitchState(AdCurrentState state)
    {
        RewardedState = state;
        if (EventOf(state) is { } name) GameAnalyticsConfig.Instance.InvokeEvents(name);
        switch (state)
        {
            case AdCurrentState.IsLoaded:
                RewardedAdsHandler.Existing?.RemoveWaitTime();
                break;
            case AdCurrentState.IsClosed:
                (Manager.isrewardedadplaying, rewardedAd) = (false, null);
                LoadAd();
                SpinWheelContoller.Existing?.SkipRewards();
                break;
            case AdCurrentState.IsEarnedReward:
                // Each switch to IsEarnedReward starts one grant, so a caller must switch once per
                // earned advert; CheckClosedAdvert lowers isRewarded for that.
                StartRoutine(GrantRoutine());
                break;
            case AdCurrentState.IsFailedToShow:
                Manager.isrewardedadplaying = false;
                break;
        }
    }

    protected override void OnUpdate() => Manager.CheckClosedAdvert();

    private static string? EventOf(AdCurrentState state) => state switch
    {
        AdCurrentState.IsLoaded => "On_Rewarded_Ad_Loaded",
        AdCurrentState.IsFailedToLoad => "On_Rewarded_Ad_FailedToLoad",
        AdCurrentState.IsWatched => "On_Rewarded_Ad_Opening",
        AdCurrentState.IsClosed => "On_Rewarded_Ad_Closed",
        AdCurrentState.IsEarnedReward => "On_Rewarded_Ad_EarnedReward",
        AdCurrentState.IsFailedToShow => "On_Rewarded_Ad_FailedToShow",
        _ => null,
    };

    private void OnLoaded(FullScreenAd? advert)
    {
        if (advert is null)
        {
            // A failed load asks for the close routine too, which lowers isrewardedadplaying after
            // its 0.25 seconds. No retry is started here.
            Manager.RequestClose();
            SwitchState(AdCurrentState.IsFailedToLoad);
            return;
        }

        rewardedAd = advert;
        SwitchState(AdCurrentState.IsLoaded);
        advert.Opened += OnOpening;
        advert.FailedToShow += OnFailedToShow;
        advert.Earned += OnEarned;
        advert.Closed += OnClosed;
    }

    private void OnOpening()
    {
        (Manager.IsADWorkersRunning, Manager.isrewardedadplaying) = (true, true);
        SwitchState(AdCurrentState.IsWatched);
    }

    private void OnFailedToShow()
    {
        // This path leaves isClosed down, so CheckClosedAdvert runs the close routine but neither
        // pays nor skips a reward, and starts no load.
        Manager.RequestClose();
        InputController.Instance.DisableInputForDelay(FailedShowBlock);
        SwitchState(AdCurrentState.IsFailedToShow);
    }

    private void OnEarned()
    {
        // Nothing is paid yet: CheckClosedAdvert looks at this only once isClosed is up, so the
        // payout waits for the advert to close.
        Manager.isRewarded = true;
        Manager.RequestClose();
    }

    private void OnClosed()
    {
        rewardedAd = null;
        InputController.Instance.DisableInputForDelay(FailedShowBlock);
        (Manager.IsADWorkersRunning, Manager.isClosed) = (false, true);
        Manager.RequestClose();
        // This starts the next load; the LoadAd that CheckClosedAdvert makes soon after is dropped
        // while this one is still waiting.
        SwitchState(AdCurrentState.IsClosed);
    }
}
