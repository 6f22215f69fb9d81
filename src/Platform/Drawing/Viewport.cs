namespace Vexmoor.Platform.Drawing;

/// <summary>Where the canvas, and any strip above it, lies in a window: as large as fits, centred.</summary>
public readonly record struct Viewport(Vector2 WindowSize, float StripHeight = 0)
{
    public float Scale => Math.Min(WindowSize.X / Canvas.Width, WindowSize.Y / (Canvas.Height + StripHeight));

    /// <summary>The whole pixels of the window that the canvas takes.</summary>
    internal SkiaSharp.SKRect Area
    {
        get
        {
            var size = Vector2.Round(Canvas.FullSize * Scale);
            var corner = Vector2.Truncate(Centre - size / 2);
            return SkiaSharp.SKRect.Create(corner.X, corner.Y, size.X, size.Y);
        }
    }

    /// <summary>All that is drawn on. The rest is bars.</summary>
    internal SkiaSharp.SKRect AreaWithStrip => Area with { Top = Area.Top - MathF.Round(StripHeight * Scale) };

    private Vector2 Centre => (WindowSize + new Vector2(0, StripHeight * Scale)) / 2;

    public Viewport WithStripOf(Runtime runtime) => this with { StripHeight = runtime.StripHeight };

    /// <summary>From window coordinates (top left, y down) to canvas pixels (centre, y up).</summary>
    public Vector2 ToCanvas(Vector2 point) => (point - Centre) / new Vector2(Scale, -Scale);
}
