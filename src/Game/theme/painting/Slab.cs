using SkiaSharp;

namespace Vexmoor.Game;

/// <summary>A rounded rectangle in a picture's own units, y down. Most of the theme is a stack of these.</summary>
internal readonly record struct Slab(float X, float Y, float Width, float Height, float Radius)
{
    public Slab(Vector2 size, float radius) : this(0, 0, size.X, size.Y, radius)
    {
    }

    public float Right => X + Width;

    public float Bottom => Y + Height;

    public static implicit operator SKPath(Slab slab)
    {
        var radius = Math.Clamp(slab.Radius, 0, Math.Max(0, Math.Min(slab.Width, slab.Height) / 2));
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(new SKRect(slab.X, slab.Y, slab.Right, slab.Bottom), radius, radius);
        return builder.Detach();
    }

    public static Slab Pill(Vector2 size) => new(size, Math.Min(size.X, size.Y) / 2);

    public static Slab Circle(float x, float y, float radius) => new(x - radius, y - radius, 2 * radius, 2 * radius, radius);

    /// <summary>Smaller on every side, with corners that stay parallel.</summary>
    public Slab Inset(float by) => new(X + by, Y + by, Width - 2 * by, Height - 2 * by, Radius - by);

    public Slab Trimmed(float top = 0, float bottom = 0, float sides = 0) =>
        new(X + sides, Y + top, Width - 2 * sides, Height - top - bottom, Radius);

    public Slab Moved(float x, float y) => this with { X = X + x, Y = Y + y };
}
