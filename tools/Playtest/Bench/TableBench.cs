namespace Vexmoor.Playtest;

/// <summary>Frames of a table on which sixteen balls are kept rolling.</summary>
internal sealed class TableBench : BenchCase
{
    public override Outcome Measure(Bench bench)
    {
        using var breaks = new BreakShots(seed: 1);

        // Most of a level is played once the backdrop has settled from its opening zoom.
        breaks.Game.Run(9);
        return bench.MeasureFrames("table", breaks.Game, allowedRatio: 4, KeepRolling);

        void KeepRolling()
        {
            foreach (var ball in Brelko_PlayingHandler.Instance._SpawnBalls)
            {
                var place = ball.Node.WorldPosition;
                if (ball.Rb.Velocity.Length() < 1) breaks.Game.Roll(ball, place, (TableLayout.Centre - place).Unit * 2);
            }
        }
    }
}
