/*
 * Plays real shots, powers and waiting time, and checks how they move the scores of the daily
 * tasks. A test first builds a table or a main screen, then picks the day's tasks with
 * ChooseTasks, and only then acts, so that the action falls on tasks that are being counted.
 * Results are read either as the raw score or as the text of the bar in the task window. Undo gets
 * special attention, because it has to take back what a shot earned and nothing more.
 */
namespace Vexmoor.Game.Tests;

public sealed class PlayedTaskTests
{
    /// <summary>
    /// The order here is the order of the four bars in the expected text of the test below.
    /// </summary>
    private static readonly string[] LevelEndTasks =
    [
        TaskHandler.CompleteLevelsComboStrike, TaskHandler.CollectCombo, TaskHandler.WithoutMissingShot, TaskHandler.WithoutPotingCueBall,
    ];

    /// <param name="balls">Sitters to clear; a combo of 3 is the limit of the band's combo task.</param>
    /// <param name="opening">What the player does before the clearance: nothing, a miss, or potting the cue ball, which may be undone.</param>
    /// <param name="shown">The bars of <see cref="LevelEndTasks"/> once the win is collected.</param>
    [Theory]
    [InlineData(3, "", "1/2 1/2 1/1 1/3")]
    [InlineData(2, "", "1/2 0/2 1/1 1/3")]
    [InlineData(3, "miss", "0/2 1/2 0/1 1/3")]
    [InlineData(3, "scratch", "0/2 1/2 0/1 0/3")]
    [InlineData(3, "scratch undo", "1/2 1/2 0/1 1/3")]
    public void A_cleared_table_counts_towards_the_combo_and_clean_play_tasks(int balls, string opening, string shown)
    {
        using var game = TestGame.AtTable(TestGame.Sitters(balls), TestGame.LevelWithPowers).PassLessons();
        game.ChooseTasks(LevelEndTasks);

        if (opening == "miss") game.Miss();
        // Both "scratch" and "scratch undo" pot the cue ball, by shooting it straight at a pocket.
        // The turn is waited out so that the undo has a finished shot to take back.
        if (opening.StartsWith("scratch", StringComparison.Ordinal))
        {
            game.WaitForCue().AimAt(TableLayout.Pockets[4].Hole).Shoot(0.3f).WaitForTurnEnd();
        }

        if (opening.EndsWith("undo", StringComparison.Ordinal)) game.UseUndo();
        game.ClearTable().CollectWin().OpenDailyTasks();

        // With three balls, "scratch" gives 0/2 1/2 0/1 0/3. The undo brings the first and last
        // bars back to 1, but the bar for play without a miss stays at 0/1. With two balls the
        // combo ends below 3, so the second bar stays at 0/2.
        Assert.Equal(shown, string.Join(' ', LevelEndTasks.Select(game.TaskProgress)));
    }

    /// <summary>A miss after the multi-pot is undone first, and takes back nothing of it.</summary>
    [Theory]
    [InlineData(2, 1, 0)]
    [InlineData(3, 1, 1)]
    public void A_shot_that_pots_several_balls_counts_until_it_is_undone(int balls, int pairs, int triples)
    {
        using var game = TestGame.AtTable(TestGame.InALine(balls), TestGame.LevelWithPowers).PassLessons();
        game.ChooseTasks(TaskHandler.PotBallsInShot, TaskHandler.PotBallsSimultaniously);
        (int, int) Counts() => (game.TaskScore(TaskHandler.PotBallsInShot), game.TaskScore(TaskHandler.PotBallsSimultaniously));

        game.PotTheLine().WaitForTurnEnd().WaitForCue();
        // The counts below mean something only if the one shot really potted the whole line.
        Assert.Equal(balls, game.Balls.Count(ball => ball.IsBallPoted));
        // Three balls in one shot score on both tasks, (1, 1), while two balls score on the first
        // alone, (1, 0).
        Assert.Equal((pairs, triples), Counts());

        // The first undo belongs to the miss and leaves the scores alone. The second reaches the
        // multi-pot and brings both back to 0.
        game.Miss().UseUndo();
        Assert.Equal((pairs, triples), Counts());
        game.UseUndo();
        Assert.Equal((0, 0), Counts());
    }

    [Theory]
    [InlineData(Powers.Arrow, TaskHandler.HandBall)]
    [InlineData(Powers.Lighting, TaskHandler.Lightning)]
    public void A_power_used_at_the_table_counts(Powers power, string taskId)
    {
        using var game = TestGame.AtTable(TestGame.Sitters(3), TestGame.LevelWithPowers).PassLessons();
        game.ChooseTasks(taskId);
        var spot = TableLayout.Centre + new Vector2(0, 1);

        // Powers.Arrow is used as the ball in hand and scores the HandBall task. After lightning
        // the test waits for the cue before it reads the score.
        if (power == Powers.Arrow) game.UseBallInHand(spot);
        else game.UseLightning(spot).WaitForCue();

        Assert.Equal(1, game.TaskScore(taskId));
    }

    [Fact]
    public void Time_on_the_main_screen_fills_the_early_bird_task_which_can_be_claimed_at_its_goal()
    {
        using var game = TestGame.AtLevel(TestGame.FirstTaskLevel, coins: 0).PassArrival().WaitForAdverts();
        // Blocking the advert placement makes the claim pay directly, and starting with no coins
        // makes the final balance equal to the reward.
        game.ForcePlacement(AdPlacement.REWARDED_DAILY_REWARDS_DOUBLE, passes: false).ChooseTasks(TaskHandler.ClaimRewardsInTime);
        var reward = game.Tasks.dailyTaskLists.First(task => task.TaskUID == TaskHandler.ClaimRewardsInTime).task_rewards[0];

        game.OpenDailyTasks();
        var (score, shown) = (game.TaskScore(TaskHandler.ClaimRewardsInTime), game.TaskProgress(TaskHandler.ClaimRewardsInTime));
        game.Run(3);
        // Three seconds of play may fall across two to four counted seconds, depending on where
        // they begin.
        Assert.InRange(game.TaskScore(TaskHandler.ClaimRewardsInTime) - score, 2, 4);
        Assert.NotEqual(shown, game.TaskProgress(TaskHandler.ClaimRewardsInTime));
        Assert.True(game.CanClick($"Go {TaskHandler.ClaimRewardsInTime}"));

        // Sleeping passes the goal of three minutes, and the short run afterwards lets the game
        // count that time. The bar stops at 3m/3m although more time than that has gone by.
        game.Sleep(TimeSpan.FromMinutes(3));
        game.Run(1.5);
        Assert.Equal("3m/3m", game.TaskProgress(TaskHandler.ClaimRewardsInTime));
        game.ClaimTask(TaskHandler.ClaimRewardsInTime);
        Assert.Equal(reward.reward_amount, game.Coins);
    }
}
