namespace Vexmoor.Platform.Controls;

public enum PressState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>
/// A box that takes clicks, and keeps them from whatever lies behind it. It shows its picture if it has one; a themed button
/// derives from it and follows <see cref="State"/>.
/// </summary>
public class Clickable(Vector2 size, Picture? picture = null) : Sprite(picture, size)
{
    private Action? _bound;
    private Action? _listeners;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            OnStateChanged();
        }
    } = true;

    public PressState State => Interactable ? PressState.Normal : PressState.Disabled;

    /// <summary>The view's own binding, which <see cref="RemoveAllListeners"/> leaves alone.</summary>
    public void Bind(Action action) => _bound += action;

    public void AddListener(Action listener) => _listeners += listener;

    public void RemoveAllListeners() => _listeners = null;

    internal void Click()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(_bound + _listeners)) Log.Guard(listener);
    }

    protected virtual void OnStateChanged()
    {
    }
}
