using SkiaSharp;

namespace Vexmoor.Platform.Drawing;

/// <summary>One copy of a scattered picture: its middle, its turn in degrees, its size, in the node's units, and its tint.</summary>
public readonly record struct Scattered(Vector2 Centre, float Degrees, Vector2 Size, Color Tint);

public sealed partial class Painter
{
    private readonly Dictionary<Picture, Picture> _bordered = [];
    private SKRect[] _sprites = [];
    private SKRotationScaleMatrix[] _placings = [];
    private SKColor[] _colors = [];

    /// <summary>
    /// Many copies of one picture, each turned, sized and tinted on its own, in a single call to the device: sparks and confetti
    /// by the hundred would otherwise cost a call each. They share the raster that suits the largest.
    /// </summary>
    public void DrawScattered(Picture picture, ReadOnlySpan<Scattered> copies)
    {
        if (copies.IsEmpty) return;

        var largest = Vector2.Zero;
        foreach (var copy in copies) largest = Vector2.Max(largest, Vector2.Abs(copy.Size));
        var bordered = _bordered.GetValueOrDefault(picture) ?? (_bordered[picture] = new BorderedPicture(picture));
        if (RasterOf(bordered, largest * PixelsPerUnit) is not { } raster) return;

        var (width, margin) = (raster.Size.Width, raster.Margin);
        var whole = SKRect.Create(width + 2 * margin.Width, raster.Size.Height + 2 * margin.Height);
        var count = Fill(copies, whole, width, new Vector2(margin.Width, margin.Height));
        if (count == 0) return;

        // The copies are laid out y down, as the raster is, so the canvas is turned over beneath them.
        Skia.Save();
        Skia.Scale(1, -1);
        Skia.DrawAtlas(raster.ImageOn(Device), _sprites, _placings, _colors, SKBlendMode.Modulate, Smooth, Paint(Color.White));
        Skia.Restore();
    }

    /// <returns>How many copies show. The rest of the buffers, kept from frame to frame, is filled with nothing.</returns>
    private int Fill(ReadOnlySpan<Scattered> copies, SKRect whole, int width, Vector2 margin)
    {
        if (_sprites.Length < copies.Length)
        {
            var capacity = (int)BitOperations.RoundUpToPowerOf2((uint)copies.Length);
            (_sprites, _placings, _colors) = (new SKRect[capacity], new SKRotationScaleMatrix[capacity], new SKColor[capacity]);
        }

        var count = 0;
        foreach (var copy in copies)
        {
            if (copy.Tint.A <= 0) continue;

            // Raster pixels to units, turned the other way, as y now runs down; the raster's middle lands on the copy's.
            var perPixel = copy.Size.X / width;
            var (sin, cos) = MathF.SinCos(-copy.Degrees * MathF.PI / 180);
            var corner = -perPixel * margin - copy.Size / 2;
            var shift = new Vector2(cos * corner.X - sin * corner.Y, sin * corner.X + cos * corner.Y);
            _placings[count] = new SKRotationScaleMatrix(
                perPixel * cos, perPixel * sin, copy.Centre.X + shift.X, -copy.Centre.Y + shift.Y);
            (_sprites[count], _colors[count]) = (whole, copy.Tint);
            count++;
        }

        for (var i = count; i < _sprites.Length; i++) (_sprites[i], _placings[i], _colors[i]) = (whole, default, default);
        return count;
    }
}

/// <summary>
/// Art with a clear border round it, as the device smooths no edge of a scattered copy: art that filled its box to the edge would
/// show stepped edges when turned.
/// </summary>
internal sealed class BorderedPicture(Picture art) : Picture
{
    /// <summary>Enough for a pixel or two of clear at any size.</summary>
    private const float Border = 1f / 16;

    public override Vector2 Size => art.Size;

    public override float Bleed => Math.Max(art.Bleed, Border * Math.Max(art.Size.X, art.Size.Y));

    public override object Key { get; } = (art.Key, nameof(BorderedPicture));

    public override bool IsSlow => art.IsSlow;

    public override void Paint(SKCanvas canvas) => art.Paint(canvas);

    public override void ReadAhead() => art.ReadAhead();
}
