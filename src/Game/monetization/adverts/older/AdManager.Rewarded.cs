namespace Vexmoor.Game;

// The rewarded doors of the older layer, and the routines that follow a rewarded advert's close.
public sealed partial class AdManager
{
    private const float CloseSeconds = 0.25f;
    private const float SkipSeconds = 0.1f;

    private bool _isCloseRequested;
    private bool _isCloseRunning;

    /// <param name="ID">A <see cref="RewardsData"/>.</param>
    public void ShowRewardedAD(int ID)
    {
        var kind = (RewardsData)ID;
        if (AppRewarded.Isadsloaded())
        {
            if (!isrewardedadplaying) Show(kind);
            return;
        }

        if (!Extends.IsInternetConnection())
        {
            OpenNoInternetPanel();
            return;
        }

        OpenAdsNotLoadedPanel(needToGiveRewards: false);
        AppRewarded.LoadAd();
        if (FailureEventOf(kind) is { } failure) GameAnalyticsConfig.Instance.InvokeEvents(failure);
    }

    /// <summary>The level-complete offer, on the levels that the table allows it.</summary>
    public void ShowPlayingRewardedAD(int ID)
    {
        if (IsPlayingRewardedAllow())
        {
            Show((RewardsData)ID);
            Brelko_UIHandler.Existing?._LevelWinPanel.Buttons.DisableWatchAdsUI();
            return;
        }

        if (LevelCompleteRewards.Existing is { } rewardBox) rewardBox.isNeedToGiveRewards = false;
        OpenAdsNotLoadedPanel(needToGiveRewards: false);
        AppRewarded.LoadAd();
    }

    /// <summary>A main-screen offer: without an advert to show, the reward is granted anyway.</summary>
    public void ShowDashBoardRewardedAD(int ID)
    {
        if (AppRewarded.Isadsloaded())
        {
            isDashBoardRewardedAds = true;
            Show((RewardsData)ID);
        }
        else if (Extends.IsInternetConnection())
        {
            OpenAdsNotLoadedPanel(needToGiveRewards: true);
        }
        else
        {
            OpenNoInternetPanel();
        }
    }

    /// <summary>The client's close handlers ask for the close routine; the next frame's check starts it.</summary>
    internal void RequestClose() => _isCloseRequested = true;

    /// <summary>Once a frame: ends a show that closed, and pays or skips what it earned.</summary>
    internal void CheckClosedAdvert()
    {
        if (_isCloseRequested && !_isCloseRunning) StartRoutine(CloseRoutine());
        if (!isClosed) return;

        if (isRewarded)
        {
            AppRewarded.SwitchState(AdCurrentState.IsEarnedReward);
            isRewarded = false;
        }
        else
        {
            StartRoutine(SkipRoutine(AppRewarded.CurrentRewardedState));
        }

        isDashBoardRewardedAds = false;
        AppRewarded.LoadAd();
        isClosed = false;
    }

    private static string? FailureEventOf(RewardsData kind) => kind switch
    {
        RewardsData.OnRewardRevive => "DailyBonus_Revive_NoAds_Available",
        RewardsData.OnWatchAndDoubleRewards => "On_Rewarded_Ad_3x_Ad_Failed",
        RewardsData.OnSpinWheelReward => "On_Spin_Wheel_Double_Ad_Failed",
        RewardsData.OnTaskDoubleReward => "On_Daily_Task_Coins_3x_Ad_Failed",
        _ => null,
    };

    private void Show(RewardsData kind)
    {
        (AppRewarded.CurrentRewardedState, isrewardedadplaying) = (kind, true);
        AppRewarded.Show();
    }

    private IEnumerable<Wait> CloseRoutine()
    {
        Brelko_TimeManager.Existing?.DelayCalls();
        (_isCloseRequested, _isCloseRunning) = (false, true);
        yield return Wait.Seconds(CloseSeconds);

        (isrewardedadplaying, _isCloseRunning) = (false, false);
    }

    private static IEnumerable<Wait> SkipRoutine(RewardsData kind)
    {
        yield return Wait.Seconds(SkipSeconds);

        if (kind == RewardsData.DoubleCoin) Brelko_UIHandler.Existing?.skipAds();
        else if (kind == RewardsData.OnSpinWheelReward) SpinWheelContoller.Existing?.SkipRewards();
    }
}
