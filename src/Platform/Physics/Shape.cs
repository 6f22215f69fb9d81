namespace Vexmoor.Platform.Physics;

/// <summary>
/// A box turned about z and rounded off, in world units. That is every collider: a sphere is a rounded point and a capsule a
/// rounded line. Queries and the solver both sweep with <see cref="Sweep"/>, so what one foretells the other does.
/// </summary>
/// <remarks>The innermost loops run here, on plain fields and scalars, which are quick in unoptimised builds too.</remarks>
internal struct Shape
{
    /// <summary>A gap this small is a touch. It is a few times the rounding of a position ten units from the origin.</summary>
    public const float Touch = 5e-6f;

    private const int MostAdvances = 32;

    public Vector3 Centre;
    public Vector2 Right;
    public Vector3 Half;
    public float Rounding;

    /// <summary>The distance from the surface to a point, negative inside, and the way out.</summary>
    public readonly float GapTo(Vector3 point, out Vector3 normal)
    {
        float dx = point.X - Centre.X, dy = point.Y - Centre.Y;
        float along = dx * Right.X + dy * Right.Y, across = dy * Right.X - dx * Right.Y;
        float x = Beyond(along, Half.X), y = Beyond(across, Half.Y), z = Beyond(point.Z - Centre.Z, Half.Z);
        var distance = MathF.Sqrt(x * x + y * y + z * z);
        if (distance == 0) return GapFromWithin(along, across, out normal);

        normal = new Vector3((x * Right.X - y * Right.Y) / distance, (x * Right.Y + y * Right.X) / distance, z / distance);
        return distance - Rounding;
    }

    /// <summary>
    /// When a sphere in steady motion first touches the shape. One that starts inside touches at once, if heading in.
    /// </summary>
    public readonly bool Sweep(Vector3 start, float radius, Vector3 motion, float limit, out float time, out Vector3 normal)
    {
        time = 0;
        var gap = GapTo(start, out normal) - radius;

        // The shape is convex, so it lies wholly behind the plane through its nearest point: advancing to that plane never
        // overshoots, and a few such advances reach the surface.
        for (var i = 0; i < MostAdvances; i++)
        {
            var closing = -(motion.X * normal.X + motion.Y * normal.Y + motion.Z * normal.Z);
            if (!(closing > 0)) return false;
            if (gap <= Touch) return true;

            time += gap / closing;
            if (time > limit) return false;

            gap = GapTo(start + motion * time, out var next) - radius;

            // On a sharp surface itself the way out is rounding noise, so a ray keeps the one that it came in by.
            if (gap + radius + Rounding > Touch) normal = next;
        }

        return true;
    }

    public readonly Extent Extent()
    {
        float cos = MathF.Abs(Right.X), sin = MathF.Abs(Right.Y);
        float x = Half.X * cos + Half.Y * sin + Rounding, y = Half.X * sin + Half.Y * cos + Rounding;
        return new Extent(Centre.X - x, Centre.Y - y, Centre.X + x, Centre.Y + y);
    }

    private static float Beyond(float offset, float half) => offset > half ? offset - half : offset < -half ? offset + half : 0;

    /// <summary>Bodies keep their depth, so the way out is always through a side.</summary>
    private readonly float GapFromWithin(float along, float across, out Vector3 normal)
    {
        float toEnd = Half.X - MathF.Abs(along), toSide = Half.Y - MathF.Abs(across);
        normal = toEnd <= toSide
            ? new Vector3(Right, 0) * MathF.CopySign(1, along)
            : new Vector3(-Right.Y, Right.X, 0) * MathF.CopySign(1, across);
        return -MathF.Min(toEnd, toSide) - Rounding;
    }
}
