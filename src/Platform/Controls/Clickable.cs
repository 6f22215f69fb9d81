namespace Vexmoor.Platform.Controls;

/// <summary>A button without a look. It fires when a press that began on it is released on it.</summary>
public class Clickable(Vector2 size, Picture? picture = null) : Control(size, picture)
{
    private Action? _bound;
    private Action? _listeners;

    /// <summary>Whether a click would reach anybody.</summary>
    public virtual bool IsBound => _bound is not null || _listeners is not null;

    /// <summary>The view's own binding, which <see cref="RemoveAllListeners"/> leaves alone.</summary>
    public void Bind(Action action) => _bound += action;

    public void AddListener(Action listener) => _listeners += listener;

    public void RemoveAllListeners() => _listeners = null;

    /// <summary>Calls those who were listening when the click came, whatever they do to the list.</summary>
    protected internal override void OnClick()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(_bound + _listeners)) Log.Guard(listener);
    }
}
