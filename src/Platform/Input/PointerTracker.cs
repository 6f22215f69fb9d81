namespace Vexmoor.Platform.Input;

/// <param name="IsEdge">The button has just changed to <paramref name="IsHeld"/>.</param>
internal readonly record struct PointerState(Vector2 Position, Vector2 PressPosition, bool IsHeld, bool IsEdge, bool IsCancelled);

/// <summary>Keeps the pointer twice, as frames see it and as fixed steps do, since a frame may hold any number.</summary>
internal sealed class PointerTracker
{
    private readonly Queue<PointerState> _edgesForSteps = new();
    private bool _wasPlaced;

    public PointerState Frame { get; private set; }

    public PointerState Step { get; private set; }

    public Vector2 Movement { get; private set; }

    public float Wheel { get; set; }

    /// <summary>Whether the host has said where the pointer is, since the start or since focus was lost.</summary>
    public bool IsPresent { get; private set; }

    /// <summary>Whether the player did anything with the pointer in this frame.</summary>
    public bool WasUsed => _wasPlaced || Wheel != 0;

    public void BeginFrame()
    {
        Frame = Frame with { IsEdge = false };
        (Movement, Wheel, _wasPlaced) = (Vector2.Zero, 0, false);
    }

    public void MoveTo(Vector2 position)
    {
        if (IsPresent) Movement += position - Frame.Position;
        Frame = Frame with { Position = position };
        IsPresent = _wasPlaced = true;
    }

    public void Press()
    {
        if (Frame.IsHeld) return;

        // The way to the press is no part of the drag that follows it.
        Movement = Vector2.Zero;
        RecordEdge(Frame with { PressPosition = Frame.Position, IsHeld = true, IsCancelled = false });
    }

    public void Release(bool isCancelled = false)
    {
        if (Frame.IsHeld) RecordEdge(Frame with { IsHeld = false, IsCancelled = isCancelled });
    }

    public void Lose()
    {
        IsPresent = false;
        Release(isCancelled: true);
    }

    public void BeginFixedStep()
    {
        if (_edgesForSteps.TryDequeue(out var edge) && edge.IsHeld != Step.IsHeld) Step = edge;
        else Step = Step with { Position = Frame.Position, IsEdge = false };
    }

    private void RecordEdge(PointerState edge)
    {
        Frame = edge with { IsEdge = true };
        if (!Time.StandsStill)
        {
            _edgesForSteps.Enqueue(Frame);
            return;
        }

        // Clicks in a paused game must not be played when it goes on. Only a press that the steps have seen is owed its end.
        _edgesForSteps.Clear();
        if (Step.IsHeld) _edgesForSteps.Enqueue(Step with { IsHeld = false, IsEdge = true, IsCancelled = true });
    }
}
