using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vexmoor.Desktop;

/// <summary>
/// Notices when another program destroys the game's X window, as <c>xdotool windowclose</c> or a misbehaving desktop does.
/// Drawing into a window that is gone raises an X error, and Xlib's own answer to one is to end the process on the spot, with
/// nothing saved. Errors about the game's window are taken instead as the player closing it; errors about anything else go
/// on to the handler that was there before, until the window is lost.
/// </summary>
/// <remarks>Xlib calls the handler on whichever thread reads the error, with the display locked: it only takes note.</remarks>
internal static unsafe partial class WindowLoss
{
    private const byte BadWindow = 3;
    private const byte BadDrawable = 9;

    private static delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int> _earlierHandler;
    private static nuint _window;
    private static volatile bool _isGone;
    private static (byte Code, byte Request, byte Minor) _first;

    /// <summary>The window was destroyed from outside. Nothing may be drawn into it, nor may it be destroyed again.</summary>
    public static bool IsGone => _isGone;

    /// <summary>What the log says of the loss: the first error about the window, named as the server gave it.</summary>
    public static string Account
    {
        get
        {
            var (code, request, minor) = _first;
            var name = code switch { BadWindow => "BadWindow", BadDrawable => "BadDrawable", _ => $"X error {code}" };
            var error = $"{name} on request {request}.{minor}";
            return code is BadWindow or BadDrawable
                ? $"Another program destroyed the window ({error}), so the game closes as if the player had."
                : $"The window failed ({error}), so the game closes as if the player had.";
        }
    }

    /// <summary>Once the window and its drawing context exist, since making them may put a handler of SDL's in place.</summary>
    public static void Watch(SDL_Window* window)
    {
        if (!OperatingSystem.IsLinux() || SDL_GetCurrentVideoDriver() != "x11") return;

        _window = (nuint)SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (_window != 0) _earlierHandler = SetErrorHandler(&OnError);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(nint display, XErrorEvent* error)
    {
        // Once the window is gone, what the driver and SDL still ask of it fails too, until the game has closed.
        if (_isGone) return 0;

        if (error->ResourceId == _window)
        {
            _first = (error->ErrorCode, error->RequestCode, error->MinorCode);
            _isGone = true;
            return 0;
        }

        return _earlierHandler is null ? 0 : _earlierHandler(display, error);
    }

    [LibraryImport("libX11.so.6", EntryPoint = "XSetErrorHandler")]
    private static partial delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int> SetErrorHandler(
        delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int> handler);

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct XErrorEvent
    {
        public readonly int Type;
        public readonly nint Display;
        public readonly nuint ResourceId;
        public readonly nuint Serial;
        public readonly byte ErrorCode;
        public readonly byte RequestCode;
        public readonly byte MinorCode;
    }
}
