namespace Vexmoor.Harness;

/// <summary>
/// Chooses the next shot. It tries the straight pots first; when none is good, it looks all round the cue ball for a bank,
/// a plant, a hit on a multi-hit ball or a break. Worth is measured in balls potted.
/// </summary>
/// <param name="aimError">How far, in degrees, the player expects a shot to stray.</param>
internal sealed class ShotPlanner(float aimError)
{
    private const float GoodEnough = 0.7f;
    private const float CrackWorth = 0.6f;
    private const float StirWorth = 0.02f;
    private const int MostStirsCounted = 4;
    private const float NextShotWorth = 0.3f;

    /// <summary>A potted cue ball costs a shot, which is about a ball.</summary>
    private const float LostCueBallCost = 1;

    /// <summary>Of two shots that do the same, the softer is the surer.</summary>
    private const float PowerCost = 0.08f;

    /// <summary>What is left of a forecast in which two balls run into each other a second time.</summary>
    private const float TrustAfterKiss = 0.2f;

    private const float TypicalRollSeconds = 1;
    private const float SweepStep = 0.5f;
    private const int ShortlistLength = 24;

    private static readonly float[] PotPowers = [0.15f, 0.22f, 0.3f, 0.4f, 0.55f, 0.75f, 1];
    private static readonly float[] SweepPowers = [0.45f, 0.9f];

    /// <summary>The middles of five equally likely bands of a bell curve, in standard deviations.</summary>
    private static readonly float[] Strays = [-1.28f, -0.52f, 0, 0.52f, 1.28f];

    /// <summary>A lucky shot is all in the weight, so it is tried at many more.</summary>
    private static readonly float[] LuckyPowers = [.. Enumerable.Range(3, 38).Select(step => step * 0.02f)];

    private static readonly float[] LuckySweepPowers = [0.2f, 0.25f, 0.3f, 0.36f, 0.43f, 0.5f, 0.6f, 0.75f];

    private readonly Vector2[] _mouths = [.. TableReading.Mouths];
    private readonly LuckyRings? _rings = TableReading.Rings;
    private readonly Surroundings _around = new();

    public Shot Choose()
    {
        var straight = Best(_rings is null ? StraightPots() : StraightInto(_rings));
        return straight.Worth >= GoodEnough ? straight.Shot : Best(ShotsAllRound().Append(straight.Shot)).Shot;
    }

    private IEnumerable<Shot> ShotsAllRound() =>
        from step in Enumerable.Range(0, (int)(360 / SweepStep))
        from power in _rings is null ? SweepPowers : LuckySweepPowers
        select new Shot(step * SweepStep, power);

    private static IEnumerable<Shot> ShotsTowards(Vector2[] goals, IEnumerable<Brelko_PositionHandle> balls, float[] powers) =>
        from line in PotLine.All(TableReading.CueBall, balls.Select(ball => ball.Node.WorldPosition), goals)
        from power in powers
        select new Shot(line.Aim, power);

    /// <summary>From 1 on the outer ring to 2 in the middle, less the doubts.</summary>
    private float LuckyWorth(Shot shot, LuckyRings rings)
    {
        var forecast = new Forecast(shot, _around);
        var miss = forecast.BallsLeft.Select(ball => Vector2.Distance(ball, rings.Centre) / rings.Radius).DefaultIfEmpty(1).Min();
        if (miss >= 1) return 0;

        var trails = new Trails();
        return (2 - miss) * new Forecast(shot, _around, trails).Trust * (trails.MeetAgain ? TrustAfterKiss : 1);
    }

    private static IEnumerable<Shot> StraightInto(LuckyRings rings) =>
        ShotsTowards([rings.Centre], TableReading.ObjectBalls, LuckyPowers);

    private IEnumerable<Shot> StraightPots() => ShotsTowards(
        _around.MoveablePocketAt(TypicalRollSeconds) is { } moveable ? [.. _mouths, moveable] : _mouths,
        TableReading.Targets,
        PotPowers);

    /// <summary>Of the shots that are best if played exactly, the one that stands up best to a stray aim.</summary>
    private (Shot Shot, float Worth) Best(IEnumerable<Shot> shots) => shots
        .OrderByDescending(WorthOf)
        .Take(ShortlistLength)
        .Select(shot => (Shot: shot, Worth: Strays.Average(stray => WorthOf(shot.TurnedBy(stray * aimError)))))
        .DefaultIfEmpty((new Shot(0, SweepPowers[0]), Worth: float.MinValue))
        .MaxBy(rated => rated.Worth);

    private float WorthOf(Shot shot)
    {
        if (_rings is not null) return LuckyWorth(shot, _rings);

        var forecast = new Forecast(shot, _around);
        var gain = forecast.Pots + forecast.Cracks * CrackWorth + Math.Min(forecast.Stirred, MostStirsCounted) * StirWorth;
        var outlook = forecast.CueBallRest is { } rest ? NextShotWorth * EaseOfNextShot(rest, forecast) : -LostCueBallCost;
        return gain + outlook - shot.Power * PowerCost;
    }

    private float EaseOfNextShot(Vector2 cueBall, Forecast forecast) => forecast.TargetsLeft.Any()
        ? PotLine.All(cueBall, forecast.TargetsLeft, _mouths).Select(line => line.Ease).DefaultIfEmpty(0).Max()
        : 1;
}
