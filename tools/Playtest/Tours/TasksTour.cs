/*
 * Photographs the daily tasks from the badge on the main screen to the flight of the chest's
 * rewards, then the pictures of the tasks in a second game. The first game sets task scores by
 * hand instead of playing for them, and claims all four tasks, as the chest comes after the last
 * claim. Steps wait on what can be clicked, so their order cannot be changed freely.
 */
namespace Vexmoor.Playtest;

/// <summary>The daily tasks: the window part done, claiming, the day's chest, and the picture of every task.</summary>
internal sealed class TasksTour : Tour
{
    public override void Take(Album album)
    {
        using var game = TestGame.AtLevel(TestGame.LevelWithPowers, coins: 1200, seed: album.Seed).PassArrival().WaitForAdverts();
        game.ForcePlacement(AdPlacement.REWARDED_DAILY_REWARDS_DOUBLE, passes: false);
        string[] day = [TaskHandler.CompleteLevels, TaskHandler.PotBallsInShot, TaskHandler.SpendTime, TaskHandler.Shuffle];
        // The second task gets a score that lets it be claimed at once below; the first and third
        // are raised to their goals later.
        game.ChooseTasks(day).SetTaskScore(day[0], 1).SetTaskScore(day[1], 2).SetTaskScore(day[2], 170).SetTaskScore(day[3], 1);
        game.Run(1);
        album.Save(game, "tasks-badge");

        album.Save(game.OpenDailyTasks(), "tasks-window");
        game.Click($"Claim {day[1]}");
        game.Run(0.7);
        album.Save(game, "tasks-claim");

        // The claim may still be holding input back, and PressBack needs it.
        game.RunUntil(() => InputController.canInput);
        // The scores change before the window is closed and opened again, so the claims act on a
        // window opened with the new scores.
        game.SetTaskScore(day[0], 10).SetTaskScore(day[2], 10_000);
        game.PressBack();
        game.OpenDailyTasks().ClaimTask(day[0]).ClaimTask(day[2]).ClaimTask(day[3]);
        game.RunUntil(() => game.CanClick(ChestReveal.TapToOpen));
        album.Save(game, "tasks-chest");
        game.Click(ChestReveal.TapToOpen);
        game.RunUntil(() => game.CanClick(ChestReveal.TapToContinue));
        game.Run(1);
        album.Save(game, "tasks-chest-open");
        game.Click(ChestReveal.TapToContinue);
        game.Run(1.2);
        album.Save(game, "tasks-chest-flight");
        TakeEveryPicture(album);
    }

    /// <summary>Three rows to a window, which is as many as it shows without scrolling.</summary>
    private static void TakeEveryPicture(Album album)
    {
        using var game = TestGame.AtLevel(TestGame.LevelWithPowers, seed: album.Seed).PassArrival().WaitForAdverts();
        var ids = game.Tasks.dailyTaskLists.Select(task => task.TaskUID).ToList();
        // Seven tasks would make pages of 3, 3 and 1, saved with the numbers 1 to 3.
        foreach (var (day, page) in ids.Chunk(3).Select((day, page) => (day, page)))
        {
            game.ChooseTasks(day).OpenDailyTasks();
            album.Save(game, $"tasks-pictures-{page + 1}");
            game.PressBack();
            game.WaitForPopup();
        }
    }
}
