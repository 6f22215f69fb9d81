/*
 * Runs the frame callbacks of enabled components. Add and Remove keep the list in step with each
 * component's LoopIndex, and Broadcast first starts whatever is waiting, then walks the slots.
 * Removal only empties a slot, so indices hold until LateUpdate closes the gaps after its own
 * pass.
 */
namespace Vexmoor.Platform.Scenes;

/// <summary>The running components, in the order they were enabled. Callbacks may add and remove freely.</summary>
internal sealed class ComponentLoop
{
    private readonly List<Component?> _running = [];
    private readonly Queue<Component> _waitingToStart = new();
    private bool _hasGaps;

    public void Add(Component component)
    {
        component.LoopIndex = _running.Count;
        _running.Add(component);
        if (!component.HasStarted) _waitingToStart.Enqueue(component);
    }

    public void Remove(Component component)
    {
        _running[component.LoopIndex] = null;
        _hasGaps = true;
    }

    public void StartWaiting()
    {
        while (_waitingToStart.TryDequeue(out var component))
        {
            // A component disabled before its start is dropped here, since enabling it queues it
            // again; one queued twice starts once.
            if (!component.IsRunning || component.HasStarted) continue;

            component.HasStarted = true;
            Log.Guard(static starting => starting.OnStart(), component);
        }
    }

    public void FixedStep() => Broadcast(static component => component.OnFixedStep());

    public void Update() => Broadcast(static component => component.OnUpdate());

    public void LateUpdate()
    {
        Broadcast(static component => component.OnLateUpdate());
        if (_hasGaps) CloseGaps();
    }

    public void Broadcast(Action<Component> callback)
    {
        StartWaiting();
        // The count is fixed beforehand, so a component added by a callback waits for the next
        // pass.
        for (int i = 0, count = _running.Count; i < count; i++)
        {
            if (_running[i] is { } component) Log.Guard(callback, component);
        }
    }

    private void CloseGaps()
    {
        _running.RemoveAll(static component => component is null);
        // With slots A, empty, C, C moves from 2 to 1, and Remove needs the new index.
        for (var i = 0; i < _running.Count; i++) _running[i]!.LoopIndex = i;
        _hasGaps = false;
    }
}
