/*
 * Paints buttons as pictures, one for a given style, size and press state. Of wraps Paint in a
 * PaintedPicture; Paint lays down the shadow and any brass rim, then picks a dome for round styles
 * or a raised or sunken key for the others. KeyHeight and FaceLift use the same shares as the
 * painting, so contents can follow the face when it is pressed. Change a share with both uses in
 * mind.
 */
using SkiaSharp;
using static Vexmoor.Game.Brushwork;

namespace Vexmoor.Game;

internal static class ButtonArt
{
    private const float CornerShare = 0.33f;
    private const float LipShare = 0.1f;
    private const float SinkShare = 0.065f;
    private const float RimShare = 0.075f;
    private const float HoverLight = 0.35f;

    /// <summary>
    /// Whatever changes the painting beyond the size must be part of the (style, state) key, since
    /// that is what tells one picture from another.
    /// </summary>
    public static Picture Of(ButtonStyle style, Vector2 size, PressState state) =>
        new PaintedPicture((style, state), size, canvas => Paint(canvas, style, size, state), ShadowReach);

    /// <summary>
    /// Normal and pressed share a ramp, because a press shows in the shape instead.
    /// </summary>
    public static Ramp RampOf(ButtonStyle style, PressState state) => state switch
    {
        PressState.Disabled => Palette.Slate,
        PressState.Hovered => style.Ramp.Lit(HoverLight),
        _ => style.Ramp,
    };

    /// <summary>The height of the coloured part, inside any rim.</summary>
    public static float KeyHeight(ButtonStyle style, float height) => style.HasRim ? height * (1 - 2 * RimShare) : height;

    /// <summary>How far above the button's centre the middle of its top face lies.</summary>
    public static float FaceLift(ButtonStyle style, float height, PressState state)
    {
        // The lip below pushes the face's middle up by half its share. A rimless square key 100
        // high gives 5, and -1.5 when pressed, which is below the centre.
        var lift = style.IsRound ? 0.02f : LipShare / 2;
        return KeyHeight(style, height) * (state == PressState.Pressed ? lift - SinkShare : lift);
    }

    private static void Paint(SKCanvas canvas, ButtonStyle style, Vector2 size, PressState state)
    {
        var body = style.IsRound ? Slab.Pill(size) : new Slab(size, size.Y * (style.HasRim ? 0.37f : CornerShare));
        var isPressed = state == PressState.Pressed;
        // A pressed key without a rim lies flat and casts no shadow; a rim stays raised whatever
        // its key does.
        if (style.HasRim || !isPressed) canvas.Shadow(body);
        // From here on the body is the socket, so the key is sized to fit inside the rim.
        if (style.HasRim) body = PaintRim(canvas, body, style.IsRound);

        var ramp = RampOf(style, state);
        if (style.IsRound) PaintDome(canvas, body, ramp, isPressed);
        else if (isPressed) PaintSunkKey(canvas, body, ramp);
        else PaintKey(canvas, body, ramp);
    }

    /// <returns>The socket that the rim leaves.</returns>
    private static Slab PaintRim(SKCanvas canvas, Slab body, bool hasLip)
    {
        // The inset leaves room for the outline, which Emboss draws outside the shape.
        var rim = body.Inset(OutlineWidth);
        if (hasLip) canvas.Emboss(rim.Moved(0, 4), Palette.Brass, Palette.Brass.Lip, depth: 0);
        canvas.Emboss(rim, Palette.Brass, depth: 3, outline: hasLip ? 2.5f : OutlineWidth);

        var socket = rim.Inset(body.Height * RimShare);
        canvas.Fill(socket, Palette.Brass.Outline);
        return socket;
    }

    private static void PaintKey(SKCanvas canvas, Slab body, Ramp ramp)
    {
        var side = body.Inset(OutlineWidth);
        // The top stops short of the side's bottom, and the strip left showing is the key's lip. A
        // body 100 high has a side of 94 and a lip of 9.4.
        var top = side.Trimmed(bottom: side.Height * LipShare);
        var edge = Ink.Along(new SKPoint(0, 0), new SKPoint(0.15f, 1), (0, Color.White), (0.25f, ramp.Light), (1, ramp.Base));
        canvas.Fill(body, ramp.Outline);
        canvas.Fill(side, ramp.Lip);
        canvas.Fill(top, edge);
        canvas.Fill(top.Inset(3), Ink.Down(ramp));
        canvas.Fill(top.Inset(7).Trimmed(sides: 2) with { Height = top.Height * 0.42f }, Ink.Gloss(0.42f, 0.08f));

        // Grows with the key up to 13, which it reaches at a side about 118 high.
        var glint = Math.Min(side.Height * 0.11f, 13);
        var corner = new Vector2(side.X + side.Height * 0.26f, side.Y + side.Height * 0.17f);
        canvas.Oval(corner, new Vector2(glint, glint * 0.45f), Color.White.WithAlpha(0.85f), degrees: -30);
    }

    private static void PaintSunkKey(SKCanvas canvas, Slab body, Ramp ramp)
    {
        var sunk = body.Trimmed(top: body.Height * SinkShare);
        // The lip loses what the key sinks: on a body 100 high the top drops 6.5 and 3.5 of lip
        // remains.
        var top = sunk.Inset(OutlineWidth).Trimmed(bottom: body.Height * (LipShare - SinkShare));
        canvas.Fill(sunk, ramp.Outline);
        canvas.Fill(sunk.Inset(OutlineWidth), ramp.Lip);
        canvas.Fill(top, ramp.Base);
        canvas.Fill(top.Inset(3), Hollow(ramp));
    }

    private static void PaintDome(SKCanvas canvas, Slab body, Ramp ramp, bool isPressed)
    {
        var dome = body.Inset(2.5f);
        canvas.Fill(body, ramp.Outline);
        canvas.Fill(dome, isPressed ? Hollow(ramp) : ramp.Lip);
        // A pressed dome is a plain hollow, without the raised face and gloss.
        if (isPressed) return;

        canvas.Fill(dome.Trimmed(bottom: 3.5f, sides: 0.75f), Ink.Domed(ramp));
        var centre = new Vector2(dome.X + dome.Width * 0.47f, dome.Y + dome.Height * 0.27f);
        canvas.Oval(centre, new Vector2(dome.Width * 0.34f, dome.Height * 0.23f), Ink.Gloss(0.42f, 0));
    }

    /// <summary>
    /// Dark at the top and lighter below, the reverse of a raised face, so it looks pushed in.
    /// </summary>
    private static Ink Hollow(Ramp ramp) =>
        Ink.Down((0, ramp.Lip), (0.3f, ramp.Shade), (1, Color.Lerp(ramp.Shade, ramp.Base, 0.55f)));
}
