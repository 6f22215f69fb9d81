using SkiaSharp;

namespace Vexmoor.Playtest;

/// <summary>The real window where there is a display, and an image in memory elsewhere.</summary>
internal sealed class BenchScreen(WindowSize size) : IDisposable
{
    private readonly GameWindow? _window = TryOpen(size);
    private readonly Renderer _renderer = new();
    private SKSurface? _image;

    public bool IsWindow => _window is not null;

    public string DrawingMethod => _window?.DrawingMethod ?? "drawing into memory, as there is no display";

    public void Show(Runtime runtime)
    {
        if (_window is null)
        {
            _image ??= SKSurface.Create(new SKImageInfo(size.Width, size.Height));
            _renderer.Draw(runtime, _image, size.ToViewport());
            return;
        }

        _window.DeliverEvents(runtime);
        _window.Draw(runtime);
    }

    public void Dispose()
    {
        _window?.Dispose();
        _renderer.Dispose();
        _image?.Dispose();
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
