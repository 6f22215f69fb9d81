using System.Diagnostics;

namespace Vexmoor.Playtest;

/// <summary>How much faster than the clock the game plays its busiest shots when nothing is drawn.</summary>
internal sealed class HeadlessBench : BenchCase
{
    private const int WarmUpShots = 30;
    private const int TimedShots = 100;
    private const int LeastSpeed = 100;

    public override Outcome Measure(Bench bench)
    {
        using var breaks = new BreakShots(seed: 1);
        while (breaks.Shots < WarmUpShots) breaks.Play();

        var (played, start) = (Time.RealNow, Stopwatch.GetTimestamp());
        while (breaks.Shots < WarmUpShots + TimedShots) breaks.Play();

        var speed = (Time.RealNow - played) / Stopwatch.GetElapsedTime(start).TotalSeconds;
        return new Outcome(speed >= LeastSpeed, $"headless play {speed:0} times real time (at least {LeastSpeed})");
    }
}
