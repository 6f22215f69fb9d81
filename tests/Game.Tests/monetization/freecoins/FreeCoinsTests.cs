/*
 * Checks the free coins earned by an advert: 100, or 300 after a second advert, paid once even
 * across a crash, and the long wait after the fifth advert. Coins are compared only after
 * PassArrival, which lets a payment that is still owed arrive.
 */
namespace Vexmoor.Game.Tests;

public sealed class FreeCoinsTests : IDisposable
{
    private readonly TestGame _game = TestGame.AtLevel(8, coins: 0).PassArrival().WaitForAdverts();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_advert_pays_100_once_and_another_may_follow_at_once_for_300()
    {
        // Back must not throw the earned coins away, and an advert for the triple that is closed
        // early leaves the plain 100.
        _game.WatchFreeCoinsAdvert().PressBack();
        _game.Click("Triple");
        _game.CloseAdvert().DoubleClick("Collect");
        Assert.Equal(100, _game.PassArrival().Coins);

        _game.WatchFreeCoinsAdvert().Click("Triple");
        _game.WatchAdvert().PassArrival().Restart();
        // The second round adds 300 to the first 100, and the restart shows that it is not added
        // again.
        Assert.Equal(400, _game.PassArrival().Coins);
    }

    [Fact]
    public void Without_the_offer_of_more_the_coins_are_paid_straight_away()
    {
        _game.ForcePlacement(AdPlacement.REWARDED_DOUBLE_COIN, passes: false).WatchFreeCoinsAdvert();

        Assert.False(_game.IsShowing("Collect"));
        Assert.Equal(100, _game.PassArrival().Coins);
    }

    [Theory]
    [InlineData(false, 100)]
    [InlineData(true, 300)]
    public void Earned_coins_survive_a_crash_and_are_paid_once(bool isTripled, int coins)
    {
        _game.WatchFreeCoinsAdvert();
        if (isTripled)
        {
            _game.Click("Triple");
            _game.WatchAdvert();
        }

        Assert.Equal(0, _game.Coins);
        _game.Kill();
        _game.Restart();
        // The first arrival pays what the crash left owing; the second start must add nothing.
        _game.PassArrival().Restart();

        Assert.Equal(coins, _game.PassArrival().Coins);
    }

    [Fact]
    public void The_fifth_advert_starts_the_long_wait_which_outlasts_a_restart()
    {
        for (var i = 0; i < 5; i++) RewardedAdsHandler.Instance.RewardedAdsDisplayed();
        _game.Restart(away: TimeSpan.FromHours(3));
        _game.PassArrival();
        var handler = RewardedAdsHandler.Instance;

        handler.RemoveWaitTime();
        handler.TimeHandle();
        // Three hours away leave just under one, so the wait is four hours and RemoveWaitTime does
        // not shorten it.
        Assert.StartsWith("00:59:", handler.ButtonTag.Text);

        _game.Sleep(TimeSpan.FromHours(1));
        handler.TimeHandle();
        // When the wait is over the count is back at 0, so a new series of adverts can begin.
        Assert.Equal((true, 0), (handler.FreeCoinsData.IsAdEnable, handler.FreeCoinsData.TotalFreeCoinsCount));
    }
}
