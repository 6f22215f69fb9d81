/*
 * Checks buying a bundle of three of a power for 900 coins, both at the table and from the popups
 * around a level, including the detour through the shop when coins are short. The helpers prepare
 * the state: Without leaves the player with none of the chosen power on a fixed table layout, and
 * AskingForShuffle plays on from there until the bundle popup is up. Each test then presses
 * buttons and compares coins, held count and the popup left on top.
 */
namespace Vexmoor.Game.Tests;

public sealed class BundleTests
{
    private const int Price = 900;
    private const int Count = 3;
    private const string Booster = "Extra Shots";

    [Fact]
    public void Exactly_the_price_buys_a_power_once_and_it_can_be_used()
    {
        using var game = AskingForShuffle(Price);

        // The second press and the Escape arrive while the purchase is being handled. They must
        // neither add another three nor leave a popup open.
        game.DoubleClick(BundlePopup.BuyName);
        game.PressKey(Key.Escape);
        game.RunFrames(1);

        Assert.Equal((0, Count, null), (game.Coins, game.CountOf(Powers.Shuffle), game.TopPopup));
        Assert.Equal(1, game.EventCount("On_buy_shuffle_from_gameplay"));
        Assert.False(game.Record.in_app_purchase_data.IsRemoveAdsPurchase);
        Assert.Equal(Count - 1, game.WaitForGrant().UseShuffle().CountOf(Powers.Shuffle));
    }

    [Fact]
    public void One_coin_short_opens_the_shop_and_a_pack_leads_back_to_the_table()
    {
        using var game = AskingForShuffle(Price - 1);

        game.DoubleClick(BundlePopup.BuyName);

        // The tuple is evaluated left to right, so the shop is up before the coins are read. All
        // 899 are still there.
        Assert.Equal((Price - 1, 0), (game.WaitForShop().Coins, game.CountOf(Powers.Shuffle)));
        // The pack must hold exactly one shuffle: it is credited, used, and leaves 0.
        Assert.Equal(0, game.TakePack("squires_chest").UseShuffle().CountOf(Powers.Shuffle));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Minimising_in_a_level_over_the_shop_or_its_grant_pauses_nothing_and_the_pack_is_granted(bool isDuringGrant)
    {
        using var game = AskingForShuffle(Price - 1);
        game.DoubleClick(BundlePopup.BuyName);
        game.WaitForShop();
        if (isDuringGrant) game.Click("squires_chest");

        game.MinimiseAndRestore();
        // Coming back from the background must not raise the leave panel over the shop or over a
        // running grant.
        Assert.False(Brelko_UIHandler.Instance._LeavePanel.Active);

        if (!isDuringGrant) game.Click("squires_chest");
        Assert.Equal(0, game.WaitForGrant().UseShuffle().CountOf(Powers.Shuffle));
    }

    /// <summary>
    /// The last case has 899 coins, so the buy button opens the shop. Backing out of it must return
    /// to the asking popup with nothing held and nothing spent.
    /// </summary>
    [Theory]
    [InlineData(false, Price, BundlePopup.BuyName, Count)]
    [InlineData(false, Price, "Close", 0)]
    [InlineData(true, Price, BundlePopup.BuyName, Count)]
    [InlineData(true, Price, "Close", 0)]
    [InlineData(true, Price - 1, BundlePopup.BuyName, 0)]
    public void A_booster_on_offer_leads_back_to_the_popup_that_asked(bool isAfterLoss, int coins, string button, int held)
    {
        using var game = Without(Powers.StickBooster, coins);
        // The asking popup is noted before the bundle covers it, to compare with what is on top at
        // the end.
        var asker = (isAfterLoss ? game.LoseLevel() : game.OpenLevelPopup()).TopPopup;
        game.ClickWhenReady(Booster);

        game.WaitForBundle().Click(button);
        if (coins < Price) game.WaitForShop().PressBack();

        Assert.Equal((asker, held), (game.WaitForGrant().TopPopup, game.CountOf(Powers.StickBooster)));
        Assert.Equal(held > 0 ? 0 : coins, game.Coins);
        // Being on top is not enough: the booster button must also accept clicks again within two
        // seconds.
        game.RunUntil(() => game.CanClick(Booster), timeout: 2);
    }

    private static TestGame Without(Powers power, int coins) => TestGame.AtLevel(TestGame.LevelWithPowers, coins)
        .WithPower(power, 0)
        .WithLayout(TestGame.LevelWithPowers, TestGame.Layout(new(-3, 0), new(2, 0), new(-1, -2.5f), new(4.5f, -2)));

    private static TestGame AskingForShuffle(int coins) =>
        Without(Powers.Shuffle, coins).ReachTable().WaitForCue().OpenPower(Powers.Shuffle).WaitForBundle();
}
