namespace Vexmoor.Game;

public sealed partial class Vexmoor_PowerData
{
    /// <summary>The timed grant that doubles event points.</summary>
    public const Powers DoubleReward = Powers.MagicBox1;

    /// <summary>Raised once a second, after the timers have moved on: the moment for screens to redraw theirs.</summary>
    public static readonly GameEvent OnTimersAdvanced = new();

    /// <summary>One timer for each thing that can be granted for a time, by its <see cref="Powers"/> value.</summary>
    public IReadOnlyList<TimeData> BoosterData { get; private set; } = IdleTimers();

    public bool IsUnlimited(Powers power) => TimerOf(power) is { IsUnlimited: true };

    public string IsTimeText(Powers power) => TimerOf(power)?.TotalTimeText ?? "";

    public bool IsLivesUnlimited() => IsUnlimited(Powers.Lives);

    public string IsLivesUnlimitedTime() => IsTimeText(Powers.Lives);

    public bool IsX2Unlimited() => IsUnlimited(DoubleReward);

    /// <summary>
    /// Grants unlimited use for some seconds. A grant that arrives while one runs extends it, up to the longest that a record
    /// may hold.
    /// </summary>
    public void AddUnlimitedPowers(Powers power, int seconds)
    {
        if (seconds <= 0 || TimerOf(power) is not { } timer) return;

        if (power is Powers.StickBooster or Powers.MoveBooster) Prefs.SetFlag(power.SelectedKey);

        // A grant that has run out since the last tick must not swallow the new one.
        Advance(timer);
        if (!timer.IsUnlimited) timer.LostTimes = SteadyClock.Now;
        SetLength(timer, (int)Math.Min((long)timer.TotalSecounds + seconds, RecordCheck.LongestGrantSeconds));
        timer.Advance();
    }

    /// <summary>Writes the start of every grant into the record.</summary>
    public void StoreTimeData()
    {
        foreach (var timer in BoosterData) StoreStart(timer);
        SaveHoldings();
    }

    protected override void OnEnable()
    {
        Listen(SteadyClock.Tick, TimeHandle);
        Listen(ServerConfig.OnRecordReset, ClearTimers);
    }

    private void ClearTimers() => BoosterData = IdleTimers();

    private static TimeData[] IdleTimers() => [.. StoredPowers.Select(power => new TimeData(power))];

    private static void Advance(TimeData timer)
    {
        timer.Advance();
        if (timer.HasRunOut) SetLength(timer, 0);
    }

    private static void SetLength(TimeData timer, int seconds)
    {
        timer.TotalSecounds = seconds;
        var entry = Holdings.EntryOf(timer.Boosterid);
        (entry.power_total_secounds, entry.power_unlimited) = (seconds, timer.IsUnlimited);
        StoreStart(timer);
        SaveHoldings();
    }

    private static void StoreStart(TimeData timer) =>
        Holdings.EntryOf(timer.Boosterid).power_losttimes = Extends.GetBinaryDate(timer.LostTimes);

    private TimeData? TimerOf(Powers power) => BoosterData.ElementAtOrDefault((int)power);

    /// <summary>Loads the timers from the record. A grant that ran out while the game was closed ends here.</summary>
    private void GetTimeData()
    {
        foreach (var timer in BoosterData)
        {
            var entry = Holdings.Find(timer.Boosterid);
            timer.LostTimes = Data.ReadTimestamp(entry?.power_losttimes, SteadyClock.Now);
            timer.TotalSecounds = entry?.power_total_secounds ?? 0;
            Advance(timer);
        }
    }

    private void TimeHandle()
    {
        // Until the record is applied, the timers are not this player's.
        if (!ServerConfig.Instance.IsGameLoaded) return;

        foreach (var timer in BoosterData) Advance(timer);
        OnTimersAdvanced.Raise();
    }
}
