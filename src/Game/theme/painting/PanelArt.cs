/*
 * Paints the panels, a method for each kind, from a size and a ramp. They work from the outside
 * in: a Slab of the full size is filled, then smaller ones over it, and what stays uncovered
 * becomes an outline, a lip or an inner shadow. The order of the fills therefore matters as much
 * as their colours. Most borders have fixed widths, so a bigger panel gets a bigger middle and not
 * a thicker edge.
 */
using SkiaSharp;
using static Vexmoor.Game.Brushwork;

namespace Vexmoor.Game;

internal static class PanelArt
{
    /// <summary>
    /// Frame's shadow has a blur of 14 and is shifted as far down, against 6 for the usual one, so
    /// it needs more room than ShadowReach gives. Raise this along with that blur.
    /// </summary>
    public const float FrameShadowReach = 48;

    private const float FrameLip = 10;
    private const float StudReach = 19;

    /// <summary>Parchment in a brass border on a thick plum board.</summary>
    public static void Frame(SKCanvas canvas, Vector2 size, Ramp ramp)
    {
        var body = new Slab(size, 52);
        // Trimming the bottom bares ten units of lip, which makes the board look thick. The sheet
        // ends up 31 in from the sides and top and 41 from the bottom: 338 by 228 in a frame of
        // 400 by 300.
        var board = body.Inset(4).Trimmed(bottom: FrameLip);
        var border = board.Inset(17) with { Radius = 36 };
        var sheet = border.Inset(10);
        canvas.Shadow(body, opacity: 0.55f, blur: 14);
        canvas.Fill(body, ramp.Outline);
        canvas.Fill(body.Inset(4), ramp.Lip);
        // The body's fill already shows around the board as its dark edge, so no outline width is
        // asked for here.
        canvas.Emboss(board, ramp, Ink.Down(ramp.Lit(0.4f).Base, ramp.Lit(0.25f).Shade), depth: 4, outline: 0);
        canvas.Emboss(border, Palette.Brass, outline: 2);
        canvas.Fill(sheet, Palette.Parchment.Lit(0.3f).Lip);
        canvas.Stroke(sheet, Color.Lerp(Palette.Brass.Lip, Palette.Brass.Outline, 0.5f), 2);
        canvas.Fill(sheet.Trimmed(top: 7, bottom: 1, sides: 1.5f), Ink.Domed(Palette.Parchment.Lit(0.3f)));
        // Drawn last, to cover the sheet's lower corners and the border around them. Each stud
        // reaches 17 beyond the sheet, which keeps it on the frame.
        Stud(canvas, sheet.X + 2, sheet.Bottom - 2);
        Stud(canvas, sheet.Right - 2, sheet.Bottom - 2);
    }

    /// <summary>Dark enamel in a brass rim.</summary>
    public static void Plate(SKCanvas canvas, Vector2 size, Ramp ramp)
    {
        // The corners follow the height until they reach 43, at a height of about 93, so tall
        // plates don't turn into pills.
        var body = new Slab(size, Math.Min(size.Y * 0.46f, 43));
        var enamel = body.Inset(OutlineWidth + 6).Trimmed(bottom: 1);
        var sheen = enamel.Inset(4).Trimmed(sides: 2);
        canvas.Shadow(body, opacity: 0.45f);
        canvas.Emboss(body.Inset(OutlineWidth), Palette.Brass);
        canvas.Fill(enamel, Ink.Down((0, ramp.Base), (0.5f, ramp.Shade), (1, ramp.Lip)));
        canvas.Stroke(enamel, ramp.Outline, 2.5f);
        canvas.Fill(sheen with { Height = Math.Min(size.Y * 0.34f, 60) }, Ink.Gloss(0.24f, 0.02f));
    }

    public static void Card(SKCanvas canvas, Vector2 size, Ramp ramp)
    {
        var body = new Slab(size, 26);
        // Leaves seven units of the lip below it as the card's thickness.
        var top = body.Inset(OutlineWidth).Trimmed(bottom: 7);
        canvas.Shadow(body, opacity: 0.28f);
        canvas.Fill(body, ramp.Outline);
        canvas.Fill(body.Inset(OutlineWidth), ramp.Lip);
        canvas.Emboss(top, ramp, Ink.Down(ramp), depth: 2.5f, outline: 0);
    }

    public static void Pill(SKCanvas canvas, Vector2 size, Ramp ramp)
    {
        var body = Slab.Pill(size);
        canvas.Shadow(body, opacity: 0.3f);
        // Small pills get finer rims: a height of 44 gives a depth of 2, and from 66 up it stays
        // at 3.
        canvas.Emboss(body.Inset(OutlineWidth), ramp, Ink.Down(ramp), depth: Math.Min(3, size.Y / 22));
    }

    /// <summary>A small plaque, dark enough for white lettering.</summary>
    public static void Plaque(SKCanvas canvas, Vector2 size, Ramp ramp) => canvas.Emboss(
        new Slab(size, size.Y * 0.42f).Inset(2.5f), ramp, Ink.Down(ramp.Lit(0.25f).Base, ramp.Lit(0.6f).Lip), outline: 2.5f);

    public static void Badge(SKCanvas canvas, Vector2 size, Ramp ramp)
    {
        var ring = Slab.Pill(size).Inset(2);
        canvas.Emboss(ring, Palette.Pearl with { Outline = ramp.Outline }, depth: 1, outline: 2);
        canvas.Fill(ring.Inset(3), Ink.Down(ramp));
    }

    /// <summary>A shallow hollow in parchment.</summary>
    public static void Well(SKCanvas canvas, Vector2 size, Ramp ramp)
    {
        // Shortened by three so that the white copy, moved down by as much, shows as a lit lower
        // edge within the panel's size.
        var hollow = new Slab(size, 26).Trimmed(bottom: 3);
        canvas.Fill(hollow.Moved(0, 3), Color.White);
        canvas.Fill(hollow, ramp.Lip);
        // The lip left bare along the top reads as the shadow that the upper edge casts into the
        // well.
        canvas.Fill(hollow.Trimmed(top: 5, bottom: 1, sides: 1.5f), Ink.Down(ramp.Shade, ramp.Lit(0.45f).Shade));
    }

    /// <summary>A well lined with cloth.</summary>
    public static void Baize(SKCanvas canvas, Vector2 size, Ramp ramp)
    {
        var lining = new Slab(size, 34).Inset(16).Trimmed(top: 3);
        // The well keeps to parchment whatever the ramp, which colours the lining alone.
        Well(canvas, size, Palette.Parchment);
        canvas.Fill(lining, Ink.Domed((0, ramp.Lit(0.5f).Base), (1, ramp.Shade)));
        canvas.Stroke(lining, ramp.Lip, OutlineWidth);
    }

    /// <summary>A deep groove, whose lower edge catches the light.</summary>
    public static void Track(SKCanvas canvas, Vector2 size, Ramp ramp)
    {
        var groove = new Slab(size, 24).Trimmed(bottom: 2);
        canvas.Fill(groove.Moved(0, 2), ramp.Light.WithAlpha(0.55f));
        // Darkest at the top, where the groove's edge would shade it.
        canvas.Fill(groove, Ink.Down(Palette.Night, Color.Lerp(ramp.Outline, ramp.Lip, 0.6f)));
    }

    /// <summary>A clean sheet to write on.</summary>
    public static void Field(SKCanvas canvas, Vector2 size, Ramp ramp)
    {
        var body = new Slab(size, 20);
        // The ramp gives nothing but this outline, so another ramp recolours the edge and leaves
        // the sheet as it is.
        canvas.Fill(body, ramp.Outline);
        canvas.Fill(body.Inset(OutlineWidth), Palette.Parchment.Shade);
        canvas.Fill(body.Inset(OutlineWidth).Trimmed(top: 5), Ink.Down(Palette.Parchment.Light, Color.White));
    }

    /// <summary>One of a stack of rows that join without a gap.</summary>
    public static void Strip(SKCanvas canvas, Vector2 size, Ramp ramp)
    {
        var row = new Slab(size, 0);
        canvas.Fill(row, Palette.Parchment.Outline);
        // One unit of line stays at the top and bottom, so two rows that meet show a line of two
        // between them.
        canvas.Fill(row.Trimmed(top: 1, bottom: 1, sides: 2), Ink.Down(ramp.Light, ramp.Base));
    }

    /// <summary>A smoked pane that groups things over a backdrop.</summary>
    public static void Glass(SKCanvas canvas, Vector2 size, Ramp ramp)
    {
        // The inset of one holds the outer half of the two-wide stroke within the panel.
        var pane = new Slab(size, 27).Inset(1);
        canvas.Fill(pane, Ink.Down(Palette.Night.WithAlpha(0.4f), Palette.Night.WithAlpha(0.5f)));
        canvas.Stroke(pane, ramp.Light.WithAlpha(0.3f), 2);
    }

    /// <summary>A whole screen of one ramp, lit from the top left.</summary>
    public static void Wall(SKCanvas canvas, Vector2 size, Ramp ramp) =>
        canvas.Fill(new Slab(size, 0), Ink.Domed((0, ramp.Lit(0.7f).Shade), (1, ramp.Lit(0.25f).Lip)));

    private static void Stud(SKCanvas canvas, float x, float y)
    {
        using var _ = new SKAutoCanvasRestore(canvas);
        var jewel = Slab.Circle(0, 0, StudReach * 0.4f);
        // The diamond and jewel are both built around the origin, so this move places them
        // together; the restore undoes it before the next stud.
        canvas.Translate(x, y);
        canvas.Emboss(Trace($"M0 {-StudReach}L{StudReach} 0L0 {StudReach}L{-StudReach} 0Z"), Palette.Brass, outline: 2);
        canvas.Fill(jewel, Ink.Domed((0, Palette.Cloth.Lit(0.7f).Light), (0.5f, Palette.Cloth.Base), (1, Palette.Cloth.Lip)));
        canvas.Stroke(jewel, Palette.Brass.Outline, 1.5f);
    }
}
