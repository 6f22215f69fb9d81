namespace Vexmoor.Platform.Controls;

public enum PressState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>
/// A box that answers the pointer and keeps it from the controls behind. It shows its picture if it has one; a themed control
/// derives from it and follows <see cref="State"/>.
/// </summary>
public abstract class Control : Sprite
{
    private static readonly PerRuntime<bool> IsInputEnabled = new(() => true);

    private bool _isHovered;
    private bool _isPressed;

    protected Control(Vector2 size, Picture? picture) : base(picture, size) => BlocksPointer = true;

    /// <summary>The switch for the whole interface, except what <see cref="Node.StaysLive"/>.</summary>
    public static bool InputEnabled
    {
        get => IsInputEnabled.Value;
        set => IsInputEnabled.Value = value;
    }

    /// <summary>A control that is not interactable still blocks the pointer.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    } = true;

    public PressState State { get; private set; }

    /// <summary>Whether the control would answer a pointer that reached it now.</summary>
    public bool IsLive => Interactable && ActiveInTree && !IgnoresPointerInTree && (InputEnabled || StaysLiveInTree);

    /// <summary>The pointer in this control's own units.</summary>
    protected Vector2 LocalPointer => ToLocal(Pointer.WorldPosition) ?? Vector2.Zero;

    /// <summary>A drag that starts on a control that takes none goes to the nearest one around it that does.</summary>
    protected internal virtual bool TakesDrags => false;

    internal void SetPointerState(bool isHovered, bool isPressed)
    {
        (_isHovered, _isPressed) = (isHovered, isPressed);
        RefreshState();
    }

    protected internal virtual void OnPress() { }

    /// <summary>Every frame from the press to the release, wherever the pointer is.</summary>
    protected internal virtual void OnDrag() { }

    /// <summary>Ends every press, also one that was cancelled.</summary>
    protected internal virtual void OnRelease() { }

    /// <summary>After a release on the control.</summary>
    protected internal virtual void OnClick() { }

    /// <summary>Answers whether the wheel was used; if not, it goes to the next control around this one.</summary>
    protected internal virtual bool OnWheel(float notches) => false;

    protected virtual void OnStateChanged() { }

    private void RefreshState()
    {
        var state = !Interactable ? PressState.Disabled
            : _isPressed ? PressState.Pressed
            : _isHovered ? PressState.Hovered
            : PressState.Normal;
        if (state == State) return;

        State = state;
        OnStateChanged();
    }
}
