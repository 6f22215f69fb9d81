using SkiaSharp;

namespace Vexmoor.Desktop;

/// <summary>A way to get Skia's drawing into a window.</summary>
internal interface IWindowSurface : IDisposable
{
    string Description { get; }

    /// <summary>What the graphics device holds for the game, such as textures; none where there is no device.</summary>
    long DeviceBytes => 0;

    /// <summary>The surface for this frame, one unit to a pixel of the display; null while the window has none.</summary>
    SKSurface? BeginFrame();

    void Present();
}
