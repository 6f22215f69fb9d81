namespace Vexmoor.Platform.Timing;

/// <summary>Real-time waits that belong to no component, and so outlast scene loads. They end on the main thread.</summary>
public static class Timers
{
    public static Routine After(float realSeconds, Action action) => Run(Once(Wait.RealSeconds(realSeconds), action));

    /// <summary>Starts a routine that only its own end or <see cref="Routine.Stop"/> ends.</summary>
    public static Routine Run(IEnumerable<Wait> body)
    {
        var routine = new Routine(body);
        Runtime.Current.Scheduler.Run(routine);
        return routine;
    }

    internal static IEnumerable<Wait> Once(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
