namespace Vexmoor.Playtest;

/// <summary>Frames of the busiest table: sixteen balls kept rolling through wind, portals, spikes, walls and obstacles.</summary>
internal sealed class TableBench : BenchCase
{
    public override Outcome Measure(Bench bench)
    {
        using var breaks = new BreakShots(seed: 1, BreakShots.Crowded(template: 0, seed: 0));

        // Most of a level is played once the backdrop has settled from its opening zoom.
        breaks.Game.Run(9);
        return bench.MeasureFrames("busiest table", breaks.Game, allowedRatio: 4, KeepRolling);

        void KeepRolling()
        {
            foreach (var ball in Brelko_PlayingHandler.Instance._SpawnBalls)
            {
                var place = ball.Node.WorldPosition;
                if (ball is { IsBallPoted: true, Node.Active: false }) breaks.Game.PutBack(ball);
                else if (!ball.IsInPocket && ball.Rb.Velocity.Length() < 1) breaks.Game.Roll(ball, place, (TableLayout.Centre - place).Unit * 2);
            }
        }
    }
}
