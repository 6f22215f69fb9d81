using SkiaSharp;

namespace Vexmoor.Desktop;

/// <summary>A resizable window that shows a running game and hands it the player's input.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    private const string Title = "Vexmoor";
    private const string IconArt = "icons/eight-ball";
    private const int IconSide = 128;

    /// <summary>How much of the desktop a new window covers.</summary>
    private const float DesktopShare = 0.8f;

    private readonly Renderer _renderer = new();
    private readonly IWindowSurface _surface;
    private readonly SDL_Window* _window;

    /// <param name="waitsForMonitor">Off only to measure how long frames really take.</param>
    /// <exception cref="LaunchException">There is no display.</exception>
    public GameWindow(WindowSize? size, bool waitsForMonitor = true)
    {
        StartVideo();
        size ??= SizeForDesktop();

        OpenGlSurface.RequestFormat();
        _window = Create(size.Value, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        IWindowSurface? surface = _window is null ? null : OpenGlSurface.TryCreate(_window, waitsForMonitor);
        if (surface is null)
        {
            SDL_DestroyWindow(_window);
            _window = Create(size.Value, 0);
            if (_window is null) throw new LaunchException($"cannot open a window: {SDL_GetError()}");
        }

        _surface = surface ?? new SoftwareSurface(_window);
        _hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
        SDL_SetWindowMinimumSize(_window, WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        SetIcon(Picture.Load(IconArt));
        WindowLoss.Watch(_window);
        SDL_ShowWindow(_window);
    }

    public string DrawingMethod => _surface.Description;

    /// <summary>The rasters of the game's pictures and what the graphics device holds, as <c>bench</c> reports them.</summary>
    public (long Rasters, long Device) DrawingBytes => (_renderer.RasterBytes, _surface.DeviceBytes);

    public void Draw(Runtime runtime)
    {
        if (WindowLoss.IsGone || _surface.BeginFrame() is not { } surface) return;

        var pixels = surface.Canvas.DeviceClipBounds;
        _renderer.Draw(runtime, surface, new WindowSize(pixels.Width, pixels.Height).ToViewport());
        _surface.Present();
    }

    /// <summary>Starts painting what the game's first frame will show, in the background, while the game runs its first frame.</summary>
    public void PaintAhead(Runtime runtime)
    {
        if (WindowLoss.IsGone || _surface.BeginFrame() is not { } surface) return;

        var pixels = surface.Canvas.DeviceClipBounds;
        _renderer.PaintAhead(runtime, new WindowSize(pixels.Width, pixels.Height).ToViewport());
    }

    /// <summary>Shows an image and nothing else: the least that a frame can cost.</summary>
    public void Draw(SKImage image)
    {
        if (WindowLoss.IsGone || _surface.BeginFrame() is not { } surface) return;

        surface.Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        _surface.Present();
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _surface.Dispose();
        SDL_DestroyCursor(_hand);
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>
    /// Settles SDL's hints and finds the display, before any other part of SDL starts. The constructor does it if nobody has.
    /// </summary>
    /// <exception cref="LaunchException">There is no display.</exception>
    public static void StartVideo()
    {
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_VIDEO) != 0) return;

        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_MOUSE_AUTO_CAPTURE, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // Through XInput2 a quick click, such as a tap on a touchpad, arrives twice where windows are focused by click.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Merely looking for Wayland prints errors where there is none.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // Finding no display, SDL settles for a driver that shows nothing.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new LaunchException("there is no display to open a window on.");
    }

    private static WindowSize SizeForDesktop()
    {
        SDL_Rect desktop;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop)) return new WindowSize(1280, 720);

        var size = Canvas.FullSize * new WindowSize(desktop.w, desktop.h).ToViewport().Scale * DesktopShare;
        return new WindowSize((int)MathF.Round(size.X), (int)MathF.Round(size.Y));
    }

    private static SDL_Window* Create(WindowSize size, SDL_WindowFlags flags) => SDL_CreateWindow(
        Title,
        size.Width,
        size.Height,
        flags | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN);

    private void SetIcon(Picture picture)
    {
        using var bitmap = new SKBitmap(IconSide, IconSide, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(IconSide / Math.Max(picture.Size.X, picture.Size.Y));
        picture.Paint(canvas);

        var icon = SDL_CreateSurfaceFrom(IconSide, IconSide, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(_window, icon);
        SDL_DestroySurface(icon);
    }
}
