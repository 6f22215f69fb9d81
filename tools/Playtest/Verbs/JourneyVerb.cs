namespace Vexmoor.Playtest;

internal sealed class JourneyVerb() : Verb(
    "journey TO [--seed N] [--runs N]",
    "a new player plays to that level number, through lessons, popups, areas, rewards, restarts and passing days")
{
    protected override Outcome Run(Arguments arguments)
    {
        var (to, runs) = (arguments.Word<int>(0), arguments.Switch("--runs", 1));
        if (to < 2 || runs < 1) throw new UsageException("A number is out of range.");

        return PlayRuns(arguments.Seed, runs, $"journeys reached level {to}", seed => Travel(to, seed));
    }

    private static string Travel(int to, int seed)
    {
        using var game = new TestGame(seed);
        var journey = new Journey(game, seed);
        while (game.Level < to)
        {
            journey.PlayLevel();
            Console.WriteLine($"seed {seed}: level {game.Level}, {game.Coins} coins, {game.PlacedProps} props");
            NoteEvent(game, seed);
        }

        return $"{journey.Shots} shots, {journey.Breaks} restarts, now in area {AreaManager.CurrentAreaIndex}";
    }

    /// <summary>Tells how far the progress-bar event of the moment has come.</summary>
    private static void NoteEvent(TestGame game, int seed)
    {
        if (game.Record.ProgressBarEvent is not { IsEventActivated: true } record) return;

        var (kind, state) = (EventTexts.TitleOf(record.CurrentEvents), record.IsEventTimesCompleted ? "over" : "running");
        Console.WriteLine($"seed {seed}: {kind} {state}, {record.CurrentTaskIndex} steps paid, {record.CurrencyCounts} points banked");
    }
}
