/*
 * Checks that a finished daily task and the chest behind the day's tasks are paid once, whichever
 * way the claim goes. Scores are set directly with SetTaskScore, so no level is played, and the
 * window is then opened to claim. The coin tests mostly start from zero coins, so the balance
 * shows at once whether something was paid twice or not at all. Restarts check that the same holds
 * for what was saved, also after a chest was cut short.
 */
namespace Vexmoor.Game.Tests;

public sealed class TaskClaimTests
{
    /// <summary>
    /// The position matters: Day[0] is also entry 0 of the flags that mark a task as rewarded.
    /// </summary>
    private static readonly string[] Day = [TaskHandler.CompleteLevels, TaskHandler.CollectCoins, TaskHandler.SpendTime];

    [Fact]
    public void Claiming_every_task_pays_each_once_and_the_last_opens_the_chest_which_pays_once()
    {
        using var game = TestGame.AtLevel(TestGame.FirstTaskLevel, coins: 0).PassArrival().WaitForAdverts();
        game.ForcePlacement(AdPlacement.REWARDED_DAILY_REWARDS_DOUBLE, passes: false).ChooseTasks(Day);
        // A score far above the goals makes the three tasks claimable together, which is why the
        // badge shows 3.
        foreach (var id in Day) game.SetTaskScore(id, 10_000);
        var chest = game.Tasks.daily_task_rewards;
        var lives = chest.Single(reward => reward.reward_type == Powers.Lives);
        var chestCoins = chest.Single(reward => reward.reward_type == Powers.Coins).reward_amount;
        var taskCoins = game.Tasks.dailyTaskLists.Where(task => Day.Contains(task.TaskUID)).Sum(task => task.task_rewards[0].reward_amount);

        game.OpenDailyTasks();
        Assert.Equal("3", game.TextOf("Task badge"));
        // The second click of the pair must not pay again. The exact sum after the three claims
        // would show it.
        game.DoubleClick($"Claim {Day[0]}");
        game.ClaimTask(Day[1]).ClaimTask(Day[2]);
        Assert.Equal(taskCoins, game.Coins);

        game.OpenTaskChest();
        Assert.Equal(taskCoins + chestCoins, game.Coins);
        // Lives come as a period of unlimited lives rather than as a number, so the check is on
        // the power being unlimited and not on a count.
        Assert.True(lives.isTimeBasedReward);
        Assert.True(Vexmoor_PowerData.Instance.IsUnlimited(Powers.Lives));
        Assert.True(game.Tasks.isRewarded);
        Assert.False(game.IsShowing("Task badge"));

        // A restart reads the state back from the save. A reward still marked as owed would be
        // paid here and push the balance above the sum.
        game.Restart();
        Assert.Equal(taskCoins + chestCoins, game.PassArrival().Coins);
    }

    [Fact]
    public void With_the_advert_offer_a_claim_goes_through_the_coin_screen_and_the_window_comes_back()
    {
        using var game = TestGame.AtLevel(TestGame.FirstTaskLevel, coins: 0).PassArrival().WaitForAdverts();
        // Here the placement passes, so the claim leads to the coin screen first. With one of
        // three tasks finished, the chest stays shut and the balance holds the task's coins alone.
        game.ForcePlacement(AdPlacement.REWARDED_DAILY_REWARDS_DOUBLE).ChooseTasks(Day).SetTaskScore(Day[0], 5);
        var coins = game.Tasks.dailyTaskLists.First(task => task.TaskUID == Day[0]).task_rewards[0].reward_amount;

        game.OpenDailyTasks().Click($"Claim {Day[0]}");
        game.RunUntil(() => game.CanClick("Collect"));
        game.Click("Collect");
        // Both conditions are needed: the task window must be on top again, and it must already
        // show the task as claimed.
        game.RunUntil(() => game.TopPopup == PopupTags.DailyTask && game.IsShowing("Claimed"));

        Assert.Equal(coins, game.Coins);
        Assert.True(game.Tasks.CurruntTaskNoIsRewarded[0]);
    }

    [Fact]
    public void A_chest_without_coins_is_granted_when_its_showing_ends()
    {
        using var game = TestGame.AtLevel(TestGame.FirstTaskLevel).PassArrival().WaitForAdverts();
        // The day is cut down to a single task, so that claiming it is enough to open the chest.
        game.ForcePlacement(AdPlacement.REWARDED_DAILY_REWARDS_DOUBLE, passes: false).ChooseTasks(Day[0]).SetTaskScore(Day[0], 9);
        game.Tasks.daily_task_rewards = [new TaskReward { reward_type = Powers.Shuffle, reward_amount = 2 }];
        var shuffles = game.CountOf(Powers.Shuffle);

        game.OpenDailyTasks().ClaimTask(Day[0]);
        game.ClickWhenReady(ChestReveal.TapToOpen);
        game.ClickWhenReady(ChestReveal.TapToContinue);
        // Nothing is granted during the reveal. The two shuffles arrive once the controller has
        // stopped showing, and by then the mark for an unpaid reward is cleared.
        Assert.Equal(shuffles, game.CountOf(Powers.Shuffle));

        game.RunUntil(() => !TaskRewardController.Instance.IsShowing);
        Assert.Equal(shuffles + 2, game.CountOf(Powers.Shuffle));
        Assert.False(Data.IsDailyTaskRewardNotGiven());
    }

    [Fact]
    public void A_chest_cut_short_by_a_crash_is_paid_once_at_the_next_start()
    {
        using var game = TestGame.AtLevel(TestGame.FirstTaskLevel, coins: 0).PassArrival().WaitForAdverts();
        game.ForcePlacement(AdPlacement.REWARDED_DAILY_REWARDS_DOUBLE, passes: false).ChooseTasks(Day[0]).SetTaskScore(Day[0], 9);
        var coins = game.Tasks.dailyTaskLists.First(task => task.TaskUID == Day[0]).task_rewards[0].reward_amount
            + game.Tasks.daily_task_rewards.Single(reward => reward.reward_type == Powers.Coins).reward_amount;

        game.OpenDailyTasks().ClaimTask(Day[0]);
        game.ClickWhenReady(ChestReveal.TapToOpen);
        // The save is written while the chest is still open, so it holds the reward as owed. Kill
        // then ends the run before the chest is finished.
        ServerConfig.Instance.SaveAndExitData();
        game.Run(0.5);
        game.Kill();
        game.Restart();

        Assert.Equal(coins, game.PassArrival().Coins);
        // The second restart proves that paying the owed reward also removed the mark. Otherwise
        // the coins would come again.
        game.Restart();
        Assert.Equal(coins, game.PassArrival().Coins);
    }
}
