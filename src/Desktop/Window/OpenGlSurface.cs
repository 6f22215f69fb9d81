using SkiaSharp;

namespace Vexmoor.Desktop;

internal sealed unsafe class OpenGlSurface : IWindowSurface
{
    /// <summary>Skia clips paths through the stencil buffer.</summary>
    private const int StencilBits = 8;

    /// <summary>Room for every picture of a scene on a dense display, so that none is uploaded twice.</summary>
    private const long TextureBudget = 384 << 20;

    /// <summary>
    /// Skia keeps what a frame needed for a while, such as a layer's texture, in case the next needs it again. What has gone
    /// unused for this long is let go, as the budget alone would let it pile up to the budget over many scenes.
    /// </summary>
    private const long UnusedMilliseconds = 5000;

    private const int FramesBetweenSweeps = 60;

    private const SKColorType PixelFormat = SKColorType.Rgba8888;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly GRContext _skia;
    private SKSurface? _surface;
    private WindowSize _size;
    private int _frames;

    private OpenGlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext skia)
    {
        _window = window;
        _context = context;
        _skia = skia;
        _skia.SetResourceCacheLimit(TextureBudget);
    }

    public string Description => "drawing through OpenGL";

    /// <summary>Must come before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
    }

    /// <summary>Null when the driver is missing or too old for Skia.</summary>
    public static OpenGlSurface? TryCreate(SDL_Window* window, bool waitsForMonitor)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null) return null;

        using var functions = GRGlInterface.CreateOpenGl(FindFunction);
        if (functions is null || GRContext.CreateGl(functions) is not { } skia)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        SDL_GL_SetSwapInterval(waitsForMonitor ? 1 : 0);
        return new OpenGlSurface(window, context, skia);
    }

    public SKSurface? BeginFrame()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        if (_size == new WindowSize(width, height)) return _surface;

        _size = new WindowSize(width, height);
        _surface?.Dispose();
        var screen = new GRGlFramebufferInfo(fboId: 0, PixelFormat.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, screen);
        return _surface = SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, PixelFormat);
    }

    public long DeviceBytes
    {
        get
        {
            _skia.GetResourceCacheUsage(out _, out var bytes);
            return bytes;
        }
    }

    public void Present()
    {
        _skia.Flush();
        SDL_GL_SwapWindow(_window);
        if (++_frames % FramesBetweenSweeps == 0) _skia.PurgeUnusedResources(UnusedMilliseconds);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _skia.AbandonContext(releaseResources: true);
        _skia.Dispose();
        SDL_GL_DestroyContext(_context);
    }

    // GLX hands out an address for any name at all, and Skia would crash calling the EGL functions it then believes in.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
