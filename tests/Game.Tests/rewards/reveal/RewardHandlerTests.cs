namespace Vexmoor.Game.Tests;

public sealed class RewardHandlerTests
{
    /// <summary>How far an eased flight first swings back, as a share of its way.</summary>
    private const float OvershootOfInBack = 0.1f;

    [Fact]
    public void Boxes_and_a_spin_that_were_left_unpaid_are_all_paid_once()
    {
        using var game = TestGame.AtLevel(12, coins: 0, lives: 1).WithPower(Powers.Undo, 0).WithSave(save =>
        {
            Prefs.SetString("LeveladRewards", Box(new() { RewardType = Powers.Coins, Amount = 250 }));
            Prefs.SetString("MagicRewards", Box(new() { RewardType = Powers.Lives, Amount = 2 }));
            save.in_app_purchase_data.is_spin_purchase_but_not_added = true;
            save.in_app_purchase_data.spin_rewards = new SpinRewardDetails { power = Powers.Undo, reward_amount = 4 };
        });

        for (var start = 0; start < 2; start++)
        {
            game.PassArrival();
            Assert.Equal((250, 3, 4), (game.Coins, game.Lives, game.CountOf(Powers.Undo)));
            game.Restart();
        }

        static string Box(leveladReward reward) => RecordJson.Write(new Rewards { rewards = [reward] });
    }

    [Fact]
    public void An_advert_doubles_the_prize_even_if_the_game_closes_before_it_lands()
    {
        using var game = AtHome().RevealSpinPrize(new Prize(Powers.Coins, 150));

        game.ClickWhenReady("Double");
        game.WatchAdvert();
        Assert.Equal(0, game.Coins);
        game.Restart();

        Assert.Equal(300, game.PassArrival().Coins);
    }

    [Fact]
    public void An_adverts_reward_is_ignored_once_collecting_has_begun()
    {
        using var game = AtHome().RevealSpinPrize(new Prize(Powers.Coins, 150));

        game.DoubleClick("Collect");
        RewardHandler.Instance.GiveWatchAdsDoubleCoins();
        game.RunUntil(() => game.Home.IsIdle);
        Assert.Equal(150, game.Coins);

        game.Restart();
        Assert.Equal(150, game.PassArrival().Coins);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void A_timed_or_premium_prize_cannot_be_doubled(bool isTimeBased, int spinType)
    {
        using var game = AtHome().RevealSpinPrize(new Prize(Powers.Undo, 900, isTimeBased), spinType);
        Assert.False(game.IsShowing("Double"));

        game.Click(ChestReveal.TapToContinue);
        game.RunUntil(() => game.Home.IsIdle);

        Assert.Equal(isTimeBased, Vexmoor_PowerData.Instance.IsUnlimited(Powers.Undo));
        Assert.Equal(isTimeBased ? 0 : 900, game.CountOf(Powers.Undo));
    }

    [Theory]
    [InlineData(Powers.Lives, false)]
    [InlineData(Powers.Shuffle, true)]
    [InlineData(Powers.Coins, false)]
    public void Only_a_prize_that_leaps_onto_the_level_button_bursts_it(Powers power, bool landsOnLevel)
    {
        using var game = AtHome().RevealSpinPrize(new Prize(power, 2));
        var item = RewardHandler.Instance.m_treasureboxpanel.Items[0];
        Node target = power == Powers.Lives ? game.Home.Top.Lives : game.Home._levelBtn;
        var (from, burst) = (item.WorldPosition, game.Home.Bottom.Level.Burst);
        var (highest, hasBurst) = (0f, false);

        game.ClickWhenReady("Collect");
        game.RunUntil(() =>
        {
            if (!item.IsDestroyed) highest = Math.Max(highest, OffTheWay(from, target.WorldPosition, item.WorldPosition));
            hasBurst |= burst.IsPlaying;
            return game.Home.IsIdle;
        });

        Assert.Equal(landsOnLevel, hasBurst);
        var straightBack = OvershootOfInBack * Vector2.Distance(from, target.WorldPosition);
        Assert.Equal(landsOnLevel, highest > 2 * straightBack);
        Assert.Equal(power == Powers.Coins ? 2 : 0, game.Coins);
    }

    /// <summary>How far a point lies off the straight way between two others.</summary>
    private static float OffTheWay(Vector2 from, Vector2 to, Vector2 point)
    {
        var way = to - from;
        var share = Math.Clamp(Vector2.Dot(point - from, way) / way.LengthSquared(), 0, 1);
        return Vector2.Distance(point, from + share * way);
    }

    private static TestGame AtHome() => TestGame.AtLevel(12, coins: 0).WithPower(Powers.Undo, 0).PassArrival();
}
