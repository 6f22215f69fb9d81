/*
 * Checks that reward tables sent by the server replace the built-in ones only when complete. Each
 * test reads a built-in table, shortens it, marks it with a recognisable value, and puts it in the
 * server's Config before the game reaches the main screen. The marker then tells which table was
 * used in play.
 */
namespace Vexmoor.Game.Tests;

/// <summary>A remote table of rewards is taken only when the game can show and pay all of it.</summary>
public sealed class RemoteRewardTableTests
{
    private const int DayOneCoins = 777;

    /// <summary>
    /// A paid value of 0 means that the table is refused, and the built-in coins of day one are
    /// expected instead.
    /// </summary>
    [Theory]
    [InlineData(7, DayOneCoins)]
    [InlineData(3, 0)]
    public void A_bonus_table_is_taken_only_with_its_seven_days(int days, int paid)
    {
        using var game = TestGame.AtLevel(12, coins: 0).WithNewBonus();
        var table = BuiltInTables.Read<Dailyrewards>(nameof(defaults_data.dailyRewardData));
        // This must be read before the rewards of day one are overwritten below, since it is the
        // expected payment when the table is refused.
        var builtInCoins = table.reward_list[0].rewards.Where(reward => reward.reward_name == Powers.Coins).Sum(reward => reward.reward_amount);
        table.reward_list = [.. table.reward_list.Take(days)];
        table.reward_list[0].rewards = [new DayRewards { reward_name = Powers.Coins, reward_amount = DayOneCoins }];
        game.UseServer().Config["daily_bonus_system"] = RecordJson.Write(table);

        game.WaitForBonus().CollectBonus();

        Assert.Equal(paid == 0 ? builtInCoins : paid, game.Coins);
        // Seven days remain in both cases, so a table of three is dropped whole and not merged in.
        Assert.Equal(7, GameConfig.Instance.default_data.dailyRewardData.reward_list.Count);
    }

    [Theory]
    [InlineData(8, true)]
    [InlineData(5, false)]
    public void A_wheel_table_is_taken_only_with_its_eight_slots(int slots, bool isTaken)
    {
        using var game = TestGame.AtLevel(TestGame.SpinLevel);
        var table = BuiltInTables.Read<SpinRewardData>(nameof(defaults_data.spinRewardData));
        table.Reward = [.. table.Reward.Take(slots)];
        // The price text serves as the marker: finding "Remote" in the live table means that it
        // was taken.
        table.Price = "Remote";
        game.UseServer().Config["spinwheel_rewards"] = RecordJson.Write(table);

        game.PassArrival().OpenSpinWheel().SpinBy("Spin").CollectSpinPrize();

        Assert.Equal(isTaken, GameConfig.Instance.default_data.spinRewardData.Price == "Remote");
        Assert.Equal(SpinOdds.SlotCount, game.SpinScreen.spinRewardData.Reward.Count);
    }
}
