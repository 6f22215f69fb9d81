namespace Vexmoor.Platform;

/// <summary>Plane geometry. Angles are degrees, anticlockwise from +x.</summary>
public static class Geometry
{
    private const float TooShortForADirection = 1e-5f;

    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector2(cos, sin);
    }

    /// <summary>The shortest turn from one angle to another, from -180 to 180.</summary>
    public static float DeltaAngle(float from, float to) => MathF.IEEERemainder(to - from, 360);

    /// <summary>The point <paramref name="fraction"/> of the way along, never past either end.</summary>
    public static Vector2 Blend(Vector2 from, Vector2 to, float fraction) => Vector2.Lerp(from, to, Math.Clamp(fraction, 0, 1));

    extension(Vector2 vector)
    {
        public float Angle => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

        /// <summary>The direction, or zero for a vector too short to have one.</summary>
        public Vector2 Unit => vector.Length() > TooShortForADirection ? Vector2.Normalize(vector) : Vector2.Zero;

        public Vector2 Rotated(float degrees)
        {
            var turn = Direction(degrees);
            return new Vector2(vector.X * turn.X - vector.Y * turn.Y, vector.X * turn.Y + vector.Y * turn.X);
        }

        public Vector2 MovedTowards(Vector2 target, float distance) =>
            Vector2.Distance(vector, target) <= distance ? target : vector + (target - vector).Unit * distance;
    }

    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The direction, or zero for a vector too short to have one.</summary>
        public Vector3 Unit => vector.Length() > TooShortForADirection ? Vector3.Normalize(vector) : Vector3.Zero;
    }
}
