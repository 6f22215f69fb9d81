namespace Vexmoor.Game;

public static partial class Data
{
    private static in_app_purchasing_data Purchases => Record.in_app_purchase_data;

    /// <summary>How many times a level's event points count.</summary>
    public static int IntoX(LevelEaseMode label) => label switch
    {
        LevelEaseMode.SuperHard => 5,
        LevelEaseMode.Hard => 3,
        _ => 1,
    };

    public static bool IsFreeSpinWithRewardedEnable() =>
        Purchases is { is_free_spin_watch_ads: false, is_free_spin_with_rewardedad_taken: false };

    /// <summary>An advert for a life is offered only once the free refill has been used.</summary>
    public static bool IsFreeLivesWithRewardedEnable() =>
        Record.constant_data.total_lives.free_lives_taken && Brelko_LivesHandler.Instance.WatchAdForLifeEnable();

    /// <summary>The pack in which a booster or power is sold for coins.</summary>
    public static local_purchase GetCurrentLocalPurchaseData(Powers power) =>
        GameConfig.Instance.purchase_data.purchase_data.First(pack => pack.local_purchase_id == power);

    /// <summary>Notes a pack that is paid for but not yet granted, or clears the note.</summary>
    public static void SetPurchase(bool isPending, int product) =>
        (Purchases.is_purchase_completed_but_not_added, Purchases.purchase_product) = (isPending, product);

    public static bool IsPurchaseInComplete() => Purchases.is_purchase_completed_but_not_added;

    public static int PurchaseProductID() => Purchases.purchase_product;

    public static void SetRollingOfferDisplayed(bool isShown) =>
        Record.rolling_offer_data.is_offer_displayed_first_time = isShown;

    public static void SetDailyTask(CurrentTasks tasks, bool isSet) =>
        (Record.daily_task.current_tasks, Record.daily_task.is_daily_task_set) = (tasks, isSet);

    public static CurrentTasks GetDailyTaskDetails() => Record.daily_task.current_tasks;

    public static bool IsDailyTaskSet() => Record.daily_task.is_daily_task_set;

    public static bool IsDailyTaskRewardNotGiven() => Record.daily_task.is_daily_task_rewards_not_given;

    public static void SetDailyTaskRewardNotGiven(bool isOwed) => Record.daily_task.is_daily_task_rewards_not_given = isOwed;
}
