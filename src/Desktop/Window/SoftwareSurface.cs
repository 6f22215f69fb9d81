/*
 * Keeps a pixel buffer of the window's size, which BeginFrame hands to Skia to draw in and Present
 * copies to the window; it is remade when that size changes.
 */
using SkiaSharp;

namespace Vexmoor.Desktop;

/// <summary>For a machine without OpenGL: Skia draws in memory, and SDL copies that into the window's own format.</summary>
internal sealed unsafe class SoftwareSurface(SDL_Window* window) : IWindowSurface
{
    private SDL_Surface* _pixels;
    private SKSurface? _surface;

    public string Description => "drawing in software";

    public SKSurface? BeginFrame()
    {
        var screen = SDL_GetWindowSurface(window);
        if (screen is null) return null;
        if (_pixels is not null && _pixels->w == screen->w && _pixels->h == screen->h) return _surface;

        Dispose();
        _pixels = SDL_CreateSurface(screen->w, screen->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        if (_pixels is null) return null;

        // XRGB8888 is a packed format: on a little-endian machine its bytes lie blue, green, red,
        // unused, which matches Bgra8888.
        var layout = new SKImageInfo(_pixels->w, _pixels->h, SKColorType.Bgra8888);
        return _surface = SKSurface.Create(layout, _pixels->pixels, _pixels->pitch);
    }

    public void Present()
    {
        SDL_BlitSurface(_pixels, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        // Skia's surface goes first, since it draws into the memory freed next.
        _surface?.Dispose();
        SDL_DestroySurface(_pixels);
    }
}
