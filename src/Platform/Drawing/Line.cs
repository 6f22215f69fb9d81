using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vexmoor.Platform.Drawing;

/// <summary>A stroke with round ends through some points, in the colour of its tint.</summary>
public class Line : Visual
{
    private readonly List<Vector2> _traced = [];
    private SKPath? _path;
    private SKPathEffect? _dashing;

    public Line(float width, Color color) => (Width, Tint) = (width, color);

    /// <summary>In the line's own units. Fewer than two draw nothing.</summary>
    public List<Vector2> Points { get; } = [];

    public float Width { get; set; }

    public Color? Outline { get; set; }

    /// <summary>How far the outline reaches beyond the stroke on each side.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>The lengths of a dash and of the gap after it, before their round ends. A length of zero makes dots.</summary>
    public (float Length, float Gap)? Dashes
    {
        get;
        set
        {
            field = value;
            _dashing = value is var (length, gap) ? SKPathEffect.CreateDash([length, gap], 0) : null;
        }
    }

    public void SetPoints(params ReadOnlySpan<Vector2> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    protected internal override int LookCode
    {
        get
        {
            var look = new HashCode();
            look.Add(HashCode.Combine(base.LookCode, Width, Outline, OutlineWidth, Dashes));
            foreach (var point in Points) look.Add(point);
            return look.ToHashCode();
        }
    }

    protected internal override void Draw(Painter painter)
    {
        if (Points.Count < 2 || Width <= 0) return;

        if (Outline is { } outline) Stroke(painter, outline.WithAlpha(outline.A * Tint.A), Width + 2 * OutlineWidth);
        Stroke(painter, Tint, Width);
    }

    private void Trace()
    {
        _traced.Clear();
        _traced.AddRange(Points);

        using var trace = new SKPathBuilder();
        trace.MoveTo(Points[0].X, Points[0].Y);
        for (var i = 1; i < Points.Count; i++) trace.LineTo(Points[i].X, Points[i].Y);
        _path?.Dispose();
        _path = trace.Detach();
    }

    private void Stroke(Painter painter, Color color, float width)
    {
        if (Points is [var from, var to] && Dashes is null) StrokeStraight(painter.Skia, painter.Paint(color), from, to, width);
        else StrokePath(painter.Skia, painter.Paint(color), width);
    }

    /// <summary>A device draws a rounded box as it is, where it must cut a path into triangles each time that it moves.</summary>
    private static void StrokeStraight(SKCanvas canvas, SKPaint paint, Vector2 from, Vector2 to, float width)
    {
        var (course, radius) = (to - from, width / 2);
        canvas.Save();
        canvas.Translate(from.X, from.Y);
        canvas.RotateDegrees(course.Angle);
        canvas.DrawRoundRect(-radius, -radius, course.Length() + width, width, radius, radius, paint);
        canvas.Restore();
    }

    private void StrokePath(SKCanvas canvas, SKPaint paint, float width)
    {
        if (!CollectionsMarshal.AsSpan(Points).SequenceEqual(CollectionsMarshal.AsSpan(_traced))) Trace();

        (paint.IsStroke, paint.StrokeWidth, paint.PathEffect) = (true, width, _dashing);
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        canvas.DrawPath(_path, paint);
    }
}
