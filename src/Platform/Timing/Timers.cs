using System.Runtime.CompilerServices;

namespace Vexmoor.Platform.Timing;

/// <summary>Real-time waits that belong to no component, and so outlast scene loads. They end on the main thread.</summary>
public static class Timers
{
    public static Routine After(float realSeconds, Action action) => Run(Once(Wait.RealSeconds(realSeconds), action));

    /// <summary>A timer to await. Call <see cref="Forget"/> on the task that awaits it.</summary>
    public static Awaiter Delay(float realSeconds) => new(realSeconds);

    /// <summary>Starts a routine that only its own end or <see cref="Routine.Stop"/> ends.</summary>
    public static Routine Run(IEnumerable<Wait> body)
    {
        var routine = new Routine(body);
        Runtime.Current.Scheduler.Run(routine);
        return routine;
    }

    /// <summary>Lets a task run on by itself, and logs its exception as any callback's is.</summary>
    public static void Forget(this Task task) =>
        Run(Once(Wait.Until(() => task.IsCompleted), () => task.GetAwaiter().GetResult()));

    internal static IEnumerable<Wait> Once(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    public readonly struct Awaiter(float realSeconds) : INotifyCompletion
    {
        public bool IsCompleted => false;

        public Awaiter GetAwaiter() => this;

        public void OnCompleted(Action continuation) => After(realSeconds, continuation);

        public void GetResult()
        {
        }
    }
}
