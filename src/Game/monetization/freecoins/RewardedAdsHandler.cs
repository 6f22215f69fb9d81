/*
 * Carries a reward from an advert or a task to the balance. openRewardWatchAds records the amount
 * as pending and offers it on the screen, where the player collects it or watches one more advert.
 * Both ways lead to Pay, which closes the screen, records the final amount and starts the coin
 * flight. The first coin to arrive calls Credit, which clears the pending flag. A flag still set
 * at the next start makes OnStart credit the amount without a show.
 */
namespace Vexmoor.Game;

/// <summary>Pays the coins of a watched advert or a daily task, and offers three times as many for one more advert.</summary>
public sealed partial class RewardedAdsHandler : SceneSingleton<RewardedAdsHandler>
{
    public const int AdvertCoins = 100;
    public const int Multiplier = 3;

    private const int FewestCoins = 8;
    private const int MostCoins = 11;
    private const float FlightSeconds = 1.5f;
    private const float TaskFlightSeconds = 1.7f;

    public required CoinRewardScreen RewardScreen { get; init; }

    public int RewardCoins { get; private set; }

    public int WatchAdsRewardCoin => RewardCoins * Multiplier;

    /// <summary>From the screen's opening until its coins are credited.</summary>
    public bool IsRewarding { get; private set; }

    public bool IsDailyTaskRewarding { get; private set; }

    public void OnButtonClick() =>
        AdsController.ShowRewardedAd(AdPlacement.REWARDED_DASHBOARD_WATCH_AD, AddRewardedCoin, null, null);

    public void AddRewardedCoin()
    {
        // If ShowAd returns false, the 100 coins are paid at once and the offer is skipped.
        if (AdExtension.ShowAd(AdExtension.REWARDED, AdPlacement.REWARDED_DOUBLE_COIN)) openRewardWatchAds(AdvertCoins, false);
        else Pay(AdvertCoins);
    }

    /// <summary>The coins are the player's from this call on, even if the game is closed before they are collected.</summary>
    public void openRewardWatchAds(int amount, bool isDailyTaskRewarding)
    {
        (RewardCoins, IsDailyTaskRewarding, IsRewarding) = (amount, isDailyTaskRewarding, true);
        SetPending(amount);
        StackManager.Instance.PushScreen(RewardScreen);
        RewardScreen.Offer(RewardCoins, WatchAdsRewardCoin);
    }

    public void CollectRewards()
    {
        // Pay deactivates the screen, so of this call and the second advert's callback only the
        // first to come pays.
        if (RewardScreen.Active) Pay(RewardCoins);
    }

    public void WatchAds() => AdsController.ShowRewardedAd(
        IsDailyTaskRewarding ? AdPlacement.REWARDED_TASK_DOUBLE_REWARD : AdPlacement.REWARDED_WATCHAND_DOUBLE_REWARDS,
        UserEarnEvent: GiveWatchAdsDoubleCoins,
        OnAdFail: null,
        AdCloseEvent: null);

    public void GiveWatchAdsDoubleCoins()
    {
        if (!RewardScreen.Active) return;

        GameAnalyticsConfig.Instance.InvokeEvents(
            IsDailyTaskRewarding ? "On_Daily_Task_Coins_3x_Ad_Watched" : "On_Rewarded_Ad_3x_Ad_Watched");
        Pay(WatchAdsRewardCoin);
    }

    protected override void OnStart()
    {
        RestoreRecord();
        // The amount is the one last recorded: 100 if the game closed on an offer of 100, but 300
        // if it closed while the tripled coins were flying.
        if (FreeCoinsData.isRewardEnable) Credit(FreeCoinsData.RewardingAmount, animate: false);
        MainScreen.Instance.Sides.FreeCoins.Add(ButtonTag);
    }

    private void Pay(int coins)
    {
        InputController.Instance.DisableInput();
        RewardScreen.Active = false;
        StackManager.Instance.Remove(RewardScreen);
        // This replaces the offered amount in the record with the one being paid, before the
        // flight starts, so that a game closed in mid-flight still owes the right sum.
        SetPending(coins);
        StartRoutine(AddRewardCoins(coins));
    }

    private IEnumerable<Wait> AddRewardCoins(int coins)
    {
        var screen = MainScreen.Instance;
        var label = FreeCoinsView.Gain(coins);
        screen.CoinsParent.Add(label);
        // The number of coins is only for show. The whole amount is credited when the first one
        // arrives.
        screen.FlyCoins(Dice.Range(FewestCoins, MostCoins + 1), onFirstArrival: () => Credit(coins, animate: true));
        yield return Wait.Seconds(IsDailyTaskRewarding ? TaskFlightSeconds : FlightSeconds);

        // Another reward begun now would take this one's place in the record.
        yield return Wait.Until(() => !FreeCoinsData.isRewardEnable);

        InputController.Instance.EnableInput();
        label.Destroy();
        if (!IsDailyTaskRewarding) yield break;

        // The flag also chose the flight time above, so it is cleared only at the end.
        IsDailyTaskRewarding = false;
        DailyTaskController.Existing?.OpenDailyTask();
    }

    private void Credit(int coins, bool animate)
    {
        // The flag must be down before StoreRecord, or the next start would pay the same coins
        // again. Clearing it also ends the wait in AddRewardCoins, which then opens the input.
        IsRewarding = FreeCoinsData.isRewardEnable = false;
        Data.AddCoins(coins, animate);
        StoreRecord();
        ServerConfig.Instance.SaveAndExitData();
    }
}
