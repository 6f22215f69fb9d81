namespace Vexmoor.Game.Tests;

public sealed class EventTimeTests
{
    private const int Length = ProgressBarEventHandle.Length;

    [Theory]
    [InlineData(60, "2D 23H")]
    [InlineData(Length - 29 * 3600, "1D 5H")]
    [InlineData(Length - 3600, "01:00:00")]
    [InlineData(Length - 1, "00 : 01")]
    [InlineData(Length, ProgressBarEventHandle.Finished)]
    public void The_bar_tells_the_time_left(int secondsAgo, string text)
    {
        using var game = TestGame.InEvent(ProgressBarEvents.CoinEvents).PassArrival();

        game.EventRecord.EventsRemainingTime = TestGame.StampAgo(secondsAgo);
        ProgressBarEventHandle.Instance.TimeHandle();

        Assert.Equal(text, game.Home.m_progressbarpanel.Slider.Time);
    }

    [Fact]
    public void After_three_days_points_are_dropped_and_the_next_kind_follows_a_level_start()
    {
        using var game = TestGame.InEvent(ProgressBarEvents.ComboEvents, banked: 5, shown: 5).PassArrival();
        Assert.True(game.IsShowing("EventBar"));

        game.Sleep(TimeSpan.FromSeconds(Length));
        game.Run(1.5);
        Assert.Equal((true, false), (game.EventRecord.IsEventTimesCompleted, game.IsShowing("EventBar")));

        game.Restart(away: TimeSpan.FromHours(1));
        game.PassArrival();
        Assert.Equal(ProgressBarEvents.ComboEvents, game.EventRecord.CurrentEvents);

        game.StartLevel();
        Data.ProgressBarCurrencyCollect(ProgressBarEvents.ComboEvents, 4);
        Assert.Equal(5, game.EventRecord.CurrencyCounts);

        game.WinLevel().CollectWin().RunUntil(() => game.TopPopup == PopupTags.ProgressBar);
        Assert.Equal((ProgressBarEvents.LevelEvents, 0), (game.EventRecord.CurrentEvents, game.EventRecord.CurrencyCounts));
        Assert.Equal("Rack n Roll", game.TextOf("Event title"));
    }
}
