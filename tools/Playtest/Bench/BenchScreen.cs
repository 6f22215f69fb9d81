using SkiaSharp;

namespace Vexmoor.Playtest;

/// <summary>The real window where there is a display, and an image in memory elsewhere.</summary>
internal sealed class BenchScreen(WindowSize size) : IDisposable
{
    private readonly GameWindow? _window = TryOpen(size);
    private readonly Renderer _renderer = new();
    private readonly Lazy<SKSurface> _memory = new(() => SKSurface.Create(new SKImageInfo(size.Width, size.Height)));
    private SKImage? _bareImage;

    public bool IsWindow => _window is not null;

    public (long Rasters, long Device) DrawingBytes => _window?.DrawingBytes ?? (_renderer.RasterBytes, 0);

    public string DrawingMethod => _window?.DrawingMethod ?? "drawing into memory, as there is no display";

    public void Show(Runtime runtime)
    {
        _window?.DeliverEvents(runtime);
        if (_window is null) _renderer.Draw(runtime, _memory.Value, size.ToViewport());
        else _window.Draw(runtime);
    }

    /// <summary>One full-screen image and the swap, with none of the game's drawing code.</summary>
    public void ShowBare()
    {
        _bareImage ??= PaintBareImage(size);
        if (_window is null) _memory.Value.Canvas.DrawImage(_bareImage, 0, 0, SKSamplingOptions.Default);
        else _window.Draw(_bareImage);
    }

    /// <summary>Lets go of the bare frames' image, and its texture, so that the memory that is reported is the game's.</summary>
    public void DropBare()
    {
        _bareImage?.Dispose();
        _bareImage = null;
    }

    public void Dispose()
    {
        _window?.Dispose();
        _renderer.Dispose();
        if (_memory.IsValueCreated) _memory.Value.Dispose();
        DropBare();
    }

    private static SKImage PaintBareImage(WindowSize size)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        surface.Canvas.Clear(SKColors.Teal);
        return surface.Snapshot();
    }

    private static GameWindow? TryOpen(WindowSize size)
    {
        try
        {
            return new GameWindow(size, waitsForMonitor: false);
        }
        catch (LaunchException)
        {
            return null;
        }
    }
}
