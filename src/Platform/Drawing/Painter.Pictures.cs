/*
 * Draws pictures from rasters, choosing each raster by how many canvas pixels the picture will
 * cover. Both drawing methods ask RasterOf first and stop when it gives null. While Orders is set,
 * RasterOf only notes the raster that is wanted, so the same calls gather work without drawing.
 * Otherwise the canvas is mapped to raster pixels between Save and Restore, and the image is drawn
 * there.
 */
using SkiaSharp;

namespace Vexmoor.Platform.Drawing;

public sealed partial class Painter
{
    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>Stretches a picture over a box. Its bleed lies outside the box.</summary>
    public void Draw(Picture picture, Box box, Color tint)
    {
        // Invisible art is skipped only when really drawing; while orders are gathered its raster
        // is still asked for.
        if (tint.A <= 0 && Orders is null) return;

        var matrix = Skia.TotalMatrix;
        var reach = Box.Around(box.Centre, box.Size * (Vector2.One + new Vector2(2 * picture.Bleed) / picture.Size));
        if (Orders is null && Skia.QuickReject(reach)) return;

        var pixels = Vector2.Abs(box.Size) * ScaleOf(matrix);
        if (RasterOf(picture, pixels) is not { } raster) return;

        var paint = Tinting(tint);
        paint.IsAntialias = !IsUpright(matrix);
        // Src overwrites instead of blending, which looks the same only where nothing beneath can
        // show through.
        if (raster.IsOpaque && !IsAdditive && IsUpright(matrix) && tint.A * Alpha >= 1) paint.BlendMode = SKBlendMode.Src;

        var isOneToOne = Math.Abs(pixels.X - raster.Size.Width) <= 0.5f && Math.Abs(pixels.Y - raster.Size.Height) <= 0.5f;
        // Units run y up and canvas pixels y down, so an unmirrored box has a negative product in
        // y.
        var isUnmirrored = matrix.ScaleX * box.Size.X > 0 && matrix.ScaleY * box.Size.Y < 0;

        // Whole pixels are sharp and cheap, but would make a slow drift jerky.
        var snaps = _isStill && isOneToOne && isUnmirrored && IsUpright(matrix);
        var size = new Vector2(raster.Size.Width, raster.Size.Height);
        Skia.Save();
        if (snaps) SnapTo(matrix.MapPoint(box.Min.X, box.Max.Y));
        else Span(box, size);

        if (picture is TrimmedPicture { Triangles: var triangles })
        {
            Skia.Scale(size.X / picture.Size.X, size.Y / picture.Size.Y);
            paint.Shader = raster.ShaderInUnitsOn(Device, picture.Size);
            Skia.DrawVertices(triangles, SKBlendMode.Modulate, paint);
        }
        else Skia.DrawImage(raster.ImageOn(Device), -raster.Margin.Width, -raster.Margin.Height, snaps ? default : Smooth, paint);

        Skia.Restore();
    }

    /// <summary>Stretches only the middle of a picture, and keeps a border of its own pixels at a scale of its own.</summary>
    internal void DrawSliced(Picture picture, Box box, Vector2 border, float borderScale, Color tint)
    {
        if (RasterOf(picture, picture.Size * borderScale * PixelsPerUnit) is not { } raster) return;

        var (size, margin) = (new Vector2(raster.Size.Width, raster.Size.Height), raster.Margin);
        var density = size / picture.Size;
        // Leaves at least one pixel to stretch: a raster 9 wide allows an edge of 4 and a middle
        // of 1.
        var edge = Vector2.Min(Vector2.Round(border * density), Vector2.Truncate((size - Vector2.One) / 2));
        var middle = SKRectI.Create(
            margin.Width + (int)edge.X, margin.Height + (int)edge.Y, (int)(size.X - 2 * edge.X), (int)(size.Y - 2 * edge.Y));
        // The box in raster pixels at the border's scale. A box 300 wide, at scale 0.5 and density
        // 2, becomes 1200, so Span shrinks by 4 and a border of 10 picture pixels, 20 in the
        // raster, takes 5 units.
        var stretched = box.Size / borderScale * density;
        var target = SKRect.Inflate(SKRect.Create(stretched.X, stretched.Y), margin.Width, margin.Height);

        Skia.Save();
        Span(box, stretched);
        Skia.DrawImageNinePatch(raster.ImageOn(Device), middle, target, SKFilterMode.Linear, Tinting(tint));
        Skia.Restore();
    }

    internal Raster? RasterOf(Picture picture, Vector2 pixels)
    {
        // Also refuses NaN, which fails both comparisons.
        if (pixels is not { X: > 0 and < float.PositiveInfinity, Y: > 0 and < float.PositiveInfinity }) return null;
        if (Orders is null) return _rasters.Find(picture, pixels, _isStill);

        Orders.Add(_rasters.Order(picture, pixels));
        return null;
    }

    private void SnapTo(SKPoint corner) =>
        Skia.SetMatrix(SKMatrix.CreateTranslation(MathF.Round(corner.X), MathF.Round(corner.Y)));

    /// <summary>Makes the box run from (0, 0) at its top left to <paramref name="extent"/>, y down.</summary>
    private void Span(Box box, Vector2 extent)
    {
        Skia.Translate(box.Min.X, box.Max.Y);
        Skia.Scale(box.Size.X / extent.X, -box.Size.Y / extent.Y);
    }
}
