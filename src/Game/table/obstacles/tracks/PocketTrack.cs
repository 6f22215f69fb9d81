namespace Vexmoor.Game;

/// <summary>The way that a moveable pocket goes, lap after lap.</summary>
public sealed class PocketTrack
{
    /// <summary>A ball drops once its middle is this near the pocket's.</summary>
    public const float Reach = 0.38f;

    /// <summary>Units a game second, on average.</summary>
    private const float Pace = 0.55f;

    private const int LoopSides = 40;

    private readonly Func<float, Vector2> _placeAtAngle;

    private PocketTrack(Vector2[] points, Func<float, Vector2> placeAtAngle)
    {
        (Points, _placeAtAngle) = (points, placeAtAngle);
        LapSeconds = points.Zip(points.Skip(1), Vector2.Distance).Sum() * (IsLoop ? 1 : 2) / Pace;
    }

    /// <summary>The line of the rails.</summary>
    public IReadOnlyList<Vector2> Points { get; }

    public bool IsLoop => Points.Count > 2;

    public float LapSeconds { get; }

    /// <summary>There and back, slowing at each end.</summary>
    public static PocketTrack Shuttle(Vector2 from, Vector2 to) =>
        new([from, to], degrees => Vector2.Lerp(from, to, (1 - Geometry.Direction(degrees).X) / 2));

    /// <summary>Anticlockwise round an oval.</summary>
    public static PocketTrack Loop(Vector2 centre, Vector2 radii)
    {
        return new([.. Enumerable.Range(0, LoopSides + 1).Select(side => OnOval(side * 360f / LoopSides))], OnOval);

        Vector2 OnOval(float degrees) => centre + Geometry.Direction(degrees) * radii;
    }

    public Vector2 PlaceAt(float seconds) => _placeAtAngle(360 * seconds / LapSeconds);

    public float DistanceTo(Vector2 point)
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < Points.Count; i++)
        {
            var (from, side) = (Points[i - 1], Points[i] - Points[i - 1]);
            var share = Math.Clamp(Vector2.Dot(point - from, side) / side.LengthSquared(), 0, 1);
            nearest = Math.Min(nearest, Vector2.Distance(point, from + side * share));
        }

        return nearest;
    }
}
