/*
 * Times frames of the theme sheet on a headless host, with an allowed ratio of 4.
 */
namespace Vexmoor.Playtest;

internal sealed class ThemeBench : BenchCase
{
    public override Outcome Measure(Bench bench)
    {
        using var sheet = HeadlessHost.Showing(ThemeSheet.Build);
        return bench.MeasureFrames("theme sheet", sheet, allowedRatio: 4);
    }
}
