using SkiaSharp;

namespace Vexmoor.Platform.Drawing;

/// <summary>Where a partly filled sprite begins.</summary>
public enum FillFrom
{
    Left,
    Right,
    Bottom,
    Top,
    Clockwise,
    Anticlockwise,
}

/// <summary>Shows a picture, stretched over its box.</summary>
public class Sprite : Visual
{
    public Sprite(Picture? picture, Vector2 size) => (Picture, Size) = (picture, size);

    public Sprite(Picture picture) : this(picture, picture.Size)
    {
    }

    /// <summary>Fits the picture into a square without stretching it, whichever picture it is later given.</summary>
    public Sprite(Picture? picture, float side) : this(picture, new Vector2(side)) => KeepsAspect = true;

    public Picture? Picture { get; set; }

    public bool KeepsAspect { get; set; }

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    public FillFrom FillFrom { get; set; }

    /// <summary>Where a round fill begins, in degrees: straight up unless set.</summary>
    public float FillAngle { get; set; } = 90;

    protected internal override int LookCode =>
        HashCode.Combine(base.LookCode, Picture?.Key, KeepsAspect, Fill, FillFrom, FillAngle);

    protected internal override void Draw(Painter painter)
    {
        if (Picture is null) return;

        var box = KeepsAspect ? Fitted(Picture.Size) : Bounds;
        painter.Skia.Save();
        if (Fill < 1) ClipToFill(painter.Skia, box, Fill > 0 ? Fill : 0);
        painter.Draw(Picture, box, Tint);
        painter.Skia.Restore();
    }

    private Box Fitted(Vector2 size) => Box.Around(Bounds.Centre, size * Math.Min(Size.X / size.X, Size.Y / size.Y));

    private void ClipToFill(SKCanvas canvas, Box box, float fill)
    {
        // Only the moving edge cuts; the others stand well off, to spare a shadow or a glow.
        var (min, max) = (box.Min - box.Size, box.Max + box.Size);
        switch (FillFrom)
        {
            case var _ when fill == 0: max = min; break;
            case FillFrom.Left: max.X = box.Min.X + box.Size.X * fill; break;
            case FillFrom.Right: min.X = box.Max.X - box.Size.X * fill; break;
            case FillFrom.Bottom: max.Y = box.Min.Y + box.Size.Y * fill; break;
            case FillFrom.Top: min.Y = box.Max.Y - box.Size.Y * fill; break;
            default: ClipToWedge(canvas, box, 360 * (FillFrom == FillFrom.Clockwise ? -fill : fill)); return;
        }

        canvas.ClipRect(new Box(min, max - min), antialias: true);
    }

    private void ClipToWedge(SKCanvas canvas, Box box, float sweep)
    {
        using var outline = new SKPathBuilder();
        outline.MoveTo(box.Centre.X, box.Centre.Y);
        outline.ArcTo(Box.Around(box.Centre, new Vector2(2 * box.Size.Length())), FillAngle, sweep, forceMoveTo: false);
        using var wedge = outline.Detach();
        canvas.ClipPath(wedge, antialias: true);
    }
}
