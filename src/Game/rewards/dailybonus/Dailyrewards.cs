namespace Vexmoor.Game;

/// <summary>The seven-day bonus: entry i is day i + 1.</summary>
public sealed class Dailyrewards
{
    public List<DailyRewardList> reward_list = [];

    /// <summary>
    /// Seven days, each paying at least one reward of a kind that a day's card can show, and that may be granted, doubled or not.
    /// </summary>
    public static bool IsUsable(Dailyrewards table) =>
        table.reward_list.Count >= DailyBonusSystem.DaysInCycle
        && table.reward_list.Take(DailyBonusSystem.DaysInCycle).All(day => day.rewards.Count > 0 && day.rewards.All(reward =>
            reward.reward_name is >= Powers.StickBooster and <= Powers.Lives && reward.ToPrize().IsSoundDoubled));
}

/// <summary>What one day pays. A day of more than one reward is shown as a gift box.</summary>
public sealed class DailyRewardList
{
    public List<DayRewards> rewards = [];
}

public sealed class DayRewards
{
    public Powers reward_name;

    /// <summary>A count, or seconds when the reward is time-based.</summary>
    public int reward_amount;

    public bool isTimeBasedReward;

    /// <param name="isDoubled">Time-based rewards double too.</param>
    public Prize ToPrize(bool isDoubled = false) =>
        new(reward_name, isDoubled ? 2 * reward_amount : reward_amount, isTimeBasedReward);
}
