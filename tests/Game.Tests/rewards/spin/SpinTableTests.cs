namespace Vexmoor.Game.Tests;

public sealed class SpinTableTests
{
    private static SpinRewardData Table => BuiltInTables.Read<SpinRewardData>(nameof(defaults_data.spinRewardData));

    [Fact]
    public void Both_wheels_have_eight_slots_worth_spinning_for()
    {
        var table = Table;
        Assert.Equal(8, table.Reward.Count);
        Assert.InRange(table.FreeSpinWaitMinuts, 1, 24 * 60);
        foreach (var entry in new[] { 0, 1 })
        {
            var prizes = table.Reward.ConvertAll(slot => slot.spinReward[entry]);
            Assert.Equal(100, prizes.Sum(prize => prize.possibility));
            Assert.InRange(prizes.Count(prize => prize.reward_type == Powers.PGB), 0, 2);
            Assert.InRange(prizes.Count(prize => prize.reward_type == Powers.IGB), 0, 4);
            Assert.All(prizes.Where(prize => prize.reward_type == Powers.Coins),
                coins => Assert.True(SpinOdds.Round(Powers.Coins, coins.minReward_amount, entry == 1) >= 30));
            Assert.All(prizes.Where(prize => prize.reward_type == Powers.Lives), lives => Assert.True(lives.isTimeBasedReward));
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Set_up_gives_each_placeholder_a_different_booster_or_power(int seed)
    {
        using var game = TestGame.AtLevel(TestGame.SpinLevel, seed: seed).PassArrival();
        foreach (var isPremium in new[] { false, true })
        {
            var prizes = game.SpinScreen.PrizesOf(isPremium);
            var boosters = Table.Reward.Select((slot, index) => (slot.spinReward[isPremium ? 1 : 0].reward_type, index)).ToList();
            var fromBoosters = boosters.Where(row => row.reward_type == Powers.PGB).Select(row => prizes[row.index].reward_type).ToList();
            var fromPowers = boosters.Where(row => row.reward_type == Powers.IGB).Select(row => prizes[row.index].reward_type).ToList();

            Assert.All(fromBoosters, power => Assert.InRange(power, Powers.StickBooster, Powers.MoveBooster));
            Assert.All(fromPowers, power => Assert.InRange(power, Powers.Arrow, Powers.Undo));
            Assert.Equal(fromBoosters.Count, fromBoosters.Distinct().Count());
            Assert.Equal(fromPowers.Count, fromPowers.Distinct().Count());
        }
    }
}
