namespace Vexmoor.Game.Tests;

public sealed class EventFlowTests
{
    [Fact]
    public void Banked_points_pay_every_step_they_reach_and_the_rest_fills_the_next()
    {
        using var game = TestGame.InEvent(ProgressBarEvents.CoinEvents, banked: 250);
        var (coins, shots) = (game.Coins, game.CountOf(Powers.StickBooster));

        game.EnterMainScreen();
        game.RunUntil(() => game.EventRecord.CurrentTaskIndex == 2 && !game.Home.IsProgressBarRewardsCollecting);
        game.Run(2);

        Assert.Equal((coins + 150, shots + 1), (game.Coins, game.CountOf(Powers.StickBooster)));
        Assert.Equal((50, 50f), (game.EventRecord.CurrencyCounts, game.EventRecord.TempViewableScore));
        Assert.Equal("50 / 150", game.TextOf("Event bar score"));
        game.PassArrival();
    }
}
