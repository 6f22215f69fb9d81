/*
 * Plays a level to a loss through the TestGame driver and checks what the loss costs, what the
 * failed view says and which ways lead out of it. Buttons are pressed by their visible text, and
 * the results are read from lives, coins, saved counters and recorded events. The refill tests
 * start from OutOfLives, which loses the last life and asks for another try, so that the lives
 * popup is already waiting.
 */
namespace Vexmoor.Game.Tests;

public class LossTests
{
    private const int Level = TestGame.PlainLevel;

    [Fact]
    public void Each_try_costs_one_life_and_one_chosen_booster_and_the_retry_itself_nothing()
    {
        using var game = TestGame.AtLevel(Level).WithPower(Powers.MoveBooster, 3).WithFlags(Powers.MoveBooster.SelectedKey);

        game.LoseLevel();
        Assert.Equal((4, 2), (game.Lives, game.CountOf(Powers.MoveBooster)));
        // This click chooses the booster for the second try. That try is charged by the time Retry
        // returns, before it has an outcome, so 4 lives and 2 boosters become 3 and 1.
        game.Click("Aim Assist");
        game.Retry();
        Assert.Equal((3, 1), (game.Lives, game.CountOf(Powers.MoveBooster)));

        Assert.Equal(1, Prefs.GetInt(Brelko_StaticData.CurrentLevelRetriesCounts));
        Assert.Equal((1, 1), (game.EventCount("Level_failed_popup_open"), game.EventCount($"On_Level_Failed_{Level}")));
    }

    [Theory]
    [InlineData(43, "Bonus Level", "Clear the table to keep its coins.", "Stop a ball in the rings to win.")]
    [InlineData(44, "Bonus Level", "Stop a ball in the rings to win.", "Clear the table to keep its coins.")]
    [InlineData(Level, "Level 5", "Aim Assist", "Clear the table to keep its coins.")]
    public void A_lost_level_says_what_its_own_table_asked_for(int level, string title, string shown, string absent)
    {
        using var game = TestGame.AtLevel(level).LoseLevel();

        Assert.Equal(title, game.TextOf("Result title"));
        Assert.True(game.IsShowing(shown));
        Assert.False(game.IsShowing(absent));
    }

    [Theory]
    [InlineData("Leave")]
    [InlineData("Close")]
    public void The_failed_view_can_be_left_without_a_life(string button)
    {
        using var game = TestGame.AtLevel(Level, lives: 1).LoseLevel();

        game.Click(button);

        Assert.Equal((0, Level), (game.ReachMainScreen().Lives, game.Level));
        // Keep the trailing space, which is part of the name looked up here: an expected count of
        // zero cannot reveal a misspelt name.
        Assert.Equal(0, game.EventCount("On_giveup_from_menu "));
    }

    [Theory]
    [InlineData(false, "Free refill", "Refill", 2500)]
    [InlineData(true, "Refill", "Free refill", 1500)]
    public void A_refill_is_paid_once_and_leads_to_the_retry(bool hadFreeRefill, string offered, string absent, int coinsLeft)
    {
        using var game = OutOfLives(hadFreeRefill, coins: 2500);
        Assert.False(game.IsShowing(absent));

        // The second click must not pay again. A paid refill takes 1000 of the 2500 coins once,
        // and a free one takes none.
        game.DoubleClick(offered);

        Assert.Equal((5, coinsLeft), (game.Lives, game.Coins));
        Assert.Equal(4, game.WaitForPopup().Retry().Lives);
    }

    [Fact]
    public void Short_of_coins_the_lives_popup_comes_back_and_an_advert_gives_one_life()
    {
        // One coin short of the 1000 that a refill costs, so the click leads to the shop.
        using var game = OutOfLives(hadFreeRefill: true, coins: 999);
        game.Click("Refill");
        game.WaitForShop().PressBack();
        game.ClickWhenReady("Free life");
        game.WatchAdvert();
        Assert.Equal(("1", 999), (game.TextOf("Lives"), game.Coins));

        game.PressBack();

        Assert.Equal(0, game.Retry().Lives);
    }

    private static TestGame OutOfLives(bool hadFreeRefill, int coins)
    {
        // The single life goes to the try that is lost here, so trying again finds none left.
        var game = TestGame.AtLevel(Level, coins, lives: 1)
            .WithSave(save => save.constant_data.total_lives.free_lives_taken = hadFreeRefill)
            .LoseLevel();
        game.Click("Try again");
        game.Run(0.5);
        return game;
    }
}
