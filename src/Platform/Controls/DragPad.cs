namespace Vexmoor.Platform.Controls;

/// <summary>Passes on its press, drag and release, to a rule that reads the <see cref="Pointer"/> itself.</summary>
public sealed class DragPad(Vector2 size) : Control(size, picture: null)
{
    public event Action? Pressed;

    /// <summary>In every frame after the press, that of the release included.</summary>
    public event Action? Dragged;

    /// <summary>Also when the pad was switched off or focus was lost; see <see cref="WasLetGo"/>.</summary>
    public event Action? Released;

    /// <summary>During <see cref="Released"/>: whether it was the player who ended the press.</summary>
    public static bool WasLetGo => Pointer.WentUp && !Pointer.WasCancelled;

    protected internal override bool TakesDrags => true;

    protected internal override void OnPress() => Pressed?.Invoke();

    protected internal override void OnDrag() => Dragged?.Invoke();

    protected internal override void OnRelease() => Released?.Invoke();
}
