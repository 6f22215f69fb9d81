/*
 * Paints one picture of the playing surface for a given cloth ramp and emblem, layer by layer from
 * the bed up to the cushions. The shapes come from the same TableLayout places that the colliders
 * are built from, so a change of measure there moves both. Positions are in world units until
 * Pixels converts them, while line widths, the weave and the emblem are in pixels about the middle
 * of the cloth.
 */
using SkiaSharp;

namespace Vexmoor.Game;

/// <summary>Paints the cloth, cushions and holes from the table's measures, so that balls bounce where they seem to.</summary>
internal static class ClothArt
{
    /// <summary>How far the picture runs on under the rails, in world units: enough for the holes.</summary>
    private const float Margin = 0.6f;

    private const float WeavePitch = 3;
    private const float EmblemRadius = 128;
    private const float ShadeWidth = 26;

    /// <summary>
    /// The margin counts on both sides, so 1.2 units are added each way. TableBuilder gives the
    /// cloth's sprite this same size, which keeps the painting to scale.
    /// </summary>
    public static readonly Vector2 Size = TableLayout.Cloth.Size + new Vector2(2 * Margin);

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Size.
    /// </summary>
    private static readonly Vector2 PixelSize = Size / TableLayout.Pixel;
    private static readonly Ink Liner = Ink.Down(Palette.Mahogany.Outline, Palette.Mahogany.Lip);
    private static readonly Ink Depths = Ink.Pooled((0.45f, Color.Hex(0x05020B)), (0.78f, Palette.Night), (1, Palette.Plum.Lip));

    /// <summary>
    /// The tuple holds both inputs that the painting varies with; a further input to Paint would
    /// have to join it.
    /// </summary>
    public static Picture Of(Ramp cloth, string emblem) =>
        new PaintedPicture((nameof(ClothArt), cloth, emblem), PixelSize, canvas => Paint(canvas, cloth, emblem));

    private static void Paint(SKCanvas canvas, Ramp cloth, string emblem)
    {
        // Puts the origin at the middle of the picture, which is where Pixels and the emblem
        // expect it.
        canvas.Translate(PixelSize.X / 2, PixelSize.Y / 2);
        PaintBed(canvas, cloth);
        PaintMarkings(canvas, cloth, emblem);
        // The order matters: the shades fall on the marked cloth, the holes cover the shades that
        // reach them, and the cushions go last so that their edges stay whole.
        foreach (var cushion in TableLayout.Cushions) PaintCushionShade(canvas, cloth, cushion);
        foreach (var pocket in TableLayout.Pockets) PaintHole(canvas, cloth, pocket);
        foreach (var cushion in TableLayout.Cushions) PaintCushion(canvas, cloth, cushion);
    }

    /// <summary>
    /// World y runs upwards and canvas y downwards, hence the -1: a point one unit above the centre
    /// lands 1 / TableLayout.Pixel pixels above the origin, at a negative y.
    /// </summary>
    private static Vector2 Pixels(Vector2 world) => (world - TableLayout.Centre) * new Vector2(1, -1) / TableLayout.Pixel;

    private static SKPath Polygon(params Vector2[] corners)
    {
        using var path = new SKPathBuilder();
        path.AddPoly([.. corners.Select(Pixels).Select(corner => new SKPoint(corner.X, corner.Y))]);
        return path.Detach();
    }

    private static void PaintBed(SKCanvas canvas, Ramp cloth)
    {
        // Reaches 1.25 cushion widths beyond the cloth on each side, so there is bed beneath the
        // whole depth of a cushion.
        var bed = Box.Around(TableLayout.Centre, TableLayout.Cloth.Size + new Vector2(2.5f * TableLayout.CushionWidth));
        using var shape = Polygon(bed.Min, bed.Min with { X = bed.Max.X }, bed.Max, bed.Max with { X = bed.Min.X });
        var (lit, dim) = (Color.Lerp(cloth.Base, cloth.Light, 0.38f), Color.Lerp(cloth.Shade, cloth.Lip, 0.6f));
        canvas.Fill(shape, Ink.Pooled((0, lit), (0.48f, cloth.Base), (0.85f, cloth.Shade), (1, dim)));

        using var checks = SKPathEffect.CreateDash([WeavePitch, WeavePitch], 0);
        using var weave = new SKPaint { Color = cloth.Outline.WithAlpha(0.035f), StrokeWidth = WeavePitch, PathEffect = checks };
        var (area, row) = (shape.Bounds, 0);
        for (var y = area.Top; y < area.Bottom; y += WeavePitch)
        {
            // Odd rows start one pitch further in. Even rows have dashes at 0 to 3 and 6 to 9, odd
            // ones at 3 to 6 and 9 to 12, which makes a chequered weave.
            canvas.DrawLine(area.Left + row++ % 2 * WeavePitch, y, area.Right, y, weave);
        }
    }

    private static void PaintMarkings(SKCanvas canvas, Ramp cloth, string emblem)
    {
        var area = TableLayout.Cloth;
        var baulk = area.Min.X + area.Size.X / 4;
        canvas.Stroke(Polygon(new Vector2(baulk, area.Min.Y), new Vector2(baulk, area.Max.Y)), Color.White.WithAlpha(0.16f), 2);

        var dye = cloth.Outline.WithAlpha(0.09f);
        canvas.Stroke(Slab.Circle(0, 0, EmblemRadius), dye, 4);
        // The path data is used as it stands, so it must be drawn in pixels around the origin,
        // with y downwards, and fit within EmblemRadius.
        canvas.Fill(SKPath.ParseSvgPathData(emblem), dye);
        for (var degrees = 0f; degrees < 360; degrees += 7.5f)
        {
            canvas.Oval(Geometry.Direction(degrees) * (EmblemRadius - 12), new Vector2(2), dye);
        }
    }

    /// <summary>The cushions towards the light, at the top and the left, throw the longer shade.</summary>
    private static void PaintCushionShade(SKCanvas canvas, Ramp cloth, CushionPlace cushion)
    {
        using var softness = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ShadeWidth / 3);
        using var paint = new SKPaint { Color = cloth.Outline.WithAlpha(0.85f), MaskFilter = softness };
        var back = cushion.Back * TableLayout.CushionWidth / 2;
        // Back points away from the cloth. For the top cushion, with a back of (0, 1), the shift
        // is (0.04, -0.1), well onto the cloth; for the bottom one it is (0.04, 0), so hardly any
        // shade shows.
        var shift = new Vector2(0.04f, -0.05f) - cushion.Back * 0.05f;
        var (startHeel, startNose, endNose, endHeel) = cushion;
        canvas.DrawPath(Polygon(startHeel + back, startNose + shift, endNose + shift, endHeel + back), paint);
    }

    private static void PaintHole(SKCanvas canvas, Ramp cloth, PocketPlace pocket)
    {
        var (centre, radius) = (Pixels(pocket.Hole), pocket.HoleRadius / TableLayout.Pixel);
        // The halo is 1.32 times as wide as the hole, so its darkest part, up to 0.68 of that or
        // about 0.9 of the hole's radius, is covered by the liner. Only the fading rest shows on
        // the cloth.
        var slope = Ink.Halo((0.68f, cloth.Outline.WithAlpha(0.75f)), (1, cloth.Outline.WithAlpha(0)));
        canvas.Oval(centre, new Vector2(radius * 1.32f), slope);
        canvas.Oval(centre, new Vector2(radius), Liner);
        // Three pixels less than the liner, which is left showing as a rim.
        canvas.Oval(centre, new Vector2(radius - 3), Depths);
    }

    private static void PaintCushion(SKCanvas canvas, Ramp cloth, CushionPlace cushion)
    {
        using var shape = Polygon(cushion.StartHeel, cushion.StartNose, cushion.EndNose, cushion.EndHeel);
        // True for the top cushion, with a back of (0, 1), and the left one, with (-1, 0); both
        // give 1, while the bottom and right ones give -1.
        var isOnLitSide = cushion.Back.Y - cushion.Back.X > 0;
        var crown = Color.Lerp(cloth.Base, cloth.Light, 0.25f);
        (float, Color)[] tones = isOnLitSide
            ? [(0, cloth.Shade), (0.5f, crown), (1, Color.Lerp(cloth.Base, cloth.Shade, 0.3f))]
            : [(0, cloth.Light), (0.35f, cloth.Base), (1, cloth.Shade)];
        // Long cushions are shaded from top to bottom and end cushions from left to right, so the
        // tones run across the cushion's depth.
        canvas.Fill(shape, MathF.Abs(cushion.Back.Y) > 0.5f ? Ink.Down(tones) : Ink.Across(tones));

        // The outline is kept inside the shape, whose edge is where a ball turns.
        using var _ = new SKAutoCanvasRestore(canvas);
        // Cuts away the outer half of the 3-pixel outline, leaving 1.5 pixels. The highlight, 3.5
        // pixels in from the nose, stays clear of it.
        canvas.ClipPath(shape, antialias: true);
        var inset = cushion.Back * 3.5f * TableLayout.Pixel;
        canvas.Stroke(Polygon(cushion.StartNose + inset, cushion.EndNose + inset), Color.White.WithAlpha(0.22f), 1.5f);
        canvas.Stroke(shape, cloth.Lip, 3);
    }
}
