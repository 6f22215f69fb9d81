/*
 * Runs the chosen bench cases one after another on a shared Bench, and passes when each case
 * passes and the process stays under a memory limit.
 */
namespace Vexmoor.Playtest;

internal sealed class BenchVerb() : Verb(
    "bench [FILTER] [--frames N]",
    "measures frames (in a real window where there is a display), allocation, start-up and memory")
{
    private const int MostMegabytes = 400;

    protected override Outcome Run(Arguments arguments)
    {
        var cases = Discover<BenchCase>(arguments.OptionalWord(0));
        using var bench = new Bench(Math.Max(1, arguments.Switch("--frames", 300)));
        Console.WriteLine($"{Bench.Size}, {bench.DrawingMethod}");

        // ToList makes the cases run here, before memory is read.
        var outcomes = cases.Select(benchCase => benchCase.Measure(bench)).ToList();
        Console.WriteLine($"memory: {bench.Memory}");
        // The shift drops the fraction: 399.9 MB counts as 399 and passes, while 400 fails.
        var megabytes = Environment.WorkingSet >> 20;
        outcomes.Add(new Outcome(megabytes < MostMegabytes, $"{megabytes} MB in all after the bench (under {MostMegabytes})"));
        return new Outcome(
            outcomes.TrueForAll(outcome => outcome.Passed),
            string.Join("; ", outcomes.Select(outcome => outcome.Figure)));
    }
}
