using static SDL.SDL_EventType;

namespace Vexmoor.Desktop;

public sealed unsafe partial class GameWindow
{
    private readonly SDL_Cursor* _hand;

    private bool _isClosed;

    /// <summary>By the player, or by another program that destroyed the window.</summary>
    public bool IsCloseRequested => _isClosed || WindowLoss.IsGone;

    /// <summary>In the units of the pointer, which on a dense display are larger than pixels.</summary>
    private Viewport PointerViewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(_window, &width, &height);
            return new WindowSize(width, height).ToViewport();
        }
    }

    public static void WaitForEvent(TimeSpan longest) => SDL_WaitEventTimeout(null, (int)longest.TotalMilliseconds);

    /// <summary>Hands the game all that has happened since the last call.</summary>
    public void DeliverEvents(Runtime runtime)
    {
        var viewport = PointerViewport.WithStripOf(runtime);
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (InputTranslator.Translate(next, viewport) is { } input) runtime.Input.Post(input);
            else OnWindowEvent(next.Type, runtime);
        }

        ShowHand(runtime.Input.IsOverClickable);
        ListenForText(runtime.Input.WantsText);
        KeepScreenAwake(SDL_GetKeyboardFocus() == _window);
    }

    /// <summary>Only while the window is in front, so that a forgotten game does not keep the display on.</summary>
    private static void KeepScreenAwake(bool isWanted)
    {
        if (isWanted != SDL_ScreenSaverEnabled()) return;

        if (isWanted) SDL_DisableScreenSaver();
        else SDL_EnableScreenSaver();
    }

    private void ShowHand(bool isWanted)
    {
        var cursor = isWanted ? _hand : SDL_GetDefaultCursor();
        if (cursor != SDL_GetCursor()) SDL_SetCursor(cursor);
    }

    /// <summary>Only while a field has the focus, since listening may bring up an on-screen keyboard.</summary>
    private void ListenForText(bool isWanted)
    {
        if (isWanted == SDL_TextInputActive(_window)) return;

        if (isWanted) SDL_StartTextInput(_window);
        else SDL_StopTextInput(_window);
    }

    private void OnWindowEvent(SDL_EventType type, Runtime runtime)
    {
        switch (type)
        {
            case SDL_EVENT_QUIT:
                _isClosed = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                runtime.SetFocus(false);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                runtime.SetPaused(false);
                runtime.SetFocus(true);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                runtime.SetFocus(false);
                runtime.SetPaused(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                runtime.SetPaused(false);
                runtime.SetFocus(SDL_GetKeyboardFocus() == _window);
                break;
        }
    }
}
