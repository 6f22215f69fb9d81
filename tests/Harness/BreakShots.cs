namespace Vexmoor.Harness;

/// <summary>Full-power shots in random directions among sixteen balls, each checked for what must never happen.</summary>
public sealed class BreakShots : IDisposable
{
    private const float LeastSpacing = TableLayout.BallScale - 0.001f;

    /// <summary>A ball that is still in play is never further out than the jaws.</summary>
    private static readonly Box WithinRails =
        Box.Around(TableLayout.Centre, TableLayout.Cloth.Size + new Vector2(TableLayout.CushionWidth));

    private readonly int _seed;

    public BreakShots(int seed)
    {
        _seed = seed;
        var layout = TestGame.Layout(TableLayout.Centre, new Vector2[BallSets.Count]);
        (layout._MandantoryBallPosition, layout._IsRandomPosition, layout.IsStaticBalls) = ([], true, true);
        layout._TotalMoveCounts = 100_000;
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
        Game.WaitForCue().AimAlong(Dice.Range(0f, 360f)).Shoot(power: 1);
        var struck = Time.RealNow;
        LongestTurn = Math.Max(LongestTurn, Game.FinishTurn(eachFrame: () => WatchBalls(Time.RealNow - struck)));
        CheckBallsAtRest();
        foreach (var ball in Balls.Where(ball => ball.IsBallPoted)) PutBack(ball);
    }

    public void Dispose() => Game.Dispose();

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
