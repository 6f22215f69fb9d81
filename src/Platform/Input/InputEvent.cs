namespace Vexmoor.Platform.Input;

/// <summary>Something the player did, as the host reports it. Positions are canvas pixels.</summary>
public abstract record InputEvent;

public sealed record PointerMoved(Vector2 Position) : InputEvent;

public sealed record PointerButton(Vector2 Position, bool IsDown) : InputEvent;

/// <summary>The window lost the pointer, and whatever it held is let go without a click.</summary>
internal sealed record PointerLost : InputEvent;

/// <param name="Notches">Positive away from the player.</param>
public sealed record WheelTurned(float Notches) : InputEvent;

/// <summary>A key went down, or repeated.</summary>
/// <param name="Command">Control, or the command key on a Mac.</param>
public sealed record KeyPressed(Key Key, bool Shift = false, bool Command = false, bool IsRepeat = false) : InputEvent;

public sealed record TextTyped(string Text) : InputEvent;

public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Escape, Enter, Space, Tab, Backspace, Delete, Left, Right, Up, Down, Home, End,
}

/// <summary>The system's clipboard, which a host provides.</summary>
public interface IClipboard
{
    string Text { get; set; }
}
