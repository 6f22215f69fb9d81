/*
 * Lets a bot play a range of levels with several seeds each, and reports how many games were won.
 * Run plays the levels in parallel and a level's seeds in order, while Play turns a game into an
 * Attempt and Collect checks what a win leads to. FirstFailure then decides for each level whether
 * its attempts are good enough, which depends on noise. The earliest failing level gives the seed
 * in the outcome.
 */
namespace Vexmoor.Playtest;

internal sealed class LevelsVerb() : Verb(
    "levels FROM TO [--seed N] [--runs N] [--noise DEGREES]",
    "the bot plays those level numbers without powers or continues, and collects each win; with noise it must win each once")
{
    protected override Outcome Run(Arguments arguments)
    {
        var (from, to) = (arguments.Word<int>(0), arguments.Word<int>(1));
        var (runs, noise) = (arguments.Switch("--runs", 1), arguments.Switch("--noise", 0f));
        // Written as a negation so that NaN, which fails every comparison, is refused too.
        if (from < 1 || to < from || runs < 1 || !(noise >= 0)) throw new UsageException("A number is out of range.");

        // Levels 3 to 7 need five slots, and slot 0 holds level 3. Each parallel step fills its
        // own slot.
        var levels = new Attempt[to - from + 1][];
        Parallel.For(0, levels.Length, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, index =>
        {
            levels[index] = [.. Enumerable.Range(arguments.Seed, runs).Select(seed => Play(from + index, seed, noise))];
            Console.WriteLine(Summarise(from + index, levels[index]));
        });

        var attempts = levels.SelectMany(level => level).ToList();
        var failure = levels.Select(level => FirstFailure(level, mayLoseSome: noise > 0)).OfType<Attempt>().FirstOrDefault();
        var figure = $"{attempts.Count(attempt => attempt.IsWon)} of {attempts.Count} games won on {levels.Length} levels";
        return new Outcome(failure is null, figure, failure?.Seed);
    }

    private static Attempt Play(int level, int seed, float noise)
    {
        try
        {
            using var game = TestGame.AtLevel(level, seed: seed).ReachTable();
            var result = new Bot(game, noise, HandSeed(level, seed)).PlayLevel();
            // Still inside the try: a win that cannot be collected becomes an attempt without a
            // result, which fails the level even with noise.
            if (result.IsWon) Collect(game, level);
            return new Attempt(seed, result);
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine($"level {level}, seed {seed}: {fault}");
            return new Attempt(seed, Result: null);
        }
    }

    /// <summary>A cleared table counts only once it has been paid for, and has led back to the main screen.</summary>
    private static void Collect(TestGame game, int level)
    {
        game.CollectWin();
        // The next level number and exactly one star together show that the win was paid once.
        if (game.Level == level + 1 && game.Stars == 1) return;

        throw new InvalidOperationException($"The win led to level {game.Level}, with {game.Stars} stars.");
    }

    /// <summary>Differs from level to level, so that one unlucky hand does not play them all.</summary>
    private static int HandSeed(int level, int seed) => seed * 1000 + level;

    /// <summary>
    /// With noise, one win excuses lost games but not broken ones: won, lost, broken gives the
    /// broken one. Without a win, or without noise, the first attempt not won is the failure.
    /// </summary>
    private static Attempt? FirstFailure(Attempt[] attempts, bool mayLoseSome) =>
        mayLoseSome && attempts.Any(attempt => attempt.IsWon)
            ? attempts.FirstOrDefault(attempt => attempt.Result is null)
            : attempts.FirstOrDefault(attempt => !attempt.IsWon);

    private static string Summarise(int level, Attempt[] attempts)
    {
        var wins = attempts.Select(attempt => attempt.Result).OfType<LevelResult>().Where(result => result.IsWon).ToList();
        // The average needs at least one win. The allowance can come from the first one, as all
        // attempts here are at the same level.
        var shots = wins.Count == 0 ? "" : $", in {wins.Average(win => win.ShotsTaken):0.0} of {wins[0].ShotsAllowed} shots";
        return $"level {level,3}: won {wins.Count} of {attempts.Length}{shots}";
    }

    /// <param name="Result">None when the game broke off.</param>
    private sealed record Attempt(int Seed, LevelResult? Result)
    {
        public bool IsWon => Result is { IsWon: true };
    }
}
