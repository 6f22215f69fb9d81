namespace Vexmoor.Platform;

/// <summary>
/// A static event with separate listeners in each running game. Listeners are called in the order they subscribed.
/// Components use <see cref="Component.Listen(GameEvent, Action)"/>, which also unsubscribes.
/// </summary>
public sealed class GameEvent
{
    private readonly PerRuntime<Action?> _listeners = new();

    public void Subscribe(Action listener) => _listeners.Value += listener;

    public void Unsubscribe(Action listener) => _listeners.Value -= listener;

    public void Raise()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(_listeners.Value)) Log.Guard(listener);
    }
}

/// <inheritdoc cref="GameEvent"/>
public sealed class GameEvent<T>
{
    private readonly PerRuntime<Action<T>?> _listeners = new();

    public void Subscribe(Action<T> listener) => _listeners.Value += listener;

    public void Unsubscribe(Action<T> listener) => _listeners.Value -= listener;

    public void Raise(T value)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(_listeners.Value)) Log.Guard(listener, value);
    }
}
