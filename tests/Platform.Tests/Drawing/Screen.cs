using SkiaSharp;

namespace Vexmoor.Platform.Tests;

/// <summary>A game with one lasting renderer, as in a window, whose pixels can be read.</summary>
internal sealed class Screen(HeadlessHost host, Vector2 size, Renderer renderer) : IDisposable
{
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);

    private readonly SKSurface _surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
    private readonly Viewport _viewport = new(size);

    /// <summary>At a quarter of the canvas's size.</summary>
    public Screen(HeadlessHost host, Renderer? renderer = null) : this(host, Canvas.FullSize / 4, renderer ?? new Renderer())
    {
    }

    public static Screen Showing(params Node[] nodes) => new Screen(HostOf(nodes)).Draw();

    public static HeadlessHost HostOf(params Node[] nodes) => HeadlessHost.Showing(() => new Canvas("Test").Holding(nodes));

    /// <summary>The colour at a point of the canvas.</summary>
    public SKColor At(float x, float y)
    {
        var pixel = size / 2 + new Vector2(x, -y) * _viewport.Scale;
        using var pixels = _surface.PeekPixels();
        return pixels.GetPixelColor((int)pixel.X, (int)pixel.Y);
    }

    public SKPixmap Pixels() => _surface.PeekPixels();

    /// <summary>As a window does before the game's first frame runs.</summary>
    public Screen PaintAhead()
    {
        renderer.PaintAhead(host.Runtime, _viewport);
        return this;
    }

    public Screen Draw()
    {
        renderer.Draw(host.Runtime, _surface, _viewport);
        host.RunFrames(1);
        return this;
    }

    /// <summary>Waits in real time, since art is painted on other threads.</summary>
    public void DrawUntil(Func<bool> condition)
    {
        Assert.True(SpinWait.SpinUntil(IsMetOnNextFrame, TimeSpan.FromSeconds(30)));

        bool IsMetOnNextFrame()
        {
            Draw();
            return condition();
        }
    }

    public void CloseWindow()
    {
        renderer.Dispose();
        _surface.Dispose();
    }

    public void Dispose()
    {
        CloseWindow();
        host.Dispose();
    }
}
