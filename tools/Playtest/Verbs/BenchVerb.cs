namespace Vexmoor.Playtest;

internal sealed class BenchVerb() : Verb(
    "bench [FILTER] [--frames N]",
    "measures frames (in a real window where there is a display), allocation, start-up and memory")
{
    protected override Outcome Run(Arguments arguments)
    {
        var cases = Discover<BenchCase>(arguments.OptionalWord(0));
        using var bench = new Bench(Math.Max(1, arguments.Switch("--frames", 300)));
        Console.WriteLine($"{Bench.Size}, {bench.DrawingMethod}");

        var outcomes = cases.Select(benchCase => benchCase.Measure(bench)).ToList();
        Console.WriteLine($"memory: {Environment.WorkingSet >> 20} MB in all, {GC.GetTotalMemory(true) >> 20} MB managed");
        return new Outcome(
            outcomes.TrueForAll(outcome => outcome.Passed),
            string.Join("; ", outcomes.Select(outcome => outcome.Figure)));
    }
}
