namespace Vexmoor.Game.Tests;

public sealed class MagicBoxTests
{
    [Theory]
    [InlineData(0, Powers.Arrow, 1)]
    [InlineData(25, Powers.Undo, 1)]
    [InlineData(26, Powers.Coins, 250)]
    [InlineData(50, Powers.Coins, 250)]
    [InlineData(51, MagicBoxPrize.ExtraMove, 1)]
    [InlineData(100, MagicBoxPrize.ExtraMove, 1)]
    public void The_roll_decides_between_a_power_coins_and_a_shot(int roll, Powers power, int amount)
    {
        var prize = MagicBoxPrize.Draw(roll, (int)(power is Powers.Coins or MagicBoxPrize.ExtraMove ? Powers.Arrow : power), 201);
        Assert.Equal((power, amount, false), (prize.RewardType, prize.Amount, prize.isTimeBased));
    }

    [Theory]
    [InlineData(201, 250)]
    [InlineData(250, 250)]
    [InlineData(599, 600)]
    public void Coins_are_rounded_up_to_fifty(int drawn, int coins) =>
        Assert.Equal(coins, MagicBoxPrize.Draw(30, 2, drawn).Amount);

    [Fact]
    public void A_cancelled_box_waits_with_the_same_prize_and_the_time_it_had()
    {
        using var game = TestGame.AtMagicBoxTable().WaitForMagicBox();
        var prize = game.MagicBox.Reward.rewards[0];
        var scale = Time.Scale;

        game.OpenMagicBox();
        Assert.Equal(1, Time.Scale);
        game.Click("No thanks");
        game.Run(1);
        Assert.Equal(scale, Time.Scale);
        Assert.False(Brelko_GameHandler.Instance.IsPurchaseProcessing);

        game.OpenMagicBox();
        Assert.Same(prize, game.MagicBox.Reward.rewards[0]);
        Assert.Equal(prize.RewardType.ToString(), game.MagicBox.m_magicboxpanel.Items[0].Name);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Watching_the_advert_pays_the_prize_once_and_the_box_does_not_come_back(int seed)
    {
        using var game = TestGame.AtMagicBoxTable(seed).WaitForMagicBox();
        var prize = game.MagicBox.Reward.rewards[0];
        var (coins, shots, count) = (game.Coins, game.ShotsLeft, game.CountOf(prize.RewardType));

        game.OpenMagicBox().Click("Collect");
        game.WatchAdvert();
        game.MagicBox.GiveRewards();
        game.RunUntil(() => !game.MagicBox.IsBusy);
        game.Run(1);

        var expected = prize.RewardType switch
        {
            Powers.Coins => (coins + prize.Amount, shots, count),
            MagicBoxPrize.ExtraMove => (coins, shots + 1, count),
            _ => (coins, shots, count + 1),
        };
        Assert.Equal(expected, (game.Coins, game.ShotsLeft, game.CountOf(prize.RewardType)));
        Assert.Equal(prize.RewardType == Powers.Coins ? prize.Amount : 0, game.MagicBox.CurrentCoin);
        Assert.False(Prefs.HasKey(RewardHandler.MagicBoxKey));

        game.MagicBox.ShowRewardBoxUIAnimation();
        Assert.False(game.MagicBox.isMagicBoxOn);
    }

    [Fact]
    public void A_box_that_is_not_taken_shakes_away_as_the_shots_run_low()
    {
        using var game = TestGame.AtMagicBoxTable().WaitForMagicBox();
        Brelko_UIHandler.Instance.UpdateMove(3 - game.ShotsLeft);
        game.WaitForCue().AimAlong(-90).Shoot(0.04f).WaitForTurnEnd();
        Assert.InRange(game.ShotsLeft, 1, 2);
        game.Run(2);
        Assert.False(game.MagicBox.isMagicBoxOn);
        Assert.False(game.IsShowing("Magic box"));
    }
}
