/*
 * Plays the daily task draw through a simulated game and checks which tasks a day holds, when that
 * day ends and what replaces it. The tests start at the first level with tasks or the one below
 * it, pass the arrival, and read the outcome from game.Tasks. The exception is the version check,
 * which calls TaskHandler directly and needs no game. A test that changes the task table has to do
 * so before PassArrival, because the draw is made by the time that call returns.
 */
namespace Vexmoor.Game.Tests;

public sealed class DailyTaskDayTests
{
    [Fact]
    public void Below_the_first_level_with_tasks_there_is_no_button_and_no_draw()
    {
        using var game = TestGame.AtLevel(TestGame.FirstTaskLevel - 1).PassArrival();

        Assert.False(game.IsShowing("Daily Tasks"));
        Assert.Empty(game.Tasks.CurruntTaskIds);
    }

    [Fact]
    public void A_day_holds_distinct_tasks_that_the_player_can_do_and_ends_at_23_59_59()
    {
        using var game = TestGame.AtLevel(TestGame.FirstTaskLevel).PassArrival();
        var tasks = game.Tasks;

        Assert.True(game.IsShowing("Daily Tasks"));
        Assert.Equal(3, tasks.CurruntTaskIds.Distinct().Count());
        // These three tasks rest on powers that a player at this level is not expected to have, so
        // the draw has to pass them over.
        Assert.DoesNotContain(tasks.CurruntTaskIds, id => id is "Shuffle" or "Lightning" or "HandBall");
        var end = Extends.GetLocalizeDateTime(tasks.taskDate);
        Assert.Equal((SteadyClock.Now.Date, new TimeSpan(23, 59, 59)), (end.Date, end.TimeOfDay));
    }

    [Fact]
    public void A_new_day_avoids_the_last_days_picks_and_waits_for_the_window_to_close()
    {
        using var game = TestGame.AtLevel(TestGame.FirstTaskLevel).OpenDailyTasks();
        // ToList takes a copy, so a redraw that refilled the same list could not change what the
        // later picks are compared with.
        var first = game.Tasks.CurruntTaskIndexs.ToList();
        var end = Extends.GetLocalizeDateTime(game.Tasks.taskDate);

        // The clock moves two seconds past the end of the day while the window is open. The picks
        // must stay as they were, so that the tasks do not change under the player's eyes.
        game.Sleep(end - SteadyClock.Now + TimeSpan.FromSeconds(2));
        game.Run(2);
        Assert.Equal(first, game.Tasks.CurruntTaskIndexs);

        // Closing the window releases the overdue draw. Its three picks must share no index with
        // the day before, and the event has been logged once by then.
        game.PressBack();
        game.Run(2);
        var second = game.Tasks.CurruntTaskIndexs;
        Assert.Equal(3, second.Count);
        Assert.Empty(second.Intersect(first));
        Assert.Equal(1, game.EventCount("On_tasks_completed"));
    }

    /// <summary>
    /// The version is weighed as a decimal number, not part by part: 1.39 is below 1.4, although 39
    /// is more than 4. A second point, as in 1.4.1, leaves the older table in use.
    /// </summary>
    [Theory]
    [InlineData("1.4", true)]
    [InlineData("1.39", false)]
    [InlineData("1.4.1", false)]
    [InlineData("2", true)]
    public void The_newer_task_table_is_chosen_from_version_1_4(string version, bool isDynamic) =>
        Assert.Equal(isDynamic, TaskHandler.ChoosesDynamicTable(version));

    [Fact]
    public void A_broken_table_row_is_left_out_and_the_draw_asks_no_more_than_there_are()
    {
        using var game = TestGame.AtLevel(TestGame.FirstTaskLevel);
        // Four rows are offered and four tasks are asked for, but the PotBalls row and the unknown
        // id are dropped. The draw therefore lowers its own count from 4 to the 2 rows that
        // remain.
        game.ReplaceContent("defaults/daily_task_data.json", """
            { "startLevel": 0, "taskValues": [ { "minLevelNumber": 0, "maxLevelNumber": 99, "numberOfTaskToSet": 4,
              "taskVariables": [
                { "TaskUID": "CompleteLevels", "name": "Win", "message": "", "TargetValues": [2], "rewardCoins": 100 },
                { "TaskUID": "PotBalls", "name": "No limit", "message": "", "TargetValues": [5], "rewardCoins": 100 },
                { "TaskUID": "NoSuchTask", "name": "Unknown", "message": "", "TargetValues": [1], "rewardCoins": 100 },
                { "TaskUID": "CollectCoins", "name": "Coins", "message": "", "TargetValues": [300], "rewardCoins": 100 } ] } ] }
            """);
        var tasks = game.PassArrival().Tasks;

        Assert.Equal(["CollectCoins", "CompleteLevels"], tasks.CurruntTaskIds.Order());
        Assert.Equal(2, tasks.numberOfTaskToSet);
    }
}
