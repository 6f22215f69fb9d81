namespace Vexmoor.Game;

/// <summary>The table of progress-bar events.</summary>
public sealed class ProgressBar
{
    public List<ProgressBarEventValues> Events = [];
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
