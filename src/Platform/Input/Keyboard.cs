namespace Vexmoor.Platform.Input;

/// <summary>What takes the keys while it has the keyboard's focus.</summary>
internal interface ITextTarget
{
    bool CanKeepFocus { get; }

    void OnText(string text);

    void OnKey(KeyPressed press);

    void OnFocusLost();
}

/// <summary>The keys, for rules that poll them.</summary>
public sealed class Keyboard
{
    private readonly HashSet<Key> _wentDown = [];

    internal static Keyboard Current => Runtime.Current.Input.Keyboard;

    internal ITextTarget? Focus
    {
        get;
        set
        {
            if (field == value) return;

            (var previous, field) = (field, value);
            previous?.OnFocusLost();
        }
    }

    /// <summary>True for one frame. Repeats do not count, nor does a key that went to a text field.</summary>
    public static bool WentDown(Key key) => Current._wentDown.Contains(key);

    internal void BeginFrame()
    {
        _wentDown.Clear();
        if (Focus is { CanKeepFocus: false }) Focus = null;
    }

    internal void Press(KeyPressed press)
    {
        // Escape is the back key wherever the focus is.
        if (press.Key == Key.Escape) Focus = null;

        if (Focus is not null) Focus.OnKey(press);
        else if (!press.IsRepeat) _wentDown.Add(press.Key);
    }
}
