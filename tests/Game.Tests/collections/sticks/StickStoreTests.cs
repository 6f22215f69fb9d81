/*
 * Plays the cue store as a player would, from the main screen through OpenStickStore or from a
 * level through the Cues button. A purchase runs in a fixed order: press a card's button, pay in
 * the confirmation popup, wait for the chest to show the new stick, then leave it, with or without
 * putting the stick to use. Close is refused while the chest plays, so tests call WaitForNewStick
 * and LeaveNewStick before they go on. Results are read from the coins, the record, the analytics
 * events and the cue on the table.
 */
namespace Vexmoor.Game.Tests;

public sealed class StickStoreTests
{
    private const int Level = 12;
    private const string Birch = "birch_rookie";

    [Fact]
    public void The_bar_beneath_the_cards_drags_the_row_to_its_end()
    {
        using var game = TestGame.AtLevel(Level).PassArrival().OpenStickStore();
        var row = game.StickStore.StickStore.StickRect;

        var bar = game.PointOf(StickStorePopup.BarName);
        // A drag of the whole canvas width overshoots the end wherever the bar is gripped, so the
        // row must stop at exactly 1.
        game.Drag(bar, bar + new Vector2(Canvas.Width, 0));
        Assert.Equal(1, row.NormalizedPosition.X, 0.001);
    }

    [Fact]
    public void An_upgradable_stick_is_bought_and_raised_to_its_top_and_stays_on_the_table_after_a_restart()
    {
        using var game = TestGame.AtLevel(Level, coins: 1000).PassArrival().OpenStickStore();

        // A double press pays once: the popup takes one payment for each opening.
        game.Click("Buy Birch Rookie");
        // Waits for the popup to be on top and for the stack to allow closing, so that both
        // presses land on an open popup.
        game.RunUntil(() => game.TopPopup == PopupTags.PurchaseConfirmation && StackManager.Instance.CanClose());
        game.WaitForPopup().DoubleClick(StickPurchasePopup.BuyName);
        // 1000 coins less one payment of 500. A second payment would leave 0.
        Assert.Equal(500, game.Coins);
        Assert.Contains(new AnalyticsEvent("Standard_Cue_Purchased"), game.AnalyticsEvents);

        game.WaitForNewStick().LeaveNewStick(CueBoxReveal.UseName);
        Assert.Equal(Birch, game.Record.stick_store.SelectedStick);

        game.Click("Upgrade Birch Rookie");
        game.RunUntil(() => game.TopPopup == PopupTags.PurchaseConfirmation);
        Assert.Equal("1 / 3", game.WaitForPopup().TextOf("Cue level"));
        game.Click(StickPurchasePopup.BuyName);
        game.WaitForPopup().PayForStick("Upgrade Birch Rookie");

        Assert.Equal(0, game.Coins);
        // The record counts levels from 0 while the popup counts from 1: bought is 0, shown as "1
        // / 3", and two upgrades lead to 2, the top. Those upgrades used up the remaining 500
        // coins.
        Assert.Equal(2, game.Record.stick_store.sticks.Single(stick => stick.stickId == Birch).stickLevel);
        Assert.Equal(2, game.EventCount("Standard_Cue_Upgraded"));
        Assert.False(game.CanClick("Upgrade Birch Rookie"));

        game.Restart();
        game.EnterMainScreen().PassArrival().StartLevel();
        var pictures = StickStoreEventHandler.Instance;
        Assert.Equal(pictures.StickSprite(Birch), game.Cue._CueSprite.Picture);
        // The check above would also hold if both sides were the default picture, so this one
        // rules that out.
        Assert.NotEqual(pictures.defaultStickImage, game.Cue._CueSprite.Picture);
    }

    [Fact]
    public void Too_few_coins_close_the_store_for_the_shop_and_take_nothing()
    {
        // The stick costs 500, so this is one coin short.
        using var game = TestGame.AtLevel(Level, coins: 499).PassArrival().OpenStickStore();

        game.Click("Buy Birch Rookie");
        game.RunUntil(() => game.TopPopup == PopupTags.PurchaseConfirmation && StackManager.Instance.CanClose());
        game.WaitForPopup().Click(StickPurchasePopup.BuyName);

        game.WaitForShop();
        Assert.Equal(499, game.Coins);
        Assert.False(StickStoreData.IsStickOwn(Birch));
        Assert.DoesNotContain(game.Record.stick_store.sticks, stick => stick.stickId == Birch);
    }

    [Fact]
    public void The_advert_that_reaches_the_target_unlocks_the_stick_and_later_ones_add_nothing()
    {
        using var game = TestGame.AtLevel(Level).PassArrival().WaitForAdverts()
            .ForcePlacement(AdPlacement.REWARDED_STICK_UNLOCK).OpenStickStore();
        // A function rather than a value, so each call looks the stick up again and sees the score
        // after the latest advert.
        var harbour = () => StickStoreEventHandler.Instance.stickStore!.sticks.Single(stick => stick.stickId == "harbour_blue");

        for (var watched = 1; watched <= 2; watched++)
        {
            game.Click("Watch Harbour Blue");
            game.WatchAdvert();
            Assert.Equal($"{watched} / 3", game.TextOf($"{watched} / 3"));
        }

        game.Click("Watch Harbour Blue");
        game.WatchAdvert().WaitForNewStick();
        Assert.Equal((3, true), (harbour().score, StickStoreData.IsStickOwn("harbour_blue")));
        // The event belongs to reaching the target, not to each watch: three adverts, one event.
        Assert.Equal(1, game.EventCount(StickStoreData.AllAdsWatchedEvent));

        // A watch for a stick already owned, as the older advert layer may make, changes nothing.
        game.LeaveNewStick();
        StickStoreData.CheckAndUpdateAdsSticks();
        Assert.Equal(3, harbour().score);
        Assert.Single(game.Record.stick_store.sticks, stick => stick.stickId == "harbour_blue");
    }

    [Fact]
    public void Until_the_chest_is_left_the_gate_refuses_what_waits_on_it()
    {
        using var game = TestGame.AtLevel(Level, coins: 600).PassArrival().OpenStickStore().PayForStick("Buy Birch Rookie");

        // After one second the chest is still playing and Close is refused. Once the stick is
        // shown, input stays shut until the chest is left.
        game.Run(1);
        Assert.False(game.CanClick("Close"));
        game.WaitForNewStick();
        Assert.False(InputController.canInput);

        game.LeaveNewStick();
        Assert.True(InputController.canInput);
        // Leaving without UseName keeps the earlier choice: the stick is owned but not selected.
        Assert.Equal(StickStoreData.DefaultStick, game.Record.stick_store.SelectedStick);
    }

    [Fact]
    public void In_a_level_the_balls_vanish_for_the_chest_and_the_time_scale_comes_back_with_the_close()
    {
        using var game = TestGame.AtLevel(Level, coins: 600).ReachTable().WaitForCue();
        // Read before the store opens, as this is the value that must return after the close.
        var scale = Time.Scale;

        game.Click("Cues");
        game.RunUntil(() => game.StickStore.isStickStoreOpen);
        game.WaitForPopup().PayForStick("Buy Birch Rookie").Run(1);
        Assert.All(Brelko_PlayingHandler.Instance._SpawnBalls, ball => Assert.Equal(0, ball.Node.Alpha));

        game.WaitForNewStick().LeaveNewStick(CueBoxReveal.UseName);
        // Only active balls are checked, since a ball that is out of play need not become visible
        // again.
        Assert.All(Brelko_PlayingHandler.Instance._SpawnBalls.Where(ball => ball.Node.Active), ball => Assert.Equal(1, ball.Node.Alpha));
        Assert.Equal(StickStoreEventHandler.Instance.StickSprite(Birch), game.Cue._CueSprite.Picture);

        game.Click("Close");
        game.Run(1);
        Assert.Equal(scale, Time.Scale);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Minimising_in_a_level_over_the_store_or_its_chest_pauses_nothing_and_the_chest_finishes(bool isDuringChest)
    {
        using var game = TestGame.AtLevel(Level, coins: 600).ReachTable().WaitForCue();
        game.Click("Cues");
        game.RunUntil(() => game.StickStore.isStickStoreOpen);
        game.WaitForPopup();
        // The flag only moves the purchase before or after the minimising. Either way one stick is
        // bought, so the ending is the same for both cases.
        if (isDuringChest) game.PayForStick("Buy Birch Rookie").Run(1);

        game.MinimiseAndRestore();
        Assert.False(Brelko_UIHandler.Instance._LeavePanel.Active);

        if (!isDuringChest) game.PayForStick("Buy Birch Rookie");
        game.WaitForNewStick().LeaveNewStick();
        // Getting the cue back shows that play goes on after the interruption.
        game.Click("Close");
        game.WaitForCue();
    }

    [Fact]
    public void A_tab_whose_group_is_empty_says_so_and_keeps_the_chosen_one()
    {
        // Owning these three empties the Legendary group, because owned sticks are shown under
        // Owned instead.
        using var game = TestGame.AtLevel(Level)
            .WithSticks(("dragon_breath", 0), ("royal_sceptre", 0), ("nebula", 0))
            .PassArrival()
            .OpenStickStore();

        game.Click("Legendary");
        game.RunFrames(2);

        Assert.True(game.IsShowing(StickStoreController.AllOwnedToast));
        Assert.Equal("Standard", game.StickStore.BtnUI);
        Assert.Equal(0, game.StickStore.StickStore.Tabs.Selected);

        // Scrolling past the place of the empty group goes from one group with cards to the next.
        var seen = new List<string>();
        // Moves the row in twentieths and notes a group only when it differs from the last one, so
        // the list records the order of changes. A step wide enough to jump over a group would
        // lose it.
        for (var share = 0f; share <= 1; share += 0.05f)
        {
            game.StickStore.StickStore.StickRect.NormalizedPosition = new Vector2(share, 0);
            game.RunFrames(1);
            if (seen.LastOrDefault() != game.StickStore.BtnUI) seen.Add(game.StickStore.BtnUI);
        }

        Assert.Equal(["Standard", "Premium", "Owned"], seen);
    }

    [Fact]
    public void Opening_with_every_standard_stick_owned_chooses_the_premium_tab()
    {
        // These five make up the whole standard group. A standard stick added to the catalogue
        // must be added here too, or the store will open on Standard.
        using var game = TestGame.AtLevel(Level)
            .WithSticks(("birch_rookie", 0), ("meadow_breeze", 0), ("harbour_blue", 0), ("ember_stripe", 0), ("checkmate", 0))
            .PassArrival()
            .OpenStickStore();

        Assert.Equal("Premium", game.StickStore.BtnUI);

        game.Click("Legendary");
        game.Run(0.5);
        // Tab numbers stay fixed when a group is empty: Legendary is 2 even though Standard, at 0,
        // has no cards left.
        Assert.Equal(("Legendary", 2), (game.StickStore.BtnUI, game.StickStore.StickStore.Tabs.Selected));
        Assert.True(game.CanClick("Buy Dragon's Breath"));
    }
}
