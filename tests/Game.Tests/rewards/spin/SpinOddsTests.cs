namespace Vexmoor.Game.Tests;

public sealed class SpinOddsTests
{
    [Theory]
    [InlineData(new[] { 10, 20, 30, 40, 0, 0, 0, 0 }, 0.5f, 2)]
    [InlineData(new[] { 10, 20, 30, 40, 0, 0, 0, 0 }, 0f, 0)]
    [InlineData(new[] { 10, 20, 30, 40, 0, 0, 0, 0 }, 1f, 7)]
    [InlineData(new[] { 0, 0, 0, 0, 0, 0, 0, 0 }, 0.3f, 7)]
    public void The_pick_walks_the_weights_and_falls_back_on_the_last_slot(int[] weights, float share, int pick) =>
        Assert.Equal(pick, SpinOdds.GetPosibleRewardIndex(weights, share));

    [Theory]
    [InlineData(2, 3, 180 + 1440)]
    [InlineData(7, 0, 1845)]
    public void A_pick_pays_the_slot_after_it_and_stops_with_that_slot_under_the_pointer(int pick, int slot, float angle)
    {
        Assert.Equal(slot, SpinOdds.SlotOf(pick));
        Assert.Equal(angle, SpinOdds.StopAngle(pick));
        Assert.Equal(slot, SpinOdds.SlotUnder(angle));
    }

    [Theory]
    [InlineData(Powers.Coins, false, 275, 300)]
    [InlineData(Powers.Coins, false, 225, 200)]
    [InlineData(Powers.Coins, false, 260, 250)]
    [InlineData(Powers.Coins, false, 25, 0)]
    [InlineData(Powers.Coins, false, 75, 100)]
    [InlineData(Powers.Coins, false, 8, 8)]
    [InlineData(Powers.Coins, true, 57, 50)]
    [InlineData(Powers.Coins, true, 1234, 1200)]
    [InlineData(Powers.Coins, true, 999, 900)]
    [InlineData(Powers.Undo, false, 999, 990)]
    [InlineData(Powers.Lives, true, 7, 7)]
    public void Drawn_amounts_are_rounded_as_the_wheel_shows_them(Powers power, bool isPremium, int drawn, int shown) =>
        Assert.Equal(shown, SpinOdds.Round(power, drawn, isPremium));

    [Fact]
    public void The_chance_of_a_slot_is_the_weight_of_the_slot_before_it()
    {
        int[] weights = [10, 20, 30, 40, 0, 0, 0, 0];
        Assert.Equal([0f, 10, 20, 30, 40, 0, 0, 0], Enumerable.Range(0, 8).Select(slot => SpinOdds.ChanceOf(weights, slot)));
    }
}
