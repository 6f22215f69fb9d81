namespace Vexmoor.Game;

/// <summary>White shapes for particles and highlights, to be tinted.</summary>
public static class Effects
{
    public static readonly Picture Confetti = Picture.Load("effects/confetti");
    /// <summary>Round, and clear beyond its circle, so it is drawn over a fan around that alone.</summary>
    public static readonly Picture Glow = new TrimmedPicture(Picture.Load("effects/glow"), GlowTriangles());
    public static readonly Picture Puff = Picture.Load("effects/puff");
    public static readonly Picture Rays = new TrimmedPicture(Picture.Load("effects/rays"), RayTriangles());
    public static readonly Picture Ring = Picture.Load("effects/ring");
    public static readonly Picture Sparkle = Picture.Load("effects/sparkle");

    /// <summary>A fan of 24 triangles round the glow's circle of effects/glow.svg, a little wider for the smoothing.</summary>
    private static List<Vector2> GlowTriangles()
    {
        const int Count = 24;
        const float Radius = 50, Margin = 1;
        var (middle, reach, triangles) = (new Vector2(50), (Radius + Margin) / MathF.Cos(MathF.PI / Count), new List<Vector2>());
        for (var i = 0; i < Count; i++) triangles.AddRange([middle, Corner(i), Corner(i + 1)]);
        return triangles;

        Vector2 Corner(int step) => middle + reach * Geometry.Direction(360f * step / Count);
    }

    /// <summary>
    /// The rays are large and mostly clear, so only they are drawn: a quad along each ray, and a fan that fills the middle
    /// between their inner ends. They follow the sixteen wedges of effects/rays.svg, a little wider all round for the smoothing.
    /// </summary>
    private static List<Vector2> RayTriangles()
    {
        const int Count = 16;
        const float Inner = 40, Outer = 200, Spread = 18.5f / 199.1f, Margin = 3;
        var (middle, triangles) = (new Vector2(200), new List<Vector2>());
        for (var i = 0; i < Count; i++)
        {
            var (left, right, outerLeft, outerRight) = (Corner(i, Inner, -1), Corner(i, Inner, 1), Corner(i, Outer, -1), Corner(i, Outer, 1));
            triangles.AddRange([left, outerLeft, outerRight, left, outerRight, right]);
            triangles.AddRange([middle, left, right, middle, right, Corner((i + 1) % Count, Inner, -1)]);
        }

        return triangles;

        Vector2 Corner(int ray, float reach, float side)
        {
            var (sin, cos) = MathF.SinCos(2 * MathF.PI * ray / Count);
            var (along, across) = (new Vector2(cos, sin), new Vector2(-sin, cos));
            return middle + along * reach + across * side * (reach * Spread + Margin);
        }
    }
}
