using SkiaSharp;
using static Vexmoor.Game.Brushwork;

namespace Vexmoor.Game;

/// <summary>An arched band with folded tails. It is drawn at one height, about the band's middle, and scaled to fit.</summary>
internal static class RibbonArt
{
    public const float DrawnHeight = 170;

    /// <summary>How far each tail sticks out beyond the band.</summary>
    public const float TailReach = 95;

    /// <summary>From the top of the picture to the line that the title is centred on.</summary>
    public const float TitleDepth = 54;

    /// <summary>How much higher the middle of the band is than its ends.</summary>
    public const float ArchRise = 21;

    private const float OriginDepth = 69;

    public static void Paint(SKCanvas canvas, Vector2 size, Ramp ramp)
    {
        using var _ = new SKAutoCanvasRestore(canvas);
        var scale = size.Y / DrawnHeight;
        var half = size.X / scale / 2 - TailReach;
        var band = Trace($"M{-half} -44Q0 -86 {half} -44Q{half + 7} 4 {half} 54Q0 14 {-half} 54Q{-half - 7} 4 {-half} -44Z");
        canvas.Scale(scale);
        canvas.Translate(half + TailReach, OriginDepth);

        canvas.Shadow(band, opacity: 0.45f, blur: 9);
        PaintTail(canvas, half, ramp, side: 1);
        PaintTail(canvas, half, ramp, side: -1);
        canvas.Emboss(band, ramp, Ink.Down(ramp with { Light = ramp.Lit(0.6f).Base }), depth: 4, outline: 3.5f);
        canvas.Fill(band, Curl(ramp.Lip));
        canvas.Stroke(Trace($"M{4 - half} -33Q0 -75 {half - 4} -33M{4 - half} 41Q0 2 {half - 4} 41"), Palette.Gold, 3.5f);
    }

    private static void PaintTail(SKCanvas canvas, float half, Ramp ramp, int side)
    {
        using var _ = new SKAutoCanvasRestore(canvas);
        var tail = Trace($"M-50 -14Q20 -8 92 8L58 46L78 98Q10 80 -50 76Z");
        var fold = Trace($"M0 52L-50 76V44Z");
        canvas.Scale(side, 1);
        canvas.Translate(half, 0);
        canvas.Fill(tail, Ink.Down(ramp.Shade, ramp.Lip));
        canvas.Stroke(tail, ramp.Outline, 5);
        canvas.Stroke(Trace($"M0 2Q36 6 66 14M-10 69Q30 74 58 82"), Palette.Brass.Shade, 3);
        canvas.Fill(fold, ramp.Outline);
        canvas.Stroke(fold, ramp.Outline, 4);
    }

    /// <summary>The band turns away from the light at both ends.</summary>
    private static Ink Curl(Color shade) => Ink.Across(
        (0, shade.WithAlpha(0.55f)),
        (0.14f, shade.WithAlpha(0)),
        (0.35f, Color.White.WithAlpha(0.1f)),
        (0.86f, shade.WithAlpha(0)),
        (1, shade.WithAlpha(0.6f)));
}
