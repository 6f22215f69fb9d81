namespace Vexmoor.Game;

public sealed partial class Brelko_PositionHandle : IPointerTarget
{
    private const float HoldBeforeDrag = 0.25f;
    private const float DragRate = 50;

    private Vector2 start_mouse_position;
    private Vector2 last_mouse_offset;

    /// <summary>Once a ball has been held in the level editor, later drags of it begin at once.</summary>
    private bool _hasBeenHeld;

    public void OnPress()
    {
        Brelko_TutorialHandle.Instance.ShowBallMaskError();
        if (Extends.IsLevelEditor()) return;

        (start_mouse_position, last_mouse_offset) = (Node.WorldPosition, Pointer.WorldPosition);
        CancelCall(HoldTime);
        CallAfter(HoldBeforeDrag, HoldTime);
    }

    public void OnDrag()
    {
        if (!_hasBeenHeld) return;

        var target = start_mouse_position + Pointer.WorldPosition - last_mouse_offset;
        Node.WorldPosition = Geometry.Blend(Node.WorldPosition, target, Time.Delta * DragRate);
    }

    private void HoldTime() => _hasBeenHeld = true;
}
