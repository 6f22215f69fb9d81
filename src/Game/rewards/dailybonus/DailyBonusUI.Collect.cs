/*
 * Pays out today's bonus, plain or doubled, and runs the two adverts that can double it or save
 * the streak. Both ways of collecting end in Collect, which grants and stores first and only then
 * starts the closing show, so the animation pays nothing. A ready advert is requested over the
 * open popup; otherwise StepAside closes the popup before asking. Input is switched off on the way
 * in, and the end of the show or an advert's close callback switches it on again.
 */
namespace Vexmoor.Game;

// Collecting a day, doubling it, and the wait for an advert that was not ready.
public sealed partial class DailyBonusUI
{
    private const float MarkSeconds = 0.6f;
    private const float SecondsBetweenIcons = 0.3f;
    private const float IconSpread = 75;
    private const float CornerSeconds = 0.45f;
    private const float ClosedSeconds = 0.45f;
    private const float AdvertRequestDelay = 0.5f;
    private const float AdvertRequestGate = 0.262f;
    private const int FewestCoins = 7;
    private const int MostCoins = 11;

    public void OnClickCollectButton() =>
        AdsController.ShowInterstitial(CollectToday, AdPlacement.INTERSTITIAL_ON_DAILY_REWARDS_COLLECT);

    public void OnClickReward2x()
    {
        // Checked before canInput, so a click on a day that is already paid or not yet due also
        // hands the input back.
        if (Bonus.GetCombackDuration() <= 0 || IsDayCollected)
        {
            Input.EnableInput();
            LogData.Log("The daily bonus was already collected today.");
            return;
        }

        if (!InputController.canInput) return;

        Input.DisableInput();
        if (AdsController.Instance.IsPlayingRewardedAllow())
        {
            CallAfter(AdvertDelay, ShowDoubleAdvert);
            return;
        }

        GameAnalyticsConfig.Instance.InvokeEvents("DailyBonus_Collect_2x_NoAds_Available");
        WaitForAdvert(ShowDoubleAdvert);
    }

    public void OnClickWatchVideoAndReviveStreak()
    {
        LogData.Log("Watch a video to keep the daily bonus streak");
        if (!InputController.canInput) return;

        Input.DisableInput();
        if (AdsController.Instance.IsPlayingRewardedAllow())
        {
            CallAfter(AdvertDelay, ShowReviveAdvert);
            return;
        }

        GameAnalyticsConfig.Instance.InvokeEvents("DailyBonus_Revive_NoAds_Available");
        WaitForAdvert(ShowReviveAdvert);
    }

    private void CollectToday()
    {
        // Checked here and not at the click, because ShowInterstitial calls this later and the
        // state may have changed by then.
        if (!InputController.canInput || Bonus.GetCombackDuration() <= 0 || IsDayCollected) return;

        GameAnalyticsConfig.Instance.InvokeEvents("DailyBonus_Open");
        GameAnalyticsConfig.Instance.InvokeEvents("DailyBonus_Collect");
        Collect(isDoubled: false);
    }

    private void Collect(bool isDoubled)
    {
        Input.DisableInput();
        // Set before anything is granted: CollectToday, On2xRewardVideoComplete and
        // OnDoubleAdvertClosed all return once it is true.
        IsDayCollected = true;
        var record = Data.Record.DailyBonusData;
        if (isDoubled) record.isDaillyBonusCollect2xButNotAdd = true;
        else record.isDaillyBonusCollectButNotAdd = true;

        // Read before UpdateRecord, as the streak count is both the index of the day to pay and
        // part of what is being moved on.
        var day = Count;
        var rewards = DailyBonusRewardsData[day].rewards;
        foreach (var reward in rewards) AddDailyBonus(isDoubled, reward.reward_amount, reward.reward_name, reward.isTimeBasedReward);
        if (day == DailyBonusSystem.DaysInCycle - 1) GameAnalyticsConfig.Instance.InvokeEvents("DailyBonus_Day7_Collect");

        // The day is stored with its rewards, and both reach the file before any quit could part them.
        Bonus.UpdateRecord();
        ServerConfig.Instance.SaveLocalData();
        // ToPrize doubles just as AddDailyBonus does, so a reward of 50 shows as the 100 that was
        // paid.
        StartRoutine(CloseDayPopup([.. rewards.Select(reward => reward.ToPrize(isDoubled))]));
    }

    private IEnumerable<Wait> CloseDayPopup(IReadOnlyList<Prize> prizes)
    {
        isRewardScreenAd = false;
        OnclickInfoClose();
        if (!IsShown)
        {
            // The advert was watched after the popup had stepped aside for it.
            UIExtension.Animate(DailyBonusPopup);
            yield return Wait.RealSeconds(UIExtension.AnimationTime);
        }

        // Count is read afresh after UpdateRecord, and must be at least 1 here for the index to
        // hold.
        var mark = DailyBonusPopup.Days[Count - 1];
        mark.PopMark();
        Vexmoor_AudioManager.Instance.Play(InterfaceSound.StarCollected);
        yield return Wait.RealSeconds(MarkSeconds);

        foreach (var (index, prize) in prizes.Index())
        {
            var icon = new DailyrewardsNew(prize);
            IconLayer.Add(icon);
            icon.WorldPosition = mark.WorldPosition + new Vector2(index == 0 ? 0 : Dice.Range(-IconSpread, IconSpread), 0);
            // Waits of 0.3, 0.6, 0.9 seconds and so on, to which CollectReward adds 0.15. The
            // icons sit on IconLayer, so they can outlast the popup, and each destroys itself.
            icon.CollectReward(index * SecondsBetweenIcons + SecondsBetweenIcons);
        }

        if (prizes.Any(prize => prize.IsCoins)) MainScreen.Instance.FlyCoins(Dice.Range(FewestCoins, MostCoins + 1), () => { });
        yield return Wait.RealSeconds(0.05f);

        DailyBonusPopup.PlayCorners(DailyBonusPopup.CornerExit);
        yield return Wait.RealSeconds(CornerSeconds);

        UIExtension.Close(DailyBonusPopup);
        yield return Wait.RealSeconds(ClosedSeconds);

        Input.EnableInput();
        GameStartStack.Resume();
    }

    private void ShowDoubleAdvert() => AdsController.ShowRewardedAd(
        AdPlacement.REWARDED_DAILY_REWARDS_DOUBLE, On2xRewardVideoComplete, OnAdFail: null, AdCloseEvent: OnDoubleAdvertClosed);

    private void ShowReviveAdvert() => AdsController.ShowRewardedAd(
        AdPlacement.REWARDED_REVIVE, OnRevive, OnAdFail: null, AdCloseEvent: OnReviveAdvertClosed);

    /// <summary>An advert left early gives the popup back, as it was.</summary>
    private void OnDoubleAdvertClosed()
    {
        // A watched advert has already run Collect, whose closing show gives the input back when
        // it ends.
        if (IsDayCollected) return;

        if (IsShown) Input.EnableInput();
        else Bonus.CheckDailyBonus();
    }

    private void OnReviveAdvertClosed()
    {
        // OnRevive clears the offer and enables input itself, so only an unwatched advert goes
        // further.
        if (!_isReviveOffered) return;

        if (IsShown) Input.EnableInput();
        else Bonus.CheckDailyBonus();
    }

    /// <summary>
    /// Steps aside for the advert's loading panel. If no advert comes, closing the panel that says so checks the bonus again,
    /// which brings the popup back.
    /// </summary>
    private void WaitForAdvert(Action request) => StartRoutine(StepAside(request));

    private IEnumerable<Wait> StepAside(Action request)
    {
        isRewardScreenAd = true;
        DailyBonusPopup.PlayCorners(DailyBonusPopup.CornerExit);
        yield return Wait.RealSeconds(CornerSeconds);

        OnclickInfoClose();
        UIExtension.Close(DailyBonusPopup);
        // Tops the 0.45 seconds of the corners up to 0.5 before the request. AdvertRequestDelay
        // must not drop below CornerSeconds, or this wait turns negative.
        yield return Wait.Seconds(AdvertRequestDelay - CornerSeconds);

        Input.DisableInputForDelay(AdvertRequestGate);
        request();
    }
}
