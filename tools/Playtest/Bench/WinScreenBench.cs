namespace Vexmoor.Playtest;

/// <summary>Frames of the win screen, which has the table, a dim, turning rays and confetti to draw.</summary>
internal sealed class WinScreenBench : BenchCase
{
    public override Outcome Measure(Bench bench)
    {
        using var game = TestGame.AtLevel(TestGame.PlainLevel).WinLevel();
        return bench.MeasureFrames("win screen", game, allowedRatio: 4);
    }
}
