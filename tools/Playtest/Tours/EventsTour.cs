/*
 * Photographs the event in six games, each set up at the step and score its pictures need. Banked
 * points are what the save holds, and shown is how far the bar has already counted. A gap between
 * them makes the main screen play the flight and the payouts, which RunUntil follows by text, node
 * name or task index. Times in Run count from that sign.
 */
namespace Vexmoor.Playtest;

/// <summary>The progress-bar event: its start, its bar and window, points flying in, and steps being paid.</summary>
internal sealed class EventsTour : Tour
{
    public override void Take(Album album)
    {
        FirstEvent(album);
        Window(album);
        Payouts(album);
        Chest(album);
        Flight(album);
        Finished(album);
    }

    private static void FirstEvent(Album album)
    {
        // Starts one level short, so that winning it reaches the first event level and brings up
        // the event's popup.
        using var game = TestGame.AtLevel(TestGame.FirstEventLevel - 1, seed: album.Seed).StartLevel().WinLevel().CollectWin();
        game.RunUntil(() => game.TopPopup == PopupTags.ProgressBar);
        game.Run(0.6);
        album.Save(game, "event-start");

        game.Click("Info");
        game.Click("Info");
        album.Save(game, "event-start-road");
        game.Click("Close");
        game.Run(0.6);
        album.Save(game, "event-bar");
    }

    private static void Window(Album album)
    {
        // Banked and shown are equal, so no points are left to fly in and the window can be opened
        // at once.
        using var game = TestGame.InEvent(ProgressBarEvents.CoinEvents, step: 2, banked: 40, shown: 40, seed: album.Seed)
            .PassArrival();
        game.Click("EventBar");
        game.Run(0.6);
        album.Save(game, "event-window");

        game.Click("Step 3");
        game.Run(0.2);
        album.Save(game, "event-window-chest");

        game.Click("Info");
        album.Save(game, "event-window-info");
    }

    private static void Payouts(Album album)
    {
        // The 250 points cover more than one step. The first fills at 100 and pays its prize, and
        // the 150 left over carry the event on to index 2, which is awaited below.
        using var game = TestGame.InEvent(ProgressBarEvents.CoinEvents, banked: 250, seed: album.Seed).OpenMainScreen();
        game.RunUntil(() => game.TextOf("Event bar score") == "100 / 100");
        album.Save(game, "event-score");
        game.RunUntil(() => game.IsShowing("Rising prize"));
        game.Run(0.6);
        album.Save(game, "event-prize-rising");
        game.RunUntil(() => game.EventRecord.CurrentTaskIndex == 2);
        game.Run(2);
        album.Save(game, "event-next-step");
    }

    private static void Chest(Album album)
    {
        // Starts at index 2 with 150 banked, enough to fill that step, whose prize is a chest.
        using var game = TestGame.InEvent(ProgressBarEvents.CoinEvents, step: 2, banked: 150, seed: album.Seed).OpenMainScreen();
        game.RunUntil(() => game.IsShowing(nameof(Vexmoor.Game.Chest)));
        game.Run(2.4);
        album.Save(game, "event-chest");
    }

    private static void Flight(Album album)
    {
        // The double reward must be running before the level is won, or there would be no doubling
        // to see.
        using var game = TestGame.InEvent(ProgressBarEvents.LevelEvents, seed: album.Seed)
            .WithGrant(Vexmoor_PowerData.DoubleReward, 1800);
        game.StartLevel();
        game.WinLevel().CollectWin();
        // The three pictures follow one animation, at 0.3, 0.75 and 1.25 after the points appear.
        game.RunUntil(() => game.IsShowing("Points won"));
        game.Run(0.3);
        album.Save(game, "event-points");
        game.Run(0.45);
        album.Save(game, "event-points-badge");
        game.Run(0.5);
        album.Save(game, "event-points-doubled");
        // The flight and the doubling come before the step is paid, so this wait gets its own
        // timeout.
        game.RunUntil(() => game.EventRecord.CurrentTaskIndex == 1, timeout: 20);
        game.Run(1.5);
        album.Save(game, "event-chest-step");
    }

    private static void Finished(Album album)
    {
        // Step 9 lies past the last step, so the event counts as completed.
        using var game = TestGame.InEvent(ProgressBarEvents.ComboEvents, step: 9, seed: album.Seed, secondsAgo: 40000)
            .PassArrival();
        album.Save(game, "event-completed");
    }
}
