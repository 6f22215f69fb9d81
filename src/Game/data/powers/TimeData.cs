namespace Vexmoor.Game;

/// <summary>The running timer of one kind of timed grant.</summary>
public sealed class TimeData(Powers power)
{
    public Powers Boosterid { get; } = power;

    /// <summary>A grant is running.</summary>
    public bool IsUnlimited => TotalSecounds != 0;

    /// <summary>When the grant began.</summary>
    public DateTime LostTimes { get; internal set; }

    /// <summary>The grant's length, or 0 when none runs.</summary>
    public int TotalSecounds { get; internal set; }

    /// <summary>Whole seconds from the grant's start to the last tick.</summary>
    public int CurrentTime { get; private set; }

    /// <summary>The remaining time as it is shown.</summary>
    public string TotalTimeText { get; private set; } = "";

    internal bool HasRunOut => IsUnlimited && CurrentTime >= TotalSecounds;

    internal void Advance()
    {
        if (!IsUnlimited) return;

        CurrentTime = (int)(SteadyClock.Now - LostTimes).TotalSeconds;
        if (HasRunOut) return;

        var remaining = TotalSecounds - CurrentTime;
        TotalTimeText = Boosterid == Vexmoor_PowerData.DoubleReward
            ? Extends.GetDaysFormat(TimeSpan.FromSeconds(remaining))
            : Extends.FormatTime(remaining, isFixed: false);
    }
}
