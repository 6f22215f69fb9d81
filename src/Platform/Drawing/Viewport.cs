namespace Vexmoor.Platform.Drawing;

/// <summary>Where the canvas lies in a window: as large as fits, centred.</summary>
public readonly record struct Viewport(Vector2 WindowSize)
{
    public float Scale => Math.Min(WindowSize.X / Canvas.Width, WindowSize.Y / Canvas.Height);

    /// <summary>The whole pixels of the window that the canvas takes. The rest is bars.</summary>
    internal SkiaSharp.SKRect Area
    {
        get
        {
            var size = Vector2.Round(Canvas.FullSize * Scale);
            var corner = Vector2.Truncate((WindowSize - size) / 2);
            return SkiaSharp.SKRect.Create(corner.X, corner.Y, size.X, size.Y);
        }
    }

    /// <summary>From window coordinates (top left, y down) to canvas pixels (centre, y up).</summary>
    public Vector2 ToCanvas(Vector2 point) => (point - WindowSize / 2) / new Vector2(Scale, -Scale);
}
