namespace Vexmoor.Game.Tests;

public sealed class SpinWheelTests
{
    private const int ManyPicks = 20_000;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void The_prize_under_the_pointer_is_the_prize_paid(int seed)
    {
        using var game = AtWheel(seed);
        game.SpinBy("Spin");

        // The slot that stands highest on the disc is the one under the pointer at the top, whatever the wheel's arithmetic says.
        var wheel = game.ShownWheel;
        var highest = Enumerable.Range(0, SpinOdds.SlotCount).MaxBy(slot => Slot(wheel, slot).WorldPosition.Y);
        Assert.Equal(highest, wheel.SlotUnderPointer);
        var shown = Slot(wheel, highest).Prize;
        var owed = game.Record.in_app_purchase_data.spin_rewards;
        Assert.Equal((shown.Power, shown.Amount), (owed.power, owed.reward_amount));

        var before = Holding(game, shown);
        game.CollectSpinPrize();
        Assert.Equal(before + (shown.IsTimeBased ? 0 : shown.Amount), Holding(game, shown));
        if (shown.IsTimeBased) Assert.True(Vexmoor_PowerData.Instance.IsUnlimited(shown.Power));
    }

    [Fact]
    public void A_free_spin_offers_an_advert_spin_and_then_the_wheel_waits_for_the_clock()
    {
        using var game = AtWheel();
        Assert.Same(game.SpinScreen.Screen.FreeWheel, game.ShownWheel);

        game.SpinBy("Spin").CollectSpinPrize().OpenSpinWheel();
        Assert.Same(game.SpinScreen.Screen.AdsWheel, game.ShownWheel);

        game.SpinForAdvert().CollectSpinPrize().OpenSpinWheel();
        Assert.Same(game.SpinScreen.Screen.PremiumWheel, game.ShownWheel);
        Assert.Matches(@"^0[56]:\d\d:\d\d$", game.SpinScreen.Screen.TimerTxt.Text);

        game.Click("Close");
        game.Sleep(TimeSpan.FromHours(6));
        game.Run(2);
        Assert.Equal("Free", game.SpinScreen.DashBoardTimerTxt.Text);
        Assert.Same(game.SpinScreen.Screen.FreeWheel, game.OpenSpinWheel().ShownWheel);
    }

    [Fact]
    public void An_advert_that_is_left_keeps_the_advert_spin_on_offer()
    {
        using var game = AtWheel().SpinBy("Spin").CollectSpinPrize().OpenSpinWheel();
        game.Click("Advert spin");
        game.CloseAdvert();
        Assert.False(SpinWheel.Instance.spinning);

        game.Click("Close");
        game.Run(1);
        Assert.False(game.SpinScreen.isSpinOpen);
        Assert.Same(game.SpinScreen.Screen.AdsWheel, game.OpenSpinWheel().ShownWheel);
    }

    [Fact]
    public void A_double_click_on_the_premium_button_buys_one_spin_and_the_wheel_cannot_close_while_it_turns()
    {
        using var game = AtWheel().SpinBy("Spin").CollectSpinPrize().OpenSpinWheel().SpinForAdvert().CollectSpinPrize();
        game.OpenSpinWheel().DoubleClick("Buy spin");
        game.Run(2);
        game.PressKey(Key.Escape);
        game.Click("Close");
        game.Run(0.5);
        Assert.True(game.SpinScreen.isSpinOpen);

        game.WaitForSpinPrize();
        var prize = game.Record.in_app_purchase_data.spin_rewards;
        Assert.Equal(1, prize.SpinType);
        var before = game.Coins;
        game.CollectSpinPrize();
        game.Run(3);
        Assert.False(SpinWheel.Instance.spinning);
        Assert.Equal(before + (prize.power == Powers.Coins ? prize.reward_amount : 0), game.Coins);
    }

    [Fact]
    public void A_wheel_spun_again_in_one_visit_turns_forward_its_full_turns_to_the_prize()
    {
        using var game = AtWheel(coins: 0).SpinBy("Spin").CollectSpinPrize().OpenSpinWheel().SpinForAdvert().CollectSpinPrize();
        for (var spin = 0; spin < 3; spin++)
        {
            var wheel = game.OpenSpinWheel().ShownWheel;
            game.Click("Buy spin");
            game.RunUntil(() => SpinWheel.Instance.spinning);
            var angles = new List<float>();
            while (SpinWheel.Instance.spinning)
            {
                game.Run(0.25);
                angles.Add(wheel.Turned);
            }

            Assert.True(angles.Zip(angles.Skip(1)).All(pair => pair.Second >= pair.First), $"Spin {spin} turned back.");
            Assert.True(angles[^1] - angles[0] > 900, $"Spin {spin} turned {angles[^1] - angles[0]} degrees.");
            game.RunUntil(() => game.CanClick(ChestReveal.TapToContinue) || game.CanClick("Collect"));
            var (owed, shown) = (game.Record.in_app_purchase_data.spin_rewards, Slot(wheel, wheel.SlotUnderPointer).Prize);
            Assert.Equal((owed.power, owed.reward_amount), (shown.Power, shown.Amount));
            game.CollectSpinPrize();
        }
    }

    [Fact]
    public void A_prize_that_the_game_closed_on_is_paid_at_the_next_start()
    {
        using var game = AtWheel(coins: 0);
        game.Click("Spin");
        game.RunUntil(() => SpinWheel.Instance.spinning);
        game.Run(3);
        var owed = game.Record.in_app_purchase_data.spin_rewards;
        var before = Holding(game, new Prize(owed.power, owed.reward_amount, owed.isTimeBasedReward));

        game.Restart();
        game.PassArrival();

        Assert.Equal(before + (owed.isTimeBasedReward ? 0 : owed.reward_amount),
            Holding(game, new Prize(owed.power, owed.reward_amount, owed.isTimeBasedReward)));
        Assert.Equal(0, game.Record.in_app_purchase_data.spin_rewards.reward_amount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Over_many_seeded_spins_the_prizes_come_as_often_as_the_odds_screen_says(bool isPremium)
    {
        using var game = AtWheel();
        if (isPremium) game.SpinBy("Spin").CollectSpinPrize().OpenSpinWheel().SpinForAdvert().CollectSpinPrize().OpenSpinWheel();
        game.Click("Odds");
        game.Run(1);
        var shown = game.SpinScreen.Possibility.Cells.Select(cell => float.Parse(cell.Chance.TrimEnd('%'), System.Globalization.CultureInfo.InvariantCulture)).ToList();

        var weights = game.SpinScreen.PrizesOf(isPremium).Select(prize => prize.possibility).ToList();
        var paid = new int[SpinOdds.SlotCount];
        var dice = new Random(7);
        for (var spin = 0; spin < ManyPicks; spin++)
        {
            paid[SpinOdds.SlotOf(SpinOdds.GetPosibleRewardIndex(weights, dice.NextSingle()))]++;
        }

        Assert.Equal(100, shown.Sum(), precision: 1);
        Assert.All(Enumerable.Range(0, SpinOdds.SlotCount), slot => Assert.InRange(100f * paid[slot] / ManyPicks - shown[slot], -1, 1));
    }

    [Theory]
    [InlineData(22, false)]
    [InlineData(23, true)]
    public void The_wheel_opens_by_itself_only_beyond_the_first_levels_that_show_it(int level, bool opens)
    {
        using var game = TestGame.AtLevel(level).EnterMainScreen();
        game.Run(3);
        Assert.Equal(opens, game.SpinScreen.isSpinOpen);
    }

    private static TestGame AtWheel(int seed = 1, int coins = 1000) =>
        TestGame.AtLevel(TestGame.SpinLevel, coins: coins, seed: seed).PassArrival().OpenSpinWheel();

    /// <summary>Slot k of the wheel, as the disc carries it.</summary>
    private static RewardItem Slot(WheelFace wheel, int slot) => wheel.Disc.Children.OfType<RewardItem>().ElementAt(slot);

    private static int Holding(TestGame game, Prize prize) => prize.IsCoins ? game.Coins : game.CountOf(prize.Power);
}
