namespace Vexmoor.Platform;

// The game hears of focus and pause from two sides, its window and whatever covers it, and is back only when both agree.
public sealed partial class Runtime
{
    private bool _windowHasFocus = true;

    public bool HasFocus { get; private set; } = true;

    public bool IsPaused { get; private set; }

    public bool IsMinimised { get; private set; }

    /// <summary>Something drawn in the window has taken it over. The game is paused, and game time stands still.</summary>
    public bool IsCovered { get; private set; }

    /// <summary>The canvas pixels that show above the canvas. The view shrinks to make room for them.</summary>
    public float StripHeight { get; set; }

    public void SetFocus(bool hasFocus)
    {
        _windowHasFocus = hasFocus;
        ReportFocus();
    }

    public void SetPaused(bool isMinimised)
    {
        IsMinimised = isMinimised;
        ReportPause();
    }

    /// <summary>Focus goes before the pause, and comes back after it.</summary>
    public void SetCovered(bool isCovered)
    {
        IsCovered = isCovered;
        if (isCovered) ReportFocus();
        ReportPause();
        ReportFocus();
    }

    private void ReportFocus()
    {
        var hasFocus = _windowHasFocus && !IsCovered;
        if (HasFocus == hasFocus) return;

        MakeCurrent();
        HasFocus = hasFocus;
        if (!hasFocus) Input.Post(new PointerLost());
        Components.Broadcast(component => component.OnFocusChanged(hasFocus));
        WritePrefs();
    }

    private void ReportPause()
    {
        var isPaused = IsMinimised || IsCovered;
        if (IsPaused == isPaused) return;

        MakeCurrent();
        IsPaused = isPaused;
        Components.Broadcast(component => component.OnPauseChanged(isPaused));
        WritePrefs();
    }
}
