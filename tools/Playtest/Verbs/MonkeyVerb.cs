/*
 * Sets a random player loose on one game for each seed, in parallel, and fails if a run throws or
 * if the runs together miss a feature. LetLoose plays a single run and hands out the features it
 * met. Run gathers these, and CheckCoverage looks for gaps, but only when the runs all passed and
 * their seeds cover the monkey's openings.
 */
namespace Vexmoor.Playtest;

internal sealed class MonkeyVerb() : Verb(
    "monkey [--seed N] [--runs N] [--minutes M] [--server none|absent|slow|failing]",
    "random clicks, drags, keys, focus changes, profile visits and restarts, for M minutes of game time, with no server set up "
    + "or one that is not there, slow or failing; a level must stay within reach, and enough runs for the openings must shoot "
    + "at every obstacle, take every pocket item and spend every power")
{
    protected override Outcome Run(Arguments arguments)
    {
        var (firstSeed, runs, minutes) = (arguments.Seed, arguments.Switch("--runs", 16), arguments.Switch("--minutes", 5.0));
        // The negated comparison also refuses NaN.
        if (runs < 1 || !(minutes > 0)) throw new UsageException("A number is out of range.");
        // TryParse accepts any number as an enum value, so "99" would get through without
        // IsDefined.
        if (!Enum.TryParse<ServerState>(arguments.Switch("--server", "none"), ignoreCase: true, out var server)
            || !Enum.IsDefined(server))
        {
            throw new UsageException("The server is none, absent, slow or failing.");
        }

        var met = new IReadOnlySet<Feature>[runs];
        var outcome = PlayRuns(firstSeed, runs, "monkeys did no harm", seed =>
            LetLoose(seed, TimeSpan.FromMinutes(minutes), server, out met[seed - firstSeed]));

        Console.WriteLine(Sightings.Describe(met.Where(run => run is not null)));
        var seeds = Enumerable.Range(firstSeed, runs).ToList();
        // Some seeds may have no opening, and OfType drops those before the distinct ones are
        // counted.
        var hasEveryOpening = seeds.Select(Monkey.OpeningOf).OfType<Opening>().Distinct().Count() == Monkey.Openings.Count;
        // A passed outcome also means that no slot of met is null, which CheckCoverage relies on.
        return outcome.Passed && hasEveryOpening ? CheckCoverage(outcome, seeds, met) : outcome;
    }

    private static string LetLoose(int seed, TimeSpan span, ServerState server, out IReadOnlySet<Feature> met)
    {
        var opening = Monkey.OpeningOf(seed);
        using var game = Monkey.AnyGame(seed, opening).WithServer(server, seed);
        var (monkey, firstLevel) = (new Monkey(game, seed, opening?.Power), game.Level);
        try
        {
            monkey.Play(span);
        }
        finally
        {
            // Assigned in a finally so that a run that throws still reports what it met.
            met = monkey.Met;
        }

        var requests = server is ServerState.Slow or ServerState.Failing ? $", {game.ServerRequestCount} requests" : "";
        return $"{monkey.Antics} antics in {monkey.Bouts} bouts, from level {firstLevel} to {game.Level}, met {met.Count}{requests}";
    }

    /// <summary>Fails with the seed of the first run whose opening was there to meet a feature that no run met.</summary>
    private static Outcome CheckCoverage(Outcome outcome, List<int> seeds, IReadOnlySet<Feature>[] met)
    {
        var unmet = Enum.GetValues<Feature>().Where(feature => !met.Any(run => run.Contains(feature))).ToList();
        if (unmet is []) return outcome;

        // Only the first unmet feature picks the seed. If no opening was meant to meet it,
        // FindIndex gives -1 and Math.Max falls back to the first seed.
        var meant = seeds.FindIndex(seed => Monkey.OpeningOf(seed) is { } opening && Monkey.MeantToMeet(opening).Contains(unmet[0]));
        var names = string.Join(", ", unmet.Select(Sightings.NameOf));
        return new Outcome(Passed: false, $"{outcome.Figure}, but no run met {names}", seeds[Math.Max(0, meant)]);
    }
}
