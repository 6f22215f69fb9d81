namespace Vexmoor.Playtest;

internal sealed class BreaksVerb() : Verb(
    "breaks SHOTS [--seed N]",
    "fires random full-power shots among 16 balls: none may escape or rest inside another, and every shot must end")
{
    private const int ShotsPerGame = 250;

    protected override Outcome Run(Arguments arguments)
    {
        var games = Enumerable.Range(0, arguments.Word<int>(0)).Chunk(ShotsPerGame).Index().AsParallel()
            .Select(game => Play(arguments.Seed + game.Index, game.Item.Length))
            .ToList();
        return new Outcome(
            Passed: true,
            $"{games.Sum(game => game.Shots)} shots, {games.Sum(game => game.Pots)} pots, "
            + $"the longest roll {games.Max(game => game.Roll):0.0} s, the longest turn {games.Max(game => game.Turn):0.0} s");
    }

    private static (int Shots, int Pots, double Roll, double Turn) Play(int seed, int shots)
    {
        using var breaks = new BreakShots(seed);
        while (breaks.Shots < shots) breaks.Play();

        Console.WriteLine($"seed {seed}: {shots} shots");
        return (breaks.Shots, breaks.Pots, breaks.LongestRoll, breaks.LongestTurn);
    }
}
