namespace Vexmoor.Playtest;

internal sealed class MonkeyVerb() : Verb(
    "monkey [--seed N] [--runs N] [--minutes M]",
    "random clicks, drags, keys, focus changes and restarts, for M minutes of game time; a level must stay within reach")
{
    protected override Outcome Run(Arguments arguments)
    {
        var (runs, minutes) = (arguments.Switch("--runs", 16), arguments.Switch("--minutes", 5.0));
        if (runs < 1 || !(minutes > 0)) throw new UsageException("A number is out of range.");

        return PlayRuns(arguments.Seed, runs, "monkeys did no harm", seed => LetLoose(seed, TimeSpan.FromMinutes(minutes)));
    }

    private static string LetLoose(int seed, TimeSpan span)
    {
        using var game = Monkey.AnyGame(seed);
        var (monkey, firstLevel) = (new Monkey(game, seed), game.Level);
        monkey.Play(span);
        return $"{monkey.Antics} antics in {monkey.Bouts} bouts, from level {firstLevel} to {game.Level}";
    }
}
