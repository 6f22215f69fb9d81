namespace Vexmoor.Game;

/// <summary>What finishing an area pays: row 0 serves the first area, row 1 every later one.</summary>
public sealed class area_unlocked
{
    public List<area_unlocked_rewards_data> area_unlocked_data = [];

    /// <param name="areaNumber">Counted from 1.</param>
    public IReadOnlyList<Prize> RewardsOf(int areaNumber) =>
        [.. area_unlocked_data[areaNumber <= 1 ? 0 : 1].area_rewards_data.Select(reward => reward.Prize)];
}

public sealed class area_unlocked_rewards_data
{
    public string area_name = "";
    public List<area_rewards> area_rewards_data = [];
}

public sealed class area_rewards(Powers power, bool isTimeBased, int value)
{
    public Powers rewards_power_id = power;
    public bool rewards_is_timebased = isTimeBased;

    /// <summary>A count, or seconds when the reward is time-based.</summary>
    public int rewards_value = value;

    public area_rewards() : this(default, false, 0)
    {
    }

    public Prize Prize => new(rewards_power_id, rewards_value, rewards_is_timebased);
}
