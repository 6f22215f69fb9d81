using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vexmoor.Platform.Drawing;

/// <summary>A clear place in a <see cref="Spotlight"/>, in its units.</summary>
public readonly record struct Hole(Box Box, float CornerRadius)
{
    public static Hole Circle(Vector2 centre, float radius) => new(Box.Around(centre, new Vector2(2 * radius)), radius);

    public bool Contains(Vector2 point)
    {
        var radius = Math.Min(CornerRadius, Math.Min(Box.Size.X, Box.Size.Y) / 2);
        var beyondCore = Vector2.Abs(point - Box.Centre) - Box.Size / 2 + new Vector2(radius);
        return Vector2.Max(beyondCore, Vector2.Zero).Length() <= radius;
    }
}

/// <summary>A dim in the colour of its tint, with soft holes over what the player should look at.</summary>
public class Spotlight : Visual
{
    // The edges are soft, so a small stencil does for the whole screen and is quick to redo while a hole moves.
    private static readonly SKImageInfo Stencil = new(480, 270, SKColorType.Alpha8);

    private readonly List<Hole> _cutHoles = [];
    private (Box Bounds, float Softness) _cutFor;
    private SKImage? _stencil;

    public Spotlight(Vector2 size, Color color) => (Size, Tint, Softness) = (size, color, size.Y / 45);

    public List<Hole> Holes { get; } = [];

    /// <summary>The width of the fade around each hole.</summary>
    public float Softness { get; set; }

    /// <summary>The holes are no part of it, so that the pointer can reach through them.</summary>
    public override bool Contains(Vector2 local) => base.Contains(local) && !Holes.Exists(hole => hole.Contains(local));

    protected internal override int LookCode
    {
        get
        {
            var look = new HashCode();
            look.Add(HashCode.Combine(base.LookCode, Softness));
            foreach (var hole in Holes) look.Add(hole);
            return look.ToHashCode();
        }
    }

    protected internal override void Draw(Painter painter)
    {
        var hasSameHoles = CollectionsMarshal.AsSpan(Holes).SequenceEqual(CollectionsMarshal.AsSpan(_cutHoles));
        if (_stencil is null || !hasSameHoles || _cutFor != (Bounds, Softness)) Cut();

        var paint = painter.Paint(Tint);
        paint.IsAntialias = false;
        painter.Skia.DrawImage(_stencil, Bounds, Painter.Smooth, paint);
    }

    private void Cut()
    {
        _cutFor = (Bounds, Softness);
        _cutHoles.Clear();
        _cutHoles.AddRange(Holes);

        using var surface = SKSurface.Create(Stencil);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Softness / 4);
        using var eraser = new SKPaint { BlendMode = SKBlendMode.DstOut, MaskFilter = blur, IsAntialias = true };
        var (canvas, spread) = (surface.Canvas, Softness / 2);
        canvas.Clear(SKColors.Black);
        canvas.Scale(Stencil.Width / Size.X, Stencil.Height / Size.Y);
        canvas.Translate(-Bounds.Min.X, -Bounds.Min.Y);
        foreach (var (box, radius) in Holes)
        {
            canvas.DrawRoundRect(SKRect.Inflate(box, spread, spread), radius + spread, radius + spread, eraser);
        }

        _stencil?.Dispose();
        _stencil = surface.Snapshot();
    }
}
