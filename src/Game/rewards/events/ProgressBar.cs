namespace Vexmoor.Game;

/// <summary>The table of progress-bar events.</summary>
public sealed class ProgressBar
{
    public List<ProgressBarEventValues> Events = [];

    /// <summary>Every step's prizes may be granted.</summary>
    public static bool IsUsable(ProgressBar table) => table.Events.TrueForAll(events => events is not null
        && events.SubEvents.TrueForAll(step =>
            step is not null && step.Rewards.TrueForAll(reward => reward?.Prize.IsSound == true)));
}

public sealed class ProgressBarEventValues
{
    public ProgressBarEvents EventCode;
    public List<ProgressBarSubEvents> SubEvents = [];
}

/// <summary>One step of an event.</summary>
public sealed class ProgressBarSubEvents
{
    public string SubEventCode = "Event_0";
    public int Targets;
    public ProgressBarTreasureBox ProgressBarTreasure;
    public List<ProgressBarRewards> Rewards = [];
}

public sealed class ProgressBarRewards
{
    public Powers RewardCode;

    /// <summary>The amount is seconds of unlimited use.</summary>
    public bool RewardsInSecounds;

    public int RewardsAmounts;

    public Prize Prize => new(RewardCode, RewardsAmounts, RewardsInSecounds);
}

public enum ProgressBarTreasureBox
{
    Bronze = 0,
    Silver = 1,
    Gold = 2,
}
