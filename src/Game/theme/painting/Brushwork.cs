using SkiaSharp;

namespace Vexmoor.Game;

/// <summary>The strokes that every painted piece is made of. Light comes from the top left.</summary>
internal static class Brushwork
{
    public const float OutlineWidth = 3;

    /// <summary>How far the usual shadow reaches beyond its shape.</summary>
    public const float ShadowReach = 20;

    private const float RimOpacity = 0.6f;

    /// <summary>A path in SVG's notation.</summary>
    public static SKPath Trace(FormattableString path) => SKPath.ParseSvgPathData(FormattableString.Invariant(path));

    extension(SKCanvas canvas)
    {
        public void Fill(SKPath shape, Ink ink)
        {
            using var shader = ink.Over(shape.TightBounds);
            using var paint = new SKPaint { IsAntialias = true, Shader = shader };
            canvas.DrawPath(shape, paint);
        }

        public void Stroke(SKPath shape, Color color, float width)
        {
            using var paint = new SKPaint { IsAntialias = true, IsStroke = true, Color = color, StrokeWidth = width };
            (paint.StrokeJoin, paint.StrokeCap) = (SKStrokeJoin.Round, SKStrokeCap.Round);
            canvas.DrawPath(shape, paint);
        }

        public void Shadow(SKPath shape, float opacity = 0.38f, float blur = 6)
        {
            using var softness = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
            using var paint = new SKPaint { Color = Palette.Night.WithAlpha(opacity), MaskFilter = softness };
            using var _ = new SKAutoCanvasRestore(canvas);
            canvas.Translate(blur / 3, blur);
            canvas.DrawPath(shape, paint);
        }

        /// <summary>An object: outlined outside its shape, with a pale rim towards the light and a dark one opposite.</summary>
        public void Emboss(SKPath shape, Ramp ramp, Ink? ink = null, float depth = 2, float outline = OutlineWidth)
        {
            canvas.Stroke(shape, ramp.Outline, 2 * outline);
            canvas.Fill(shape, ink ?? Ink.Slanted(ramp));
            canvas.Rim(shape, ramp.Lip, new Vector2(-0.6f, -1.3f) * depth);
            canvas.Rim(shape, Color.White, new Vector2(0.6f, 0.9f) * depth);
        }

        public void Oval(Vector2 centre, Vector2 radii, Ink ink, float degrees = 0)
        {
            using var _ = new SKAutoCanvasRestore(canvas);
            canvas.Translate(centre.X, centre.Y);
            canvas.RotateDegrees(degrees);
            canvas.Scale(1, radii.Y / radii.X);
            canvas.Fill(Slab.Circle(0, 0, radii.X), ink);
        }

        /// <summary>Colours what a shifted copy of the shape leaves uncovered.</summary>
        private void Rim(SKPath shape, Color color, Vector2 shift)
        {
            using var _ = new SKAutoCanvasRestore(canvas);
            canvas.ClipPath(shape, antialias: true);
            canvas.Translate(shift.X, shift.Y);
            canvas.ClipPath(shape, SKClipOperation.Difference, antialias: true);
            canvas.DrawColor(color.WithAlpha(RimOpacity), SKBlendMode.SrcOver);
        }
    }
}
