namespace Vexmoor.Harness;

/// <summary>
/// What a shot looks set to do. Each ball is followed by itself over the real table's colliders, so cushions, walls and
/// blockers all count. <see cref="Surroundings"/> adds the obstacles that are not solid. Balls that move are taken to miss each
/// other afterwards.
/// </summary>
internal sealed class Forecast
{
    /// <summary>The cue ball's speed from a full pull.</summary>
    private const float FullSpeed = 18;

    private const float SweepRadius = TableLayout.BallRadius - Brelko_PositionHandle.SweepMargin;
    private const int MostStretches = 200;
    private const float TrustPerKnock = 0.75f;

    /// <summary>Puts a ball that has bounced just clear of the surface, so that the next sweep does not find it again.</summary>
    private const float StepBack = 0.001f;

    private readonly List<Brelko_PositionHandle> _potted = [];
    private readonly List<Brelko_PositionHandle> _gone = [];
    private readonly Surroundings _around;
    private readonly Trails? _trails;
    private readonly Dictionary<Brelko_PositionHandle, Vector2> _moved = [];
    private readonly Brelko_PositionHandle _cueBall = Brelko_PlayingHandler.Instance.CueBall;
    private LayerMask _inTheWay =
        TableMasks.Walls | TableMasks.ObjectBalls | LayerMask.Of(TableLayers.Pockets, TableLayers.Exploder);

    /// <param name="trails">Given the balls' ways, if the caller wants them.</param>
    public Forecast(Shot shot, Surroundings around, Trails? trails = null)
    {
        (_around, _trails) = (around, trails);
        var velocity = Geometry.Direction(shot.Angle) * shot.Power * FullSpeed;
        Follow(_cueBall, new Rolling(TableReading.CueBall, velocity), knocks: 0);
    }

    /// <summary>The pots that count, each marked down for the bounces and knocks that it depends on.</summary>
    public float Pots { get; private set; }

    /// <summary>From 1 down: how far to believe where the object balls end up.</summary>
    public float Trust { get; private set; } = 1;

    /// <summary>Hits on balls that still need some.</summary>
    public int Cracks { get; private set; }

    /// <summary>Balls to pot that the shot sets moving.</summary>
    public int Stirred => _moved.Keys.Count(ball => ball != _cueBall && !ball.IsObstacleBall);

    /// <summary>Where the cue ball stops; nowhere if it goes into a pocket or onto a spike.</summary>
    public Vector2? CueBallRest => _gone.Contains(_cueBall) ? null : PlaceOf(_cueBall);

    /// <summary>Where the balls that are still to pot will lie.</summary>
    public IEnumerable<Vector2> TargetsLeft => TableReading.Targets.Except(_potted).Select(PlaceOf);

    /// <summary>Where the object balls that stay on the table will lie, whether they are to be potted or not.</summary>
    public IEnumerable<Vector2> BallsLeft => TableReading.ObjectBalls.Except(_gone).Select(PlaceOf);

    private Vector2 PlaceOf(Brelko_PositionHandle ball) => _moved.GetValueOrDefault(ball, ball.Node.WorldPosition);

    /// <param name="knocks">The bounces and knocks so far, each of which makes the forecast less sure.</param>
    private void Follow(Brelko_PositionHandle ball, Rolling motion, int knocks)
    {
        _inTheWay = _inTheWay.Without(ball.Node.Layer);
        var portalsShutUntil = 0f;
        for (var stretch = 0; stretch < MostStretches; stretch++)
        {
            if (motion.Seconds >= portalsShutUntil && _around.Teleported(motion) is { } beyond)
            {
                (motion, portalsShutUntil) = (beyond, motion.Seconds + Brelko_PositionHandle.TeleportSeconds);
                knocks++;
            }

            motion = _around.Pushed(motion);
            if (motion.HasStopped || !Advance(ball, ref motion, ref knocks)) break;
        }

        _moved[ball] = motion.Position;
        if (ball != _cueBall) Trust *= MathF.Pow(TrustPerKnock, knocks);
        if (!_gone.Contains(ball) && _around.IsOnTrack(motion.Position)) Lose(ball, counts: true, knocks + 1);
    }

    /// <summary>Follows one stretch. False when the ball leaves the table in it.</summary>
    private bool Advance(Brelko_PositionHandle ball, ref Rolling motion, ref int knocks)
    {
        var run = _around.FreeRun(motion);
        var hit = Look(motion, run, ball == _cueBall ? _inTheWay.Without(TableLayers.Exploder) : _inTheWay);
        run = hit?.Distance ?? run;
        var counts = _around.MeetsMoveablePocket(motion, run) ? true : CountsAsPot(hit?.Node);
        _trails?.Add(ball, motion, run);
        motion = motion.After(run);

        if (counts is not null) Lose(ball, counts.Value, knocks, hit?.Node.Get<Brelko_Pots>());
        else if (hit is { } met) motion = Meet(ball, motion, met, knocks++);

        if (hit?.Node.Layer == TableLayers.Exploder) _inTheWay = _inTheWay.Without(TableLayers.Exploder);
        return counts is null;
    }

    /// <summary>Whether a ball that this takes off the table is potted; no answer for what takes none.</summary>
    private static bool? CountsAsPot(Node? met) => met switch
    {
        { Layer: TableLayers.Pockets } => TableReading.Counts(met.Get<Brelko_Pots>()!),
        { Layer: TableLayers.Exploder } => true,
        { Name: TableTags.SpikeName } => false,
        _ => null,
    };

    private static Hit? Look(Rolling motion, float reach, LayerMask layers)
    {
        var (from, heading) = (new Vector3(motion.Position, TableLayout.BallDepth), new Vector3(motion.Velocity, 0));
        return motion.Speed > 0 ? Query.Sweep(from, SweepRadius, heading, layers, reach) : null;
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

    private void Lose(Brelko_PositionHandle ball, bool counts, int knocks, Brelko_Pots? pocket = null)
    {
        _gone.Add(ball);
        if (!counts || ball == _cueBall || ball.IsObstacleBall) return;

        Pots += TableReading.WorthOfPot(pocket) * MathF.Pow(TrustPerKnock, knocks);
        _potted.Add(ball);
    }
}
