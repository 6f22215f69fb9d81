namespace Vexmoor.Harness;

/// <summary>
/// What a shot looks set to do. Each ball is followed by itself over the real table's colliders, so cushions, walls and
/// blockers all count. Balls that move are taken to miss each other afterwards, and wind, magnets and portals are not
/// foreseen.
/// </summary>
internal sealed class Forecast
{
    /// <summary>The cue ball's speed from a full pull.</summary>
    private const float FullSpeed = 18;

    private const float SweepRadius = TableLayout.BallRadius - Brelko_PositionHandle.SweepMargin;
    private const int MostStretches = 120;
    private const float TrustPerKnock = 0.75f;

    /// <summary>Puts a ball that has bounced just clear of the surface, so that the next sweep does not find it again.</summary>
    private const float StepBack = 0.001f;

    private readonly List<Brelko_PositionHandle> _potted = [];
    private readonly Dictionary<Brelko_PositionHandle, Vector2> _moved = [];
    private readonly Brelko_PositionHandle _cueBall = Brelko_PlayingHandler.Instance.CueBall;
    private LayerMask _inTheWay = TableMasks.Walls | TableMasks.ObjectBalls | LayerMask.Of(TableLayers.Pockets);

    public Forecast(Shot shot)
    {
        var velocity = Geometry.Direction(shot.Angle) * shot.Power * FullSpeed;
        Follow(_cueBall, new Rolling(TableReading.CueBall, velocity), knocks: 0);
    }

    /// <summary>The pots that count, each marked down for the bounces and knocks that it depends on.</summary>
    public float Pots { get; private set; }

    /// <summary>Hits on balls that still need some.</summary>
    public int Cracks { get; private set; }

    /// <summary>Balls to pot that the shot sets moving.</summary>
    public int Stirred => _moved.Keys.Count(ball => ball != _cueBall && !ball.IsObstacleBall);

    /// <summary>Where the cue ball stops; nowhere if it goes into a pocket or onto a spike.</summary>
    public Vector2? CueBallRest => _potted.Contains(_cueBall) ? null : PlaceOf(_cueBall);

    /// <summary>Where the balls that are still to pot will lie.</summary>
    public IEnumerable<Vector2> TargetsLeft => TableReading.Targets.Except(_potted).Select(PlaceOf);

    private Vector2 PlaceOf(Brelko_PositionHandle ball) => _moved.GetValueOrDefault(ball, ball.Node.WorldPosition);

    /// <param name="knocks">The bounces and knocks so far, each of which makes the forecast less sure.</param>
    private void Follow(Brelko_PositionHandle ball, Rolling motion, int knocks)
    {
        _inTheWay = _inTheWay.Without(ball.Node.Layer);
        for (var stretch = 0; stretch < MostStretches && !motion.HasStopped; stretch++)
        {
            var hit = Look(motion);
            motion = motion.After(hit?.Distance ?? motion.Stretch);
            if (hit is not { } met) continue;

            if (met.Node.Layer == TableLayers.Pockets || met.Node.Name == TableTags.SpikeName)
            {
                Lose(ball, met.Node.Get<Brelko_Pots>(), knocks);
                break;
            }

            motion = Meet(ball, motion, met, knocks++);
        }

        _moved[ball] = motion.Position;
    }

    private Hit? Look(Rolling motion)
    {
        var (from, heading) = (new Vector3(motion.Position, TableLayout.BallDepth), new Vector3(motion.Velocity, 0));
        return motion.Speed > 0 ? Query.Sweep(from, SweepRadius, heading, _inTheWay, motion.Stretch) : null;
    }

    private Rolling Meet(Brelko_PositionHandle ball, Rolling motion, Hit hit, int knocks)
    {
        var other = hit.Node.Get<Brelko_PositionHandle>();
        if (other is { HitCounts: 0 })
        {
            var (striker, struck) = motion.Hitting(other.Node.WorldPosition);
            Follow(other, struck, ball == _cueBall ? knocks : knocks + 1);
            return striker;
        }

        if (other is { IsObstacleBall: false } && knocks <= 1) Cracks++;
        var normal = hit.Normal.XY.Unit;
        var bounced = Vector2.Dot(motion.Velocity, normal) < 0 ? motion.BouncedOff(normal, hit.Collider.Material) : motion;
        return bounced with { Position = bounced.Position + normal * StepBack };
    }

    private void Lose(Brelko_PositionHandle ball, Brelko_Pots? pocket, int knocks)
    {
        var counts = pocket is not null && ball != _cueBall && !ball.IsObstacleBall && TableReading.Counts(pocket);
        if (counts) Pots += MathF.Pow(TrustPerKnock, knocks);
        if (counts || ball == _cueBall) _potted.Add(ball);
    }
}
