namespace Vexmoor.Game;

/// <summary>The seven-day bonus: entry i is day i + 1.</summary>
public sealed class Dailyrewards
{
    public List<DailyRewardList> reward_list = [];
}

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
}
