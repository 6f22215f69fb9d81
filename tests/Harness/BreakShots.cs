namespace Vexmoor.Harness;

/// <summary>
/// Shots in random directions among sixteen balls, each checked for what must never happen. On a bare table they are at full
/// power; among obstacles at any, because it is slow balls that stick.
/// </summary>
public sealed class BreakShots : IDisposable
{
    private const float LeastSpacing = TableLayout.BallScale - 0.001f;

    /// <summary>A ball that is still in play is never further out than the jaws.</summary>
    private static readonly Box WithinRails =
        Box.Around(TableLayout.Centre, TableLayout.Cloth.Size + new Vector2(TableLayout.CushionWidth));

    private static readonly Vector2 ClearOfEveryObstacle = new(-5.1f, -1.9f);

    private readonly int _seed;
    private readonly bool _hasObstacles;

    /// <param name="table">The template and its obstacles; a bare table unless given.</param>
    public BreakShots(int seed, TableData? table = null)
    {
        (_seed, _hasObstacles) = (seed, table is not null);
        var layout = TestGame.Layout(table is null ? TableLayout.Centre : ClearOfEveryObstacle, new Vector2[BallSets.Count]);
        (layout._MandantoryBallPosition, layout._IsRandomPosition, layout.IsStaticBalls) = ([], true, true);
        (layout._TotalMoveCounts, layout._TableData) = (100_000, table ?? new TableData());
        Game = TestGame.AtTable(layout, seed: seed).WaitForCue();
    }

    public TestGame Game { get; }

    public int Shots { get; private set; }

    public int Pots { get; private set; }

    /// <summary>In real seconds, from a strike until nothing moves on the cloth.</summary>
    public double LongestRoll { get; private set; }

    /// <summary>In real seconds too. A turn also waits for potted balls to leave, and for their coins.</summary>
    public double LongestTurn { get; private set; }

    private static List<Brelko_PositionHandle> Balls => Brelko_PlayingHandler.Instance._SpawnBalls;

    public void Play()
    {
        Shots++;
        Game.WaitForCue().AimAlong(Dice.Range(0f, 360f));
        if (!Game.CanShoot) return;

        Game.PullStick(_hasObstacles ? Dice.Range(0.1f, 1) : 1).Release();
        Game.RunUntil(() => Game.Cue._isballmoving || Brelko_GameHandler.Instance.isWhiteBallPoted, timeout: 2);
        var struck = Time.RealNow;
        LongestTurn = Math.Max(LongestTurn, Game.FinishTurn(eachFrame: () => WatchBalls(Time.RealNow - struck)));
        CheckBallsAtRest();
        foreach (var ball in Balls.Where(ball => ball.IsBallPoted && !IsInTheCup(ball))) PutBack(ball);
    }

    public void Dispose() => Game.Dispose();

    /// <summary>The moveable pocket takes balls at any time, so one may have dropped only just now.</summary>
    private static bool IsInTheCup(Brelko_PositionHandle ball) =>
        ball is { Node.Active: true, EnteredPocket.IsMoveablePockets: true };

    /// <summary>A template with all its obstacles switched on, and two walls. The seed picks the zone and the track.</summary>
    public static TableData Crowded(int template, int seed) => new()
    {
        TableID = template,
        IsPortleActivated = true,
        IsSpikeActivated = true,
        IsWindEnable = seed % 2 == 0,
        IsMagnetEnable = seed % 2 != 0,
        IsMoveablePocketActivated = seed % 4 >= 2,
        MoveablePocketIndex = seed / 4 % TableTemplates.All[template].Tracks.Count,
        IsWallObstacleEnable = seed % 4 < 2,
        ObstacleData = [new() { Position = new(-1.2f, -0.2f, 0), ObstacleIndex = 2 }, new() { Position = new(4.2f, -0.1f, 0) }],
    };

    private static bool IsInAWall(Brelko_PositionHandle ball) =>
        Query.Overlap(ball.Node.WorldPoint, TableLayout.BallRadius - 0.01f, TableMasks.Walls, []) > 0;

    private void WatchBalls(double sinceStrike)
    {
        foreach (var ball in Balls)
        {
            if (ball.IsInPocket) continue;

            if (!WithinRails.Contains(ball.Node.WorldPosition)) Fail(ball, "left the table");
            if (ball.Rb.Velocity != Vector2.Zero) LongestRoll = Math.Max(LongestRoll, sinceStrike);
        }
    }

    private void CheckBallsAtRest()
    {
        var inPlay = Balls.FindAll(ball => !ball.IsInPocket);
        foreach (var ball in inPlay)
        {
            var place = ball.Node.WorldPosition;
            bool IsWithin(Vector2 point, float distance) => Vector2.Distance(place, point) < distance;

            if (ball.Rb.Velocity != Vector2.Zero) Fail(ball, "is still moving");
            if (TableLayout.Pockets.Any(pocket => IsWithin(pocket.Hole, pocket.HoleRadius))) Fail(ball, "hangs over a hole");
            if (IsInAWall(ball)) Fail(ball, "rests in a wall");
            if (inPlay.Exists(other => other != ball && IsWithin(other.Node.WorldPosition, LeastSpacing)))
            {
                Fail(ball, "rests inside another");
            }
        }
    }

    private void PutBack(Brelko_PositionHandle ball)
    {
        if (ball.Node.Active) Fail(ball, "was potted and has not left");

        Pots++;
        Game.PutBack(ball);
    }

    private void Fail(Brelko_PositionHandle ball, string fault) =>
        throw new InvalidOperationException($"Seed {_seed}, shot {Shots}: {ball.Node.Name} {fault}, at {ball.Node.WorldPoint}.");
}
