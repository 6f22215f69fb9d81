using System.Collections.Concurrent;

namespace Vexmoor.Platform.Timing;

/// <summary>Hands work to the main thread. Other threads must be given the instance, having no current runtime.</summary>
public sealed class Dispatcher
{
    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly Queue<Action> _due = new();

    public static Dispatcher Main => Runtime.Current.Dispatcher;

    /// <summary>Runs the work in the next frame.</summary>
    public void Post(Action work) => _posted.Enqueue(work);

    internal void BeginFrame()
    {
        while (_posted.TryDequeue(out var work)) _due.Enqueue(work);
    }

    internal void RunQueued()
    {
        while (_due.TryDequeue(out var work)) Log.Guard(work);
    }
}
