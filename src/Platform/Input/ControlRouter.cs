namespace Vexmoor.Platform.Input;

/// <summary>Turns the frame's pointer into hovers, presses, drags and clicks on controls.</summary>
internal sealed class ControlRouter
{
    /// <summary>Things move under a resting pointer too, but not so fast that every frame has to look.</summary>
    private const int FramesBetweenIdleLooks = 6;

    private Node? _underPointer;

    /// <summary>What the press began on, until it has wandered far enough to be a drag.</summary>
    private Node? _dragOrigin;

    private Control? _pressed;

    public Control? Hovered { get; private set; }

    public void Route(PointerTracker tracker)
    {
        if (!tracker.IsPresent) _underPointer = null;
        else if (tracker.WasUsed || Time.FrameCount % FramesBetweenIdleLooks == 0) _underPointer = HitTest.At(Pointer.Position);

        if (_pressed is { IsLive: false }) LetGo();
        if (Pointer.WentDown) Press();
        else if (Pointer.IsHeld || Pointer.WentUp) Drag();
        if (Pointer.WentUp) Release();
        if (Pointer.Wheel != 0) TurnWheel();
        RefreshHover();
    }

    private static IEnumerable<Control> LiveControlsAround(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node is Control { IsLive: true } control) yield return control;

            // What is lifted out of the tree's order has left the scroll views around it as well.
            if (node.SortOrder is not null) yield break;
        }
    }

    private void Press()
    {
        if (Keyboard.Current.Focus != _underPointer) Keyboard.Current.Focus = null;

        _dragOrigin = _underPointer;
        if (_underPointer is Control { IsLive: true } control) Capture(control);
    }

    private void Drag()
    {
        if (_dragOrigin is { } origin && Pointer.HasWandered)
        {
            _dragOrigin = null;
            var taker = LiveControlsAround(origin).FirstOrDefault(static control => control.TakesDrags);
            if (taker is not null && taker != _pressed) Capture(taker);
        }

        _pressed?.OnDrag();
    }

    private void Release()
    {
        var clicked = _pressed is { } control && !Pointer.WasCancelled && IsStillOn(control) ? control : null;
        _dragOrigin = null;
        LetGo();
        clicked?.OnClick();
    }

    private void TurnWheel()
    {
        foreach (var control in LiveControlsAround(_underPointer))
        {
            if (control.OnWheel(Pointer.Wheel)) return;
        }
    }

    private void Capture(Control control)
    {
        LetGo();
        _pressed = control;
        control.OnPress();
    }

    private void LetGo()
    {
        (var released, _pressed) = (_pressed, null);
        if (released is not { IsDestroyed: false }) return;

        released.SetPointerState(isHovered: released == Hovered, isPressed: false);
        released.OnRelease();
    }

    /// <summary>A button may sink away from under a press on its edge; that is forgiven, but being covered is not.</summary>
    private bool IsStillOn(Control control) =>
        _underPointer == control || (!Pointer.HasWandered && !HitTest.Touches(control, Pointer.Position));

    private void RefreshHover()
    {
        var isFree = !Pointer.IsHeld || _underPointer == _pressed;
        var hovered = isFree && _underPointer is Control { IsLive: true } control ? control : null;
        if (Hovered is { IsDestroyed: false } && Hovered != hovered) Show(Hovered, isHovered: false);

        Hovered = hovered;
        if (hovered is not null) Show(hovered, isHovered: true);
        if (_pressed is { IsDestroyed: false } && _pressed != hovered) Show(_pressed, isHovered: false);
    }

    private void Show(Control control, bool isHovered) =>
        control.SetPointerState(isHovered, isPressed: control == _pressed && (control.TakesDrags || IsStillOn(control)));
}
