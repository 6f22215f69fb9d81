namespace Vexmoor.Harness;

/// <summary>Where each ball of a forecast is from moment to moment, for seeing the kisses that the forecast leaves out.</summary>
internal sealed class Trails
{
    private const float Tick = 0.1f;
    private const float LookStep = 0.05f;

    /// <summary>Two balls are this near each other only just after one has hit the other, or when they may meet again.</summary>
    private const float Near = 1.5f * TableLayout.BallScale;

    private readonly Dictionary<Brelko_PositionHandle, SortedList<int, Vector2>> _ways = [];

    public bool MeetAgain => _ways.Values.SelectMany((_, index) => _ways.Values.Take(index), PartAndMeet).Any(meets => meets);

    public void Add(Brelko_PositionHandle ball, Rolling motion, float run)
    {
        if (!_ways.TryGetValue(ball, out var way)) _ways[ball] = way = [];
        for (var covered = 0f; covered < run; covered += LookStep)
        {
            way[(int)((motion.Seconds + motion.SecondsFor(covered)) / Tick)] = motion.Position + motion.Velocity.Unit * covered;
        }
    }

    private static bool PartAndMeet(SortedList<int, Vector2> one, SortedList<int, Vector2> other)
    {
        if (one.Count == 0 || other.Count == 0) return false;

        var (here, there) = (one.Values[0], other.Values[0]);
        var hasParted = false;
        for (var tick = Math.Max(one.Keys[0], other.Keys[0]); tick <= Math.Max(one.Keys[^1], other.Keys[^1]); tick++)
        {
            (here, there) = (one.GetValueOrDefault(tick, here), other.GetValueOrDefault(tick, there));
            if (Vector2.Distance(here, there) > Near) hasParted = true;
            else if (hasParted) return true;
        }

        return false;
    }
}
