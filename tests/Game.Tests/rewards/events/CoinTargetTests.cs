/*
 * Checks the timed coin target: winning levels adds points, the clock ends a sub-task, and
 * claiming pays its reward. Tests start the clock with Bar.OnStart, set points or indexes directly
 * in the save record through Progress, and then let time pass or call the claim methods. After a
 * change of points, SetRewardsTask is called so that the bar takes it in. Bar and Progress are
 * looked up on each use, so a restart leaves no stale reference behind.
 */
namespace Vexmoor.Game.Tests;

public sealed class CoinTargetTests
{
    /// <summary>
    /// Seconds and points of the first sub-task. They must match the game's table, or the time-out
    /// test waits too little or expects the wrong surplus.
    /// </summary>
    private const int FirstLimit = 3600, FirstTarget = 100;

    private static current_progress_task Progress => Data.Record.current_data.current_progress_bar_data;

    private static StrelvoRewardHandlers Bar => StrelvoRewardHandlers.Instance;

    /// <summary>
    /// An hour or more shows hours, 3599 seconds lose the hour part, and 90000 seconds are 86400
    /// plus 3600, so 1D 1H.
    /// </summary>
    [Theory]
    [InlineData(3600, "01:00:00")]
    [InlineData(3599, "59:59")]
    [InlineData(90000, "1D 1H")]
    public void The_time_left_reads_by_its_length(int seconds, string text) =>
        Assert.Equal(text, StrelvoRewardHandlers.TimeText(seconds));

    [Fact]
    public void Until_it_is_started_a_won_level_counts_nothing()
    {
        using var game = TestGame.AtLevel(12).StartLevel().WinLevel();

        Assert.Equal((0, false), (Progress.current_progress_points, Progress.current_task_isrunning));
    }

    [Fact]
    public void Started_it_counts_a_won_levels_coins_and_a_missed_target_starts_the_task_over()
    {
        using var game = TestGame.AtLevel(12).PassArrival();
        Bar.OnStart();
        // Moving to the second sub-task makes the later fall back to index 0 visible.
        Progress.current_progress_subtask_index = 1;
        Assert.True(Progress.current_task_isrunning);

        var coins = game.Coins;
        game.StartLevel().WinLevel();
        var won = game.Coins - coins;
        Assert.Equal(won, Progress.current_progress_points);

        // Four hours outlast the limit with the target unmet, so both the points and the place in
        // the task are lost. The frames afterwards let the bar notice the time.
        game.Sleep(TimeSpan.FromHours(4));
        game.RunFrames(2);
        Assert.Equal((0, 0), (Progress.current_progress_points, Progress.current_progress_subtask_index));
    }

    [Fact]
    public void A_met_target_moves_on_at_the_time_out_and_the_surplus_carries_over()
    {
        using var game = TestGame.AtLevel(12).PassArrival();
        Bar.OnStart();
        // 130 points against a target of 100 leave 30 for the next sub-task. The move happens at
        // the time-out, one second past the limit, and the clock goes on running.
        Progress.current_progress_points = FirstTarget + 30;
        Bar.SetRewardsTask();

        game.Sleep(TimeSpan.FromSeconds(FirstLimit + 1));
        game.RunFrames(2);

        Assert.Equal((30, 1), (Progress.current_progress_points, Progress.current_progress_subtask_index));
        Assert.True(Progress.current_task_isrunning);
    }

    [Fact]
    public void Claiming_pays_the_coins_and_the_last_task_repeats_once_it_is_done()
    {
        using var game = TestGame.AtLevel(12).PassArrival();
        var last = Bar.GetTaskCount() - 1;
        Progress.current_progress_task_index = last;
        Progress.current_progress_subtask_index = 1;
        Bar.OnStart();
        var subTask = Bar.task.tasks_data[last].tasks_detail_data[1];
        // Five points above the target show that a claim subtracts the target and does not clear
        // the points.
        Progress.current_progress_points = subTask.task_target + 5;
        Bar.SetRewardsTask();
        var coins = game.Coins;

        Bar.AddCoins();
        Assert.Equal((coins + subTask.task_rewards.task_rewards_data.rewards_values, 5), (game.Coins, Progress.current_progress_points));
        Assert.Equal((last, 2), (Progress.current_progress_task_index, Progress.current_progress_subtask_index));

        Progress.current_progress_points = Bar.task.tasks_data[last].tasks_detail_data[2].task_target;
        // With is_coin_deducted set, completing pays no coins, so the balance still holds just the
        // earlier reward. As this is the last task, its index stays, the sub-task returns to 0,
        // and the dash shows that no clock is running.
        Bar.RewardTaskComplete(is_coin_deducted: true);
        Assert.Equal((last, 0, "-"), (Progress.current_progress_task_index, Progress.current_progress_subtask_index, Bar.TotalTimeText));
        Assert.Equal(game.Coins, coins + subTask.task_rewards.task_rewards_data.rewards_values);
    }

    [Fact]
    public void The_clock_runs_on_from_its_stored_start_after_a_restart()
    {
        using var game = TestGame.AtLevel(12).PassArrival();
        Bar.OnStart();
        var start = Progress.current_progress_task_remaining_time;

        game.Restart(away: TimeSpan.FromMinutes(20));
        game.PassArrival();
        Bar.OnStart();
        game.Run(1.1);

        // Despite its name, the field does not count down: it keeps its value over the restart,
        // and the time left is worked out from it. Of 60 minutes, 20 minutes and about a second
        // are gone, so the text starts with 39.
        Assert.Equal(start, Progress.current_progress_task_remaining_time);
        Assert.StartsWith("39:", Bar.TotalTimeText);
    }
}
