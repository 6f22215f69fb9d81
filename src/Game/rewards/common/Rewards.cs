namespace Vexmoor.Game;

/// <summary>What a box in a level holds. It is stored until it is granted, and the main screen pays any that was left.</summary>
public sealed class Rewards
{
    public List<leveladReward> rewards = [];
}

public sealed class leveladReward
{
    public Powers RewardType;

    /// <summary>Units, coins, or seconds of unlimited use.</summary>
    public int Amount;

    public bool isTimeBased;

    public Prize ToPrize() => new(RewardType, Amount, isTimeBased);
}
