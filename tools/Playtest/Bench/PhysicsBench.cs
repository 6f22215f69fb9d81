/*
 * Times batches of physics steps on one racked pen, first with the balls struck before each shot,
 * then with them put to sleep. TimeSteps reduces each run to its median shot, per step. Only the
 * moving balls' allocation decides the outcome; the times are just reported.
 */
using System.Diagnostics;

namespace Vexmoor.Playtest;

/// <summary>Times whole fixed steps among sixteen balls, all flying about and all at rest.</summary>
internal sealed class PhysicsBench : BenchCase
{
    private const int Shots = 500;

    /// <summary>Short enough that no ball stops.</summary>
    private const int StepsPerShot = 200;

    public override Outcome Measure(Bench bench)
    {
        using var pen = new BallPen();
        pen.Rack();
        void StrikeAll() => pen.Balls.ForEach(ball => ball.Velocity = Dice.Direction() * BallPen.FullSpeed);
        void StopAll() => pen.Balls.ForEach(ball => ball.Sleep());

        var (moving, resting) = (TimeSteps(pen, StrikeAll), TimeSteps(pen, StopAll));
        return new Outcome(
            Passed: moving.Bytes == 0,
            $"16 moving balls {moving.Microseconds:0.0} µs a step, {moving.Bytes} bytes, "
            + $"at rest {resting.Microseconds:0.0} µs");
    }

    /// <summary>The median shot, which neither warming up nor a busy machine sways.</summary>
    private static (double Microseconds, long Bytes) TimeSteps(BallPen pen, Action beforeShot)
    {
        var (times, allocations) = (new List<double>(), new List<long>());
        for (var shot = 0; shot < Shots; shot++)
        {
            // Runs before the clock starts, so striking or stopping the balls is not measured.
            beforeShot();
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            pen.RunSteps(StepsPerShot);
            var (elapsed, bytes) = (Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - allocated);
            times.Add(elapsed.TotalMicroseconds / StepsPerShot);
            // Whole-number division: a shot that allocates fewer than 200 bytes counts as 0 a
            // step.
            allocations.Add(bytes / StepsPerShot);
        }

        // Each list is sorted by itself, so the two medians may come from different shots.
        return (times.Order().ElementAt(Shots / 2), allocations.Order().ElementAt(Shots / 2));
    }
}
