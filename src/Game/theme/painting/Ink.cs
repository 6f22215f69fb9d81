/*
 * Describes fills independently of the shapes they cover. The factories give gradient points in a
 * unit square, with (0, 0) at the top left and (1, 1) at the bottom right, and keep a function
 * that awaits a matrix. Over supplies the matrix for a real box and makes a new shader on each
 * call, which the caller disposes of, as Brushwork's Fill does.
 */
using SkiaSharp;
using Stop = (float At, Vexmoor.Platform.Drawing.Color Color);

namespace Vexmoor.Game;

/// <summary>A colour or a gradient, which stretches over whatever shape it fills.</summary>
internal sealed class Ink(Func<SKMatrix, SKShader> shader)
{
    /// <summary>
    /// A plain colour looks the same in any box, so the matrix is ignored.
    /// </summary>
    public static implicit operator Ink(Color color) => new(_ => SKShader.CreateColor(color));

    public static Ink Down(Color top, Color bottom) => Down((0, top), (1, bottom));

    public static Ink Down(params Stop[] stops) => Along(new SKPoint(0, 0), new SKPoint(0, 1), stops);

    /// <summary>
    /// The base sits above the middle, leaving the larger part of the height to the shade.
    /// </summary>
    public static Ink Down(Ramp ramp) => Down((0, ramp.Light), (0.42f, ramp.Base), (1, ramp.Shade));

    public static Ink Across(params Stop[] stops) => Along(new SKPoint(0, 0), new SKPoint(1, 0), stops);

    /// <summary>Lit from the top left, as metal is.</summary>
    public static Ink Slanted(Ramp ramp) =>
        Along(new SKPoint(0.2f, 0), new SKPoint(0.7f, 1), (0, ramp.Light), (0.45f, ramp.Base), (1, ramp.Shade));

    public static Ink Domed(Ramp ramp) => Domed((0, ramp.Light), (0.5f, ramp.Base), (1, ramp.Shade));

    public static Ink Domed(params Stop[] stops) => Around(new SKPoint(0.42f, 0.3f), 0.8f, stops);

    /// <summary>A pool of lamplight on something flat.</summary>
    public static Ink Pooled(params Stop[] stops) => Around(new SKPoint(0.45f, 0.4f), 0.7f, stops);

    /// <summary>Evenly from the middle to the edge.</summary>
    public static Ink Halo(params Stop[] stops) => Around(new SKPoint(0.5f, 0.5f), 0.5f, stops);

    public static Ink Gloss(float top, float bottom) => Down(Color.White.WithAlpha(top), Color.White.WithAlpha(bottom));

    public static Ink Along(SKPoint from, SKPoint to, params Stop[] stops) =>
        new(box => SKShader.CreateLinearGradient(from, to, Colors(stops), Places(stops), SKShaderTileMode.Clamp, box));

    /// <summary>
    /// Maps the unit square onto the box: for one 200 by 100 at (10, 20), the point (0.5, 1) lands
    /// on (110, 120).
    /// </summary>
    public SKShader Over(SKRect box) => shader(SKMatrix.CreateScaleTranslation(box.Width, box.Height, box.Left, box.Top));

    /// <summary>
    /// The radius is in unit square terms too, so over an oblong box the circle becomes an ellipse.
    /// </summary>
    private static Ink Around(SKPoint centre, float radius, Stop[] stops) =>
        new(box => SKShader.CreateRadialGradient(centre, radius, Colors(stops), Places(stops), SKShaderTileMode.Clamp, box));

    private static SKColor[] Colors(Stop[] stops) => [.. stops.Select(stop => (SKColor)stop.Color)];

    private static float[] Places(Stop[] stops) => [.. stops.Select(stop => stop.At)];
}
