namespace Vexmoor.Game;

/// <summary>Carries a ball or a wall after the pointer, in the level editor only.</summary>
internal sealed class EditorDrag(Component owner)
{
    private const float HoldBeforeDrag = 0.25f;
    private const float DragRate = 50;

    private Vector2 start_mouse_position;
    private Vector2 last_mouse_offset;

    /// <summary>Once a thing has been held, later drags of it begin at once.</summary>
    private bool _hasBeenHeld;

    public void Begin()
    {
        if (Extends.IsLevelEditor()) return;

        (start_mouse_position, last_mouse_offset) = (owner.Node.WorldPosition, Pointer.WorldPosition);
        owner.CancelCall(HoldTime);
        owner.CallAfter(HoldBeforeDrag, HoldTime);
    }

    public void Follow()
    {
        if (!_hasBeenHeld) return;

        var target = start_mouse_position + Pointer.WorldPosition - last_mouse_offset;
        owner.Node.WorldPosition = Geometry.Blend(owner.Node.WorldPosition, target, Time.Delta * DragRate);
    }

    private void HoldTime() => _hasBeenHeld = true;
}
