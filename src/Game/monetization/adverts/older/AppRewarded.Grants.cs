/*
 * Turns a rewarded kind into its payout. An earned advert reaches GrantRoutine through
 * SwitchState, and the free coins given without an advert reach it from OnGiveFreeCoinWithOutAds;
 * it waits, then hands CurrentRewardedState to Pay, which calls the screen concerned.
 * OnProbabilityRewardedAds is the other way in: while an advert is loaded it either pays at once
 * or goes through WatchAD, whose reward comes back along the first path after the close.
 */
namespace Vexmoor.Game;

// What each kind of rewarded advert pays. A grant whose screen is not there pays nothing, and the input gate is left to the
// screens that pay: each one that pays closes it for itself, and one that declines must not leave it closed.
public sealed partial class AppRewarded
{
    private const float GrantDelay = 0.25f;

    /// <summary>Acts by the advert's state, and for some kinds pays without one.</summary>
    /// <param name="ID">A <see cref="RewardsData"/>.</param>
    public void OnProbabilityRewardedAds(int ID)
    {
        var kind = (RewardsData)ID;
        if (RewardedState != AdCurrentState.IsLoaded)
        {
            LogData.Log(BusyText + RewardedState);
            // Only these three kinds tell the player why; any other ends with the log line alone.
            if (kind is RewardsData.OnFreeSpinRewards or RewardsData.OnFreeLives or RewardsData.OnExtraMoves) ExplainNoAdvert();
            return;
        }

        switch (kind)
        {
            case RewardsData.DoubleCoin:
            case RewardsData.OnDailyRewardsDouble:
                // Paid on the spot: no advert is shown, and the loaded one stays held for a later
                // show.
                Pay(kind);
                break;
            case RewardsData.OnFreeSpinRewards or RewardsData.OnFreeLives or RewardsData.OnExtraMoves:
                ShowForChance(kind);
                break;
            case RewardsData.OnFreeCoins:
                WatchAD(ID);
                break;
        }
    }

    private void ShowForChance(RewardsData kind)
    {
        // The state can read IsLoaded while the held advert can no longer be shown, so CanShow is
        // tested again here; a no has also started a load.
        if (!IsProbabilityAdsAvailable())
        {
            // The spin has no failure event of its own, and sends the life's.
            GameAnalyticsConfig.Instance.InvokeEvents(
                kind == RewardsData.OnExtraMoves ? "On_1_Extra_Shot_Ad_Failed" : "On_1_Life_increase_Ad_Failed");
            CheckReasonForAdsFailed();
            return;
        }

        if (kind == RewardsData.OnFreeSpinRewards) SpinWheelContoller.Existing?.skiprewardchecker();
        WatchAD((int)kind);
    }

    private void ExplainNoAdvert()
    {
        // False means that closing the panel pays nothing.
        if (Extends.IsInternetConnection()) Manager.OpenAdsNotLoadedPanel(needToGiveRewards: false);
        else Manager.OpenNoInternetPanel();
    }

    private IEnumerable<Wait> GrantRoutine()
    {
        isloadingRewards = true;
        yield return Wait.Seconds(GrantDelay);

        // The kind is read here, after the wait, so CurrentRewardedState must not change in that
        // quarter second, or the other kind is paid instead.
        Pay(CurrentRewardedState);
        yield return Wait.Frame;

        isloadingRewards = false;
    }

    private static void Pay(RewardsData kind)
    {
        var analytics = GameAnalyticsConfig.Instance;
        // A guard that finds no screen lets the kind fall out of the switch, so its analytics
        // event is not sent either: OnFreeSpinRewards without a wheel does nothing at all.
        switch (kind)
        {
            case RewardsData.DoubleCoin:
                Brelko_UIHandler.Existing?.DoubleCoin();
                break;
            case RewardsData.OnFreeSpinRewards when SpinWheelContoller.Existing is { } wheel:
                analytics.InvokeEvents("On_Spin_With_Ad_Watched");
                wheel.WatchAdSuccessful();
                break;
            case RewardsData.OnFreeLives when Brelko_LivesHandler.Existing is { } lives:
                analytics.InvokeEvents("On_1_Life_increase_Ad_Watched");
                lives.WatchADSucessfull();
                break;
            case RewardsData.OnExtraMoves when Brelko_UIHandler.Existing is { } hud:
                analytics.InvokeEvents("On_1_Extra_Shot_Ad_Watched");
                hud.AddExtraMovesForAds();
                break;
            case RewardsData.OnDailyRewardsDouble when DailyBonusUI.Existing is { } bonus:
                analytics.InvokeEvents("DailyBonus_Revive_Open");
                bonus.On2xRewardVideoComplete();
                break;
            case RewardsData.OnFreeCoins when RewardedAdsHandler.Existing is { } freeCoins:
                freeCoins.RewardedAdsDisplayed();
                freeCoins.AddRewardedCoin();
                break;
            case RewardsData.StickUnlock:
                StickStoreData.CheckAndUpdateAdsSticks();
                break;
            case RewardsData.OnSkipAds:
                // Alone among the kinds, a missing screen is logged here as an error.
                if (AdsSkipHandler.Existing is { } pass) pass.OnSkipAdsComplete();
                else LogData.LogError("AdsSkipHandler class not available");
                break;
            case RewardsData.OnFrameAds:
                FinalFrameDisplay.Existing?.WatchAdComplete();
                break;
            case RewardsData.OnRewardRevive when DailyBonusUI.Existing is { } bonus:
                analytics.InvokeEvents("DailyBonus_Revive_Open");
                bonus.OnRevive();
                break;
            case RewardsData.OnWatchAndDoubleRewards or RewardsData.OnTaskDoubleReward
                when RewardedAdsHandler.Existing is { } freeCoins:
                freeCoins.GiveWatchAdsDoubleCoins();
                break;
            // This is RewardHandler, not the RewardedAdsHandler of the case above, though the
            // method called has the same name.
            case RewardsData.OnSpinWheelReward when RewardHandler.Existing is { } reveal:
                analytics.InvokeEvents("On_Spin_Wheel_Double_Ad_Watched");
                reveal.GiveWatchAdsDoubleCoins();
                break;
            case RewardsData.OnPlayingMagicBox:
                MagicBoxRewardHandler.Existing?.GiveRewards();
                break;
        }
    }
}
