namespace Vexmoor.Platform.Timing;

/// <summary>Resumes routines, in the order they were started. Delayed calls and timers are routines too.</summary>
internal sealed class Scheduler
{
    private readonly List<Routine> _routines = [];

    /// <summary>Runs the routine up to its first wait, and on from there when that is over.</summary>
    public void Run(Routine routine)
    {
        _routines.Add(routine);
        routine.Resume();
    }

    public void Advance()
    {
        ResumeDue(afterFixedStep: false);
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public void AdvanceFixed() => ResumeDue(afterFixedStep: true);

    private void ResumeDue(bool afterFixedStep)
    {
        for (int i = 0, count = _routines.Count; i < count; i++) _routines[i].ResumeIfDue(afterFixedStep);
    }
}
