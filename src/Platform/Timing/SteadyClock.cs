namespace Vexmoor.Platform.Timing;

/// <summary>The date and time, counted from start-up by itself so that changing the system clock moves no timer.</summary>
public sealed class SteadyClock
{
    /// <summary>Raised once a real second, paused or not.</summary>
    public static readonly GameEvent Tick = new();

    private long _lastSecond;

    public static DateTime Now => Runtime.Current.Options.StartTime.AddSeconds(Time.RealNow);

    internal void Advance()
    {
        var second = (long)(Time.RealNow + Time.Tolerance);
        if (second == _lastSecond) return;

        _lastSecond = second;
        Tick.Raise();
    }
}
