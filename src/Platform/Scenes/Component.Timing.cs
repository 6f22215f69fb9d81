namespace Vexmoor.Platform.Scenes;

public abstract partial class Component
{
    private List<Routine>? _routines;
    private List<(Action Action, Routine Routine)>? _calls;

    /// <summary>Runs a routine at once, up to its first wait. It ends when the node is deactivated, and never starts on a hidden one.</summary>
    public Routine StartRoutine(IEnumerable<Wait> body)
    {
        var routine = new Routine(body);
        if (IsDestroyed || !Node.ActiveInTree)
        {
            routine.Stop();
            return routine;
        }

        (_routines ??= []).RemoveAll(static earlier => !earlier.IsRunning);
        _routines.Add(routine);
        Runtime.Current.Scheduler.Run(routine);
        return routine;
    }

    public void StopRoutines() => _routines?.ForEach(static routine => routine.Stop());

    /// <summary>
    /// Calls <paramref name="action"/> after some game seconds, hidden or not. Calls stack. Pass a method, not a lambda, for
    /// a call that may be cancelled: the method is its key.
    /// </summary>
    public void CallAfter(float seconds, Action action) => Schedule(action, Timers.Once(Wait.Seconds(seconds), action));

    /// <summary>Like <see cref="CallAfter"/>, and then again every <paramref name="interval"/> game seconds.</summary>
    public void CallEvery(float firstDelay, float interval, Action action) =>
        Schedule(action, Repeat(Time.Now + firstDelay, interval, action));

    public bool IsCallPending(Action action) => _calls?.Exists(call => call.Routine.IsRunning && call.Action == action) == true;

    public void CancelCall(Action action) => _calls?.FindAll(call => call.Action == action).ForEach(call => call.Routine.Stop());

    public void CancelCalls() => _calls?.ForEach(static call => call.Routine.Stop());

    private static IEnumerable<Wait> Repeat(double due, float interval, Action action)
    {
        while (true)
        {
            yield return Wait.Seconds((float)(due - Time.Now));
            due = Math.Max(due + interval, Time.Now);
            Log.Guard(action);
        }
    }

    private void Schedule(Action action, IEnumerable<Wait> body)
    {
        if (IsDestroyed) return;

        (_calls ??= []).RemoveAll(static call => !call.Routine.IsRunning);
        _calls.Add((action, Timers.Run(body)));
    }
}
