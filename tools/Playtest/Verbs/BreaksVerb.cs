/*
 * Splits the requested shots into games, plays them in parallel with a seed each, and sums up
 * shots, pots and longest times. A broken rule has to surface as an exception, which Verb.Play
 * turns into a failure, because the outcome built here is a pass.
 */
namespace Vexmoor.Playtest;

internal sealed class BreaksVerb() : Verb(
    "breaks SHOTS [--seed N] [--obstacles SHOTS_PER_TABLE]",
    "fires random shots among 16 balls: none may escape or rest inside another, and every shot must end")
{
    private const int ShotsPerGame = 250;

    protected override Outcome Run(Arguments arguments)
    {
        var perTable = arguments.Switch("--obstacles", 0);
        // Without obstacles, 600 shots become games of 250, 250 and 100, on the first seed and the
        // two after it.
        var games = Enumerable.Range(0, arguments.Word<int>(0)).Chunk(perTable > 0 ? perTable : ShotsPerGame).Index().AsParallel()
            .Select(game => Play(arguments.Seed + game.Index, game.Item.Length, hasObstacles: perTable > 0))
            .ToList();
        return new Outcome(
            Passed: true,
            $"{games.Sum(game => game.Shots)} shots, {games.Sum(game => game.Pots)} pots, "
            + $"the longest roll {games.Max(game => game.Roll):0.0} s, the longest turn {games.Max(game => game.Turn):0.0} s");
    }

    private static (int Shots, int Pots, double Roll, double Turn) Play(int seed, int shots, bool hasObstacles)
    {
        // With 10 templates, seed 23 would give round 2 and template 3, so successive seeds go
        // through the templates before the round rises.
        var (round, template) = Math.DivRem(seed, TableTemplates.All.Count);
        using var breaks = new BreakShots(seed, hasObstacles ? BreakShots.Crowded(template, round) : null);
        while (breaks.Shots < shots) breaks.Play();

        Console.WriteLine($"seed {seed}: {shots} shots");
        return (breaks.Shots, breaks.Pots, breaks.LongestRoll, breaks.LongestTurn);
    }
}
