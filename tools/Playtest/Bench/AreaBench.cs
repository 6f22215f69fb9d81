namespace Vexmoor.Playtest;

/// <summary>The main screen at its busiest when nothing is going on: a finished area, all of it alive.</summary>
internal sealed class AreaBench : BenchCase
{
    public override Outcome Measure(Bench bench)
    {
        var lastArea = content_package_data.ShippedAreas;
        using var game = TestGame.AtLevel(8).InArea(lastArea, placed: int.MaxValue).PassStartScreen();
        return bench.MeasureFrames("main screen with a finished area", game, allowedRatio: 4);
    }
}
