/*
 * Turns one raw SDL event into the game's own input record, or null when no case matches. Mouse
 * positions go through the viewport into canvas coordinates, key codes through KeyOf, and
 * modifiers through Holds. It keeps no state, so each event is judged alone.
 */
using static SDL.SDL_EventType;

namespace Vexmoor.Desktop;

internal static class InputTranslator
{
    /// <summary>Null for an event that is no input of the game's.</summary>
    public static InputEvent? Translate(in SDL_Event raw, Viewport viewport) => raw.Type switch
    {
        SDL_EVENT_MOUSE_MOTION => new PointerMoved(viewport.ToCanvas(new Vector2(raw.motion.x, raw.motion.y))),
        SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when raw.button.button == SDL_BUTTON_LEFT =>
            new PointerButton(viewport.ToCanvas(new Vector2(raw.button.x, raw.button.y)), raw.button.down),
        SDL_EVENT_MOUSE_WHEEL when raw.wheel.y != 0 => new WheelTurned(raw.wheel.y),
        SDL_EVENT_KEY_DOWN when KeyOf((uint)raw.key.key) is { } key =>
            new KeyPressed(key, Holds(raw.key, SDL_Keymod.SDL_KMOD_SHIFT), HoldsCommand(raw.key), raw.key.repeat),
        SDL_EVENT_TEXT_INPUT when raw.text.GetText() is { } text => new TextTyped(text),
        _ => null,
    };

    /// <summary>
    /// One shared bit is enough: SDL's shift, control and alt masks each join a left and a right
    /// key, so either side counts.
    /// </summary>
    private static bool Holds(in SDL_KeyboardEvent press, SDL_Keymod modifier) => (press.mod & modifier) != 0;

    // Windows reports AltGr, which types letters, as Control with Alt.
    private static bool HoldsCommand(in SDL_KeyboardEvent press) => OperatingSystem.IsMacOS()
        ? Holds(press, SDL_Keymod.SDL_KMOD_GUI)
        : Holds(press, SDL_Keymod.SDL_KMOD_CTRL) && !Holds(press, SDL_Keymod.SDL_KMOD_ALT);

    /// <summary>
    /// The offset from SDLK_A picks the letter: SDLK_C lies 2 past it and gives Key.A + 2, which
    /// needs Key to hold A to Z in order without gaps. Null makes Translate drop the press.
    /// </summary>
    private static Key? KeyOf(uint code) => code switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
        SDLK_ESCAPE => Key.Escape,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_SPACE => Key.Space,
        SDLK_TAB => Key.Tab,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        _ => null,
    };
}
