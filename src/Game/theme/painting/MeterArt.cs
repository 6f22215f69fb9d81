/*
 * Paints the parts of meters and switches, and a dividing flourish, straight onto a canvas from a
 * size and a ramp.
 */
using SkiaSharp;
using static Vexmoor.Game.Brushwork;

namespace Vexmoor.Game;

internal static class MeterArt
{
    private const float StripeSpacing = 30;
    private const float StripeWidth = 13;

    /// <summary>The striped candy of a full bar.</summary>
    public static void Candy(SKCanvas canvas, Vector2 size, Ramp ramp)
    {
        using var _ = new SKAutoCanvasRestore(canvas);
        var body = Slab.Pill(size);
        var lean = size.Y * 0.6f;
        canvas.Fill(body, Ink.Down(ramp));
        // The stripes lean past the right end, so they are cut to the pill. The restore at the end
        // of the method lifts the clip again.
        canvas.ClipPath(body, antialias: true);
        // Each stripe is 13 wide at a spacing of 30, which leaves 17 bare between them. A bar 300
        // long gets ten.
        for (var x = 0f; x < size.X; x += StripeSpacing)
        {
            var stripe = Trace($"M{x} {size.Y}L{x + lean} 0h{StripeWidth}L{x + StripeWidth} {size.Y}Z");
            canvas.Fill(stripe, Color.White.WithAlpha(0.16f));
        }

        // The gloss is a band a quarter of the height, starting a tenth of the way down.
        canvas.Fill(body.Trimmed(top: size.Y * 0.1f, bottom: size.Y * 0.65f, sides: size.Y / 4), Color.White.WithAlpha(0.5f));
    }

    /// <summary>The coloured slot that a switch's knob slides in.</summary>
    public static void Slot(SKCanvas canvas, Vector2 size, Ramp ramp)
    {
        canvas.Fill(Slab.Pill(size), Palette.Plum.Outline);
        canvas.Fill(Slab.Pill(size).Inset(OutlineWidth), Ink.Down(ramp.Lip, ramp.Base));
    }

    public static void Thumb(SKCanvas canvas, Vector2 size, Ramp ramp) => canvas.Emboss(
        Slab.Pill(size).Inset(2), ramp, Ink.Across((0, ramp.Light), (0.45f, ramp.Base), (1, ramp.Shade)), outline: 2);

    /// <summary>A line that ends, on the right, in a diamond.</summary>
    public static void Flourish(SKCanvas canvas, Vector2 size, Ramp ramp)
    {
        var half = size.Y / 2;
        // Starts at 2 to keep the round cap inside the picture, and ends under the diamond's
        // middle so that no gap shows. At 200 by 20 the line runs to 190 and the diamond covers
        // 180 to 200.
        canvas.Stroke(Trace($"M2 {half}H{size.X - half}"), ramp.Lip, OutlineWidth);
        canvas.Fill(Trace($"M{size.X} {half}l{-half} {half}l{-half} {-half}l{half} {-half}Z"), ramp.Lip);
    }
}
