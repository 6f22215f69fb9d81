using SkiaSharp;

namespace Vexmoor.Platform.Drawing;

/// <summary>
/// Art that is drawn over some triangles alone, which hold every pixel that it paints: the clear rest of large, sparse art,
/// such as rays, then costs nothing. It shares its rasters with the art itself.
/// </summary>
/// <param name="triangles">Three corners each, in the art's own units, y down. They must not overlap, or the art would show twice
/// where they do, and must leave room for the smoothing of the art's edges.</param>
public sealed class TrimmedPicture(Picture art, IEnumerable<Vector2> triangles) : Picture
{
    public override Vector2 Size => art.Size;

    public override float Bleed => art.Bleed;

    public override object Key => art.Key;

    public override bool IsSlow => art.IsSlow;

    public override bool CanPaintInParts => art.CanPaintInParts;

    internal SKVertices Triangles { get; } =
        SKVertices.CreateCopy(SKVertexMode.Triangles, [.. triangles.Select(corner => new SKPoint(corner.X, corner.Y))], null);

    public override void Paint(SKCanvas canvas) => art.Paint(canvas);
}
