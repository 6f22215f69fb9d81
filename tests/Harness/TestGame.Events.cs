namespace Vexmoor.Harness;

// The progress-bar event on the main screen.
public sealed partial class TestGame
{
    /// <summary>The first level number at which events run.</summary>
    public const int FirstEventLevel = Data.FirstIndexWithEvents + 1;

    public ProgressBarEventData EventRecord => Record.ProgressBarEvent;

    /// <summary>A game, not yet started, in the middle of a seen event of this kind.</summary>
    /// <param name="banked">Points banked towards the step, of which <paramref name="shown"/> are on the bar already.</param>
    public static TestGame InEvent(
        ProgressBarEvents kind, int step = 0, int banked = 0, int shown = 0, double secondsAgo = 60, int level = FirstEventLevel,
        int seed = 1) =>
        AtLevel(level, seed: seed).WithSave(save =>
        {
            var record = save.ProgressBarEvent;
            (record.CurrentEvents, record.CurrentTaskIndex, record.CurrencyCounts, record.TempViewableScore) =
                (kind, step, banked, shown);
            record.EventsRemainingTime = StampAgo(secondsAgo);
            (record.IsEventActivated, record.IsEventOpened) = (true, true);
        });

    /// <summary>To the main screen, at the moment that it opens, while the arrival's event step may still be playing.</summary>
    public TestGame OpenMainScreen() => PassStartScreen().WaitForScene(GameScenes.Dashboard);

    /// <summary>The step of the current kind with this number, from the table the game plays by.</summary>
    public ProgressBarSubEvents EventStep(int number) => OnceLoaded(() => Data.StepNumbered(number)!);
}
