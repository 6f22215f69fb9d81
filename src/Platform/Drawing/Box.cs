namespace Vexmoor.Platform.Drawing;

/// <summary>An upright rectangle, from its bottom left corner.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;

    public Vector2 Centre => Min + Size / 2;

    public static implicit operator SkiaSharp.SKRect(Box box) => new(box.Min.X, box.Min.Y, box.Max.X, box.Max.Y);

    public static Box Around(Vector2 centre, Vector2 size) => new(centre - size / 2, size);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>Whether the two share more than an edge.</summary>
    public bool Overlaps(Box other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;
}

/// <summary>Cuts to a node's box. A radius of half the box makes a circle or a pill.</summary>
public readonly record struct Mask(float CornerRadius = 0);
