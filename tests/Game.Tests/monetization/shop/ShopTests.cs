/*
 * Checks the shop from its product list to the crediting of packs and offers, with stress on
 * paying exactly once. Tests press a pack or report a product as bought, then interfere with extra
 * clicks, Escape or a killed game, and compare coins, powers and lives with the Combo constants.
 * KillAndReturn is the shared way to prove that a purchase survives in the save. The last tests
 * follow a pack bought from a continue or a lives popup back to where the player came from.
 */
namespace Vexmoor.Game.Tests;

public sealed class ShopTests
{
    private const int Level = 12;
    private const string Combo = "knights_chest";
    private const int ComboCoins = 5000;
    private const int ComboPowers = 3;
    private const int ComboLivesSeconds = 7200;

    /// <summary>
    /// This table holds a single offer of four units, which the offer test reads back as four Undo.
    /// </summary>
    private const string OneOffer = """
        { "offerList": [{ "OfferNumber": 0, "IAPId": "test_offer", "offerRewards": [{ "RewardType": 5, "RewardAmount": 4 }] }] }
        """;

    [Fact]
    public void Seven_packs_stand_last_first_and_come_before_the_spin_and_the_offers()
    {
        using var game = TestGame.AtLevel(Level, coins: 12_400).OpenShop();
        var (shop, tables) = (IAPManager.Instance, GameConfig.Instance.default_data);

        // A product's position in IAPConsumable is its product number: the packs fill the places
        // below PremiumSpinProduct, the spin has that place, and an offer sits at
        // FirstOfferProduct plus its OfferNumber.
        Assert.Equal(tables.spinRewardData.IAPKey, shop.IAPConsumable[IAPManager.PremiumSpinProduct]);
        Assert.All(tables.rollingOffers.offerList, offer =>
            Assert.Equal(offer.IAPId, shop.IAPConsumable[IAPManager.FirstOfferProduct + offer.OfferNumber]));
        Assert.All(shop.IAPConsumable.Take(IAPManager.PremiumSpinProduct), id => Assert.True(game.CanClick(id)));
        Assert.True(game.PointOf("coin_stacks").X < game.PointOf("coin_cart").X);
        // The event carries 12000 for a balance of 12,400, so it does not report the exact coins.
        Assert.Contains(new("On_Shop_Opened", "Event Value", "Level_12 Coins_12000"), game.AnalyticsEvents);
    }

    [Theory]
    [InlineData(Combo, 7, ComboCoins, ComboPowers)]
    [InlineData("coin_pouch", 0, 2500, 0)]
    public void A_pack_is_shown_and_credited_once_whatever_is_pressed_meanwhile(string pack, int items, int coins, int powers)
    {
        using var game = TestGame.AtLevel(Level, coins: 0).WithPower(Powers.Undo, 0).OpenShop();
        var shop = IAPManager.Instance;

        game.DoubleClick(pack);
        game.RunUntil(() => game.IsShowing(nameof(CoinBurst)));
        Assert.Equal(items, shop.m_treasureboxpanel.Items.Count(item => !item.Prize.IsCoins));
        // The number of flying coins is only held to a range and does not follow the amount: 2500
        // and 5000 coins both fit 7 to 11.
        Assert.InRange(game.Shown(nameof(CoinBurst)).Children.Count(child => child.Name == "FlyingCoin"), 7, 11);
        // The burst is already on screen but the visible balance has not moved, so showing comes
        // before crediting.
        Assert.Equal(0, game.Coins);

        // Until processing ends, the shield must be the one clickable thing and no popup may
        // appear, although Escape is pressed on every pass.
        while (shop.IsPurchaseProcessing)
        {
            Assert.Equal((0, null), (game.Clickables().Count(button => button != shop.Shield), game.TopPopup));
            game.PressKey(Key.Escape);
            game.RunFrames(1);
        }

        Assert.Equal((coins, powers), (game.Coins, game.CountOf(Powers.Undo)));
        // A pack also turns off adverts, so the no-adverts text must be gone when the shop is seen
        // again.
        Assert.True(game.Record.in_app_purchase_data.IsRemoveAdsPurchase);
        game.ClickWhenReady("Coins");
        Assert.False(game.WaitForShop().IsShowing(shop.m_inappscreenpanel.NoAdsText.Text));
    }

    /// <summary>
    /// The delays spread the kill over the whole flow, from straight after the press to six seconds
    /// later. The result must be the same at each of them.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.4)]
    [InlineData(1.3)]
    [InlineData(2.2)]
    [InlineData(3)]
    [InlineData(4.2)]
    [InlineData(6)]
    public void A_pack_is_credited_once_whenever_the_game_is_killed(double secondsAfterPress)
    {
        using var game = TestGame.AtLevel(Level, coins: 0).WithPower(Powers.Undo, 0).OpenShop();
        game.Click(Combo);
        game.Run(secondsAfterPress);

        // The first kill proves that the pack is not lost, and the second that restoring it does
        // not credit it again.
        for (var kills = 0; kills < 2; kills++)
        {
            KillAndReturn(game);
            var livesLeft = Vexmoor_PowerData.Instance.BoosterData[(int)Powers.Lives].TotalSecounds;
            Assert.Equal((ComboCoins, ComboPowers), (game.Coins, game.CountOf(Powers.Undo)));
            // The lives timer runs down during the test, so up to 60 of the 7200 seconds may be
            // gone. The same time added twice would be 14400 and fail.
            Assert.InRange(livesLeft, ComboLivesSeconds - 60, ComboLivesSeconds);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_offer_is_credited_once_with_or_without_its_box(bool isKilled)
    {
        using var game = TestGame.AtLevel(Level).WithPower(Powers.Undo, 0);
        game.ReplaceContent("defaults/rollingOffers.json", OneOffer);
        game.EnterMainScreen().PassArrival();

        // The same success is reported twice in a row, and the count must be 4, not 8. In the
        // killed case the game ends without waiting for the grant, so the four must come from what
        // was saved.
        IAPManager.Instance.ProductSucess(IAPManager.FirstOfferProduct);
        IAPManager.Instance.ProductSucess(IAPManager.FirstOfferProduct);
        if (!isKilled) Assert.Equal(4, game.WaitForGrant().CountOf(Powers.Undo));

        Assert.Equal(4, KillAndReturn(game).CountOf(Powers.Undo));
    }

    [Fact]
    public void An_owed_product_that_does_not_exist_is_forgotten()
    {
        // The save claims a finished purchase of product 99 that was never added. Entering the
        // main screen must clear that claim, or it would come up at every start, and must leave
        // the 10 coins alone.
        using var game = TestGame.AtLevel(Level, coins: 10).WithSave(save =>
            save.in_app_purchase_data = new() { is_purchase_completed_but_not_added = true, purchase_product = 99 });

        Assert.Equal((10, false), (game.EnterMainScreen().Coins, Data.IsPurchaseInComplete()));
    }

    [Fact]
    public void A_pack_taken_for_a_continue_leads_back_to_the_offer_and_play_goes_on()
    {
        using var game = TestGame.AtLevel(Level, coins: 0).RunOutOfShots();
        game.Click("Continue");

        game.WaitForShop().TakePack(Combo).Click("Continue");

        // The continue costs 900 of the 5000 coins. Missing one shot afterwards shows that play
        // has resumed, with two shots left.
        Assert.Equal((ComboCoins - 900, 2), (game.Coins, game.Miss().ShotsLeft));
    }

    [Fact]
    public void A_pack_taken_for_lives_skips_the_box_and_leaves_the_table_unlocked()
    {
        // With the free lives marked as taken and no coins, Refill leads to the shop.
        using var game = TestGame.AtLevel(Level, coins: 0, lives: 1)
            .WithSave(save => save.constant_data.total_lives.free_lives_taken = true)
            .LoseLevel();
        game.Click("Try again");
        game.ClickWhenReady("Refill");

        game.WaitForShop().Click("coin_stacks");
        game.Run(1);

        Assert.Equal((1000, PopupTags.MoreLives), (game.Coins, game.TopPopup));
        // The table handler keeps its own processing flag. It must be down once the pack is paid,
        // even though no box was shown.
        Assert.False(Brelko_GameHandler.Instance.IsPurchaseProcessing);
        game.Click("Refill");
        Assert.Equal(4, game.WaitForPopup().Retry().Lives);
    }

    /// <summary>
    /// Hands back the same TestGame, killed and started again on its save, so the caller's using
    /// still disposes it.
    /// </summary>
    private static TestGame KillAndReturn(TestGame game)
    {
        game.Kill();
        game.Restart();
        return game.EnterMainScreen();
    }
}
