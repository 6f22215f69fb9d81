namespace Vexmoor.Playtest;

/// <summary>One thing that Playtest can do. It shows its progress as it goes; its figure is printed last.</summary>
/// <param name="usage">The verb's name and arguments. Only the switches named here are accepted.</param>
internal abstract class Verb(string usage, string summary)
{
    public string Name { get; } = usage.Split(' ')[0];

    public string Usage => usage;

    public string Summary => summary;

    public Outcome Play(Arguments arguments)
    {
        try
        {
            return Run(arguments);
        }
        catch (Exception fault) when (fault is not UsageException)
        {
            Console.Error.WriteLine(fault);
            return new Outcome(Passed: false, fault.Message);
        }
    }

    protected abstract Outcome Run(Arguments arguments);

    /// <summary>Plays a run for each seed, side by side, and fails with the lowest seed whose run threw.</summary>
    /// <param name="play">Returns a line about its run.</param>
    protected static Outcome PlayRuns(int firstSeed, int runs, string what, Func<int, string> play)
    {
        var faults = new Exception?[runs];
        Parallel.For(0, runs, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, run =>
        {
            try
            {
                Console.WriteLine($"seed {firstSeed + run}: {play(firstSeed + run)}");
            }
            catch (Exception fault)
            {
                Console.Error.WriteLine($"seed {firstSeed + run}: {faults[run] = fault}");
            }
        });

        var figure = $"{faults.Count(fault => fault is null)} of {runs} {what}";
        var failed = Array.FindIndex(faults, fault => fault is not null);
        return failed < 0 ? new Outcome(Passed: true, figure) : new Outcome(Passed: false, figure, firstSeed + failed);
    }

    /// <summary>One of each class derived from <typeparamref name="T"/> whose name holds the filter.</summary>
    protected static T[] Discover<T>(string? filter)
    {
        T[] found =
        [
            .. typeof(T).Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract)
                .Where(type => type.Name.Contains(filter ?? "", StringComparison.OrdinalIgnoreCase))
                .OrderBy(type => type.Name, StringComparer.Ordinal)
                .Select(Activator.CreateInstance)
                .Cast<T>(),
        ];
        return found.Length > 0 ? found : throw new UsageException($"No {typeof(T).Name} has '{filter}' in its name.");
    }
}

/// <param name="Seed">The seed that repeats a failure, when a verb tries several.</param>
internal sealed record Outcome(bool Passed, string Figure, int? Seed = null);
