/*
 * Checks that the task counters move by the right amount for levels, boosters, powers, time,
 * pocket items and shop packs. The first class works from the main screen and through whole
 * levels, the second covers single events at the table and in the shop. ChooseTasks comes before
 * the action in every test, and the scores are read straight from the game without opening the
 * task window.
 */
namespace Vexmoor.Game.Tests;

public sealed class TaskCounterTests
{
    [Fact]
    public void A_won_level_counts_towards_the_streak_the_coins_and_the_clock_and_a_loss_ends_an_unfinished_streak()
    {
        using var game = TestGame.AtLevel(TestGame.FirstTaskLevel + 1).PassArrival();
        game.ChooseTasks(TaskHandler.CompleteLevels, TaskHandler.CollectCoins, TaskHandler.CompleteLevelInTime);
        var coins = game.Coins;

        game.StartLevel().WinLevel().CollectWin().ReachMainScreen();
        Assert.Equal(1, game.TaskScore(TaskHandler.CompleteLevels));
        Assert.Equal(1, game.TaskScore(TaskHandler.CompleteLevelInTime));
        // The score must have moved, but by no more than the balance grew. A gain that does not
        // count for the task may therefore lie in between.
        Assert.InRange(game.TaskScore(TaskHandler.CollectCoins), 1, game.Coins - coins);

        // The streak stands at 1 and is not yet complete, so the loss puts it back to 0.
        game.StartLevel().LoseLevel();
        Assert.Equal(0, game.TaskScore(TaskHandler.CompleteLevels));
    }

    [Fact]
    public void Powers_and_boosters_count_each_use()
    {
        using var game = TestGame.AtLevel(TestGame.LevelWithPowers).PassArrival();
        game.ChooseTasks(TaskHandler.Shuffle, TaskHandler.ExtraMoves, TaskHandler.AimAssist, TaskHandler.Undo);

        // The two boosters are taken along at the start of the level. The miss is there to give
        // the undo a shot to take back, and the second shuffle shows that uses add up.
        game.StartLevel("Extra Shots", "Aim Assist").Miss().UseUndo().UseShuffle().UseShuffle();

        Assert.Equal(
            (1, 1, 1, 2),
            (game.TaskScore(TaskHandler.ExtraMoves), game.TaskScore(TaskHandler.AimAssist), game.TaskScore(TaskHandler.Undo),
                game.TaskScore(TaskHandler.Shuffle)));
    }

    [Fact]
    public void Time_on_the_main_screen_and_a_return_to_the_game_complete_their_tasks()
    {
        using var game = TestGame.AtLevel(TestGame.FirstTaskLevel).PassArrival();
        game.ChooseTasks(TaskHandler.SpendTime, TaskHandler.ComeBack);

        game.Run(10);
        // Time on the main screen before the ten seconds may count as well, so only the lower
        // bound is tight.
        Assert.InRange(game.TaskScore(TaskHandler.SpendTime), 10, 300);
        // Six minutes are 360 seconds, more than the goal of 300, and the score has to stop at the
        // goal.
        game.Sleep(TimeSpan.FromMinutes(6));
        game.Run(1);
        Assert.Equal(300, game.TaskScore(TaskHandler.SpendTime));

        // Losing and regaining the focus is what scores here. The score jumps to 3600 although
        // hardly any time passes between the two calls.
        game.Runtime.SetFocus(false);
        game.Runtime.SetFocus(true);
        game.Run(1.5);
        Assert.Equal(3600, game.TaskScore(TaskHandler.ComeBack));
    }
}

/// <summary>
/// Covers tasks that score while play goes on or a pack is taken, without waiting for a level to be
/// won.
/// </summary>
public sealed class TableTaskTests
{
    [Theory]
    [InlineData(TestGame.ShotItemsLevel, MoveState.Positive, TaskHandler.CollectPlusOneMove)]
    [InlineData(TestGame.ShotItemsLevel, MoveState.Negative, TaskHandler.CollectMinusOneMove)]
    [InlineData(TestGame.HandLevel, MoveState.Positive, TaskHandler.CollectHandBall)]
    public void Pocket_items_and_pots_count_as_they_happen(int level, MoveState item, string taskId)
    {
        using var game = TestGame.AtTable(TestGame.EasyCornerPot(), level);
        game.ChooseTasks(taskId, TaskHandler.PotBalls, TaskHandler.PotFirstBall);

        // The item sits in the same pocket the ball is shot into, so one shot should score once on
        // the item's task, on potted balls and on the first ball.
        game.PlaceItem(game.Pockets[2], item).ShootInto(game.Pockets[2], game.Balls[0]).FinishTurn();

        // A ball that the hand lifts was not potted by the player.
        Assert.Equal((1, 1, 1), (game.TaskScore(taskId), game.TaskScore(TaskHandler.PotBalls), game.TaskScore(TaskHandler.PotFirstBall)));
    }

    [Fact]
    public void A_pack_from_the_shop_counts()
    {
        using var game = TestGame.AtLevel(TestGame.HandLevel).PassArrival();
        game.ChooseTasks(TaskHandler.PurchasePack);

        game.OpenShop().TakePack("knights_chest");

        Assert.Equal(1, game.TaskScore(TaskHandler.PurchasePack));
    }
}
