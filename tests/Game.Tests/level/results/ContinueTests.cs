/*
 * Runs the shots out and checks the offer to go on: its price, the shop, the advert, the back key
 * and the levels that give no offer. BuyContinues brings the price to the wanted step, and
 * RunOutOfShots then opens the offer to be checked. Coins and shots are compared before and after,
 * since a click must never take coins without giving shots.
 */
namespace Vexmoor.Game.Tests;

public class ContinueTests
{
    private const int Level = TestGame.PlainLevel;

    /// <summary>
    /// The price starts at 900 and rises by 1000 with each continue bought, up to 4900: after four
    /// it is 900 + 4 × 1000, and after six still 4900.
    /// </summary>
    [Theory]
    [InlineData(0, 900)]
    [InlineData(4, 4900)]
    [InlineData(6, 4900)]
    public void The_price_rises_and_then_holds_and_a_double_click_pays_it_once(int earlierContinues, int price)
    {
        using var game = TestGame.AtLevel(Level, coins: 50_000);
        game.BuyContinues(earlierContinues).RunOutOfShots();
        var before = game.Coins;
        Assert.EndsWith($" {price}", game.TextOf("Continue"));

        // The second click must not pay again or add more than the three shots.
        game.DoubleClick("Continue");

        Assert.Equal(before - price, game.Coins);
        Assert.Equal("03", game.TextOf("Shots"));
    }

    [Fact]
    public void Short_of_coins_the_shop_is_asked_for_and_nothing_is_taken()
    {
        using var game = TestGame.AtLevel(Level, coins: 3000);
        // 3000 less 900 leaves 2100, and less 1900 leaves 200, which is short of the next price,
        // 2900.
        Assert.Equal(2100, game.BuyContinues(1).Coins);
        Assert.Equal(200, game.BuyContinues(1).Coins);
        Assert.EndsWith(" 2900", game.RunOutOfShots().TextOf("Continue"));

        game.DoubleClick("Continue");
        Assert.True(game.Hud.continueplaying_coins_app);
        game.WaitForShop().Click("Close");

        // The offer must come back once the shop is closed, with coins and shots untouched.
        game.RunUntil(() => game.CanClick("Continue"));
        Assert.Equal((200, 0), (game.Coins, game.ShotsLeft));
    }

    [Fact]
    public void Only_an_advert_watched_to_its_end_buys_a_shot_and_the_price_stays()
    {
        using var game = TestGame.AtLevel(Level, coins: 0).RunOutOfShots();
        game.Click("Free shot");
        // The advert is closed before its end, so no shot is given and the offer stays open for
        // another try.
        game.CloseAdvert();
        Assert.Equal(0, game.ShotsLeft);

        game.ClickWhenReady("Free shot");
        game.WatchAdvert().WaitForCue();

        Assert.Equal(("01", 2f), (game.TextOf("Shots"), Time.Scale));
        // A shot from an advert does not count as a bought continue, so the price is still the
        // first one.
        Assert.EndsWith(" 900", game.RunOutOfShots().TextOf("Continue"));
    }

    [Fact]
    public void The_back_key_goes_from_the_offer_to_the_give_up_panel_and_back()
    {
        using var game = TestGame.AtLevel(Level, coins: 900).RunOutOfShots();

        game.PressBack();
        Assert.True(game.WaitForPopup().CanClick("Give up"));
        game.PressBack();
        game.WaitForPopup().Click("Continue");

        // The 900 coins just cover the first price, so the offer still works after the detour
        // through the give-up panel.
        Assert.Equal(3, game.WaitForCue().ShotsLeft);
        Assert.Empty(StackManager.Instance.Stacks);
    }

    [Theory]
    [InlineData(1, LevelMode.NormalMode, 5)]
    [InlineData(Level, LevelMode.LuckyShot, 3)]
    public void The_first_level_and_a_lucky_shot_are_lost_without_an_offer(int level, LevelMode mode, int livesAfterRetry)
    {
        using var game = TestGame.AtLevel(level).ReachTable();
        // Set once the table is up and before the shots run out, so the mode is in place when the
        // loss is handled.
        Brelko_LevelHandler.Instance._CurrentLevelData.LevelMode = mode;

        game.RunOutOfShots();

        Assert.False(game.IsShowing("Continue"));
        Assert.Equal(livesAfterRetry, game.Retry().Lives);
    }
}
