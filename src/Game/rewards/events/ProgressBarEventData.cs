namespace Vexmoor.Game;

public enum ProgressBarEvents
{
    CoinEvents = 0,
    ComboEvents = 1,
    LevelEvents = 2,
}

/// <summary>The stored state of the current or last progress-bar event.</summary>
public sealed class ProgressBarEventData
{
    public ProgressBarEvents CurrentEvents;

    /// <summary>Points banked towards the current step.</summary>
    public int CurrencyCounts;

    /// <summary>Points that the sliders show, which run behind until the main screen animates them.</summary>
    public float TempViewableScore;

    public int CurrentTaskIndex;

    /// <summary>The stamp of the event's start.</summary>
    public string EventsRemainingTime = Extends.NoStamp;

    public bool IsEventOpened;
    public bool IsEventActivated;

    /// <summary>No more points are taken: every step is done, or the time is over.</summary>
    public bool IsEventCompleted;

    public bool IsEventTimesCompleted;

    /// <summary>The shown score has reached the step's target.</summary>
    public bool IsProgressBarRewardsCollected;

    /// <summary>A completed step's reward is owed to the player.</summary>
    public bool IsProgressBarRewardNeedToCollect;
}
