namespace Vexmoor.Game;

public sealed class SpinRewardData
{
    /// <summary>The eight slots, in wheel order.</summary>
    public List<SpinRewardList> Reward = [];

    public int FreeSpinWaitMinuts;

    /// <summary>The shop's product key of the premium spin.</summary>
    public string IAPKey = "";

    public string Price = "";

    /// <summary>
    /// Eight slots, each with a free and a premium prize whose range and weight can be drawn from, and whose every amount may
    /// be granted, as an advert doubles it too.
    /// </summary>
    public static bool IsUsable(SpinRewardData table) =>
        table.Reward.Count == SpinOdds.SlotCount
        && table.Reward.All(slot => slot.spinReward.Count >= 2 && slot.spinReward.All(prize =>
            prize.minReward_amount >= 0 && prize.minReward_amount <= prize.maxReward_amount && prize.possibility >= 0
            && new Prize(prize.reward_type, prize.maxReward_amount, prize.isTimeBasedReward) is var most
            && (prize.isTimeBasedReward ? most.IsSound : most.IsSoundDoubled)));
}

public sealed class SpinRewardList
{
    /// <summary>The slot's prize on the free and advert wheels, then its prize on the premium wheel.</summary>
    public List<SpinReward> spinReward = [];
}

public sealed class SpinReward
{
    public string reward_name = "";
    public Powers reward_type;
    public int minReward_amount;
    public int maxReward_amount;

    /// <summary>Drawn from the range when the wheel is set up; seconds when the reward is time-based.</summary>
    public int amount;

    /// <summary>The slot's weight in the draw.</summary>
    public int possibility;

    public bool isTimeBasedReward;
}
