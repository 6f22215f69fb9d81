namespace Vexmoor.Desktop;

/// <summary>
/// Holds the game to 60 frames a second by sleeping, whatever the monitor's rate. It counts real time from its creation, so make
/// it as the start time is read.
/// </summary>
internal sealed class FramePacer
{
    private readonly double _start = Uptime.Seconds;
    private double _lastFrame;
    private double _due;

    private double Now => Uptime.Seconds - _start;

    /// <summary>The real seconds since the last frame began.</summary>
    public double SinceLastFrame => Now - _lastFrame;

    /// <summary>The real seconds since the last call.</summary>
    public double TakeElapsed()
    {
        var previous = _lastFrame;
        _lastFrame = Now;
        return _lastFrame - previous;
    }

    /// <summary>An overlong sleep or wait for the monitor is made up for by the next frame; a stall is not.</summary>
    public void WaitForNextFrame()
    {
        var now = Now;
        _due = Math.Max(_due + Time.FrameLength, now - Time.FrameLength);
        if (_due > now) SDL_DelayNS((ulong)TimeSpan.FromSeconds(_due - now).TotalNanoseconds);
    }
}
