/*
 * Follows the number of lives as they are lost, refilled by time, rewarded, bought with adverts or
 * made unlimited. Time passes through Sleep, Run or Restart with a time away, so hours and days
 * cost the tests nothing. A life takes 30 minutes to return and the refill stops at five, and the
 * expected countdowns follow from those two numbers. Handler is the way in to the code under test,
 * and results are read from the game, the record or the countdown text.
 */
namespace Vexmoor.Game.Tests;

public sealed class LivesTests
{
    /// <summary>
    /// Looked up at each use instead of being kept, so a call made after a restart goes to
    /// whichever instance is current then.
    /// </summary>
    private static Brelko_LivesHandler Handler => Brelko_LivesHandler.Instance;

    [Fact]
    public void Lives_come_back_while_the_game_is_closed_and_while_it_runs()
    {
        using var game = TestGame.AtLevel(12, lives: 2)
            .WithSave(save => save.constant_data.total_lives.lives_remaining_lost_times = TestGame.StampAgo(4000));

        // 4000 seconds hold two refills of 1800 with 400 left over, so 2 lives become 4 and the
        // next is 1400 seconds away, or 23 : 20.
        Assert.Equal((4, "23 : 20"), (game.Lives, Handler.TotalTimeForNextLifeText));

        game.Sleep(TimeSpan.FromSeconds(1399));
        Assert.Equal((4, "00 : 01"), (game.Lives, Handler.TotalTimeForNextLifeText));

        game.Run(2);
        Assert.Equal(5, game.Lives);
    }

    [Fact]
    public void Only_the_first_life_lost_starts_the_count()
    {
        using var game = TestGame.AtLevel(12).WaitForRecord();
        // Three hours at full lives must not count towards a refill; otherwise the first loss
        // would not start from a full 30 minutes.
        game.Sleep(TimeSpan.FromHours(3));

        Handler.lostLife();
        Assert.Equal((4, "30 : 00"), (game.Lives, Handler.TotalTimeForNextLifeText));

        game.Sleep(TimeSpan.FromMinutes(1));
        Handler.lostLife();
        game.Restart(away: TimeSpan.FromMinutes(9));
        // One minute before the second loss and nine away make ten, so 20 remain; a count
        // restarted by the second loss would show 21.
        Assert.Equal((3, "20 : 00"), (game.Lives, Handler.TotalTimeForNextLifeText));
    }

    [Fact]
    public void A_reward_beyond_five_lives_is_a_spare_but_a_long_absence_is_not()
    {
        using var game = TestGame.AtLevel(12, lives: 4).WaitForRecord();

        Handler.AddLife(2);
        // 4 + 2 is one more than the limit, so the record says 5 and the sixth life shows itself
        // only when a loss still leaves 5.
        Assert.Equal(5, game.Record.constant_data.total_lives.total_lives);
        Handler.lostLife();
        Assert.Equal(5, game.Lives);

        Handler.lostLife();
        game.Restart(away: TimeSpan.FromDays(400));
        game.WaitForRecord();
        Handler.lostLife();
        // The absence was long enough for thousands of refills, yet one loss leads from 5 to 4, so
        // none of them became a spare.
        Assert.Equal(4, game.Lives);
    }

    [Fact]
    public void Unlimited_lives_make_a_level_free()
    {
        using var game = TestGame.AtLevel(12, lives: 3).WithGrant(Powers.Lives, 60).WaitForRecord();

        Handler.lostLife();
        Assert.Equal(3, game.Lives);

        // The grant lasts exactly 60 seconds, so the loss at its very end must already cost a
        // life.
        game.Sleep(TimeSpan.FromSeconds(60));
        Handler.lostLife();
        Assert.Equal(2, game.Lives);
    }

    [Fact]
    public void Running_out_is_reported_once_each_time()
    {
        using var game = TestGame.AtLevel(12, lives: 0).WaitForRecord();

        Handler.CheckForLivesFinished();
        Handler.CheckForLivesFinished();
        Handler.AddLife(1);
        Handler.CheckForLivesFinished();
        Handler.lostLife();
        Handler.CheckForLivesFinished();

        // The repeated check at zero lives adds no event. Having a life again and then losing it
        // allows the second one.
        Assert.Equal(2, game.AnalyticsEvents.Count(sent => sent.Name == "On_Lives_Finished"));
    }

    [Fact]
    public void Adverts_give_lives_from_the_free_refill_until_they_are_full()
    {
        using var game = TestGame.AtLevel(12, lives: 3).WaitForRecord();
        var timesFilled = 0;
        Brelko_LivesHandler.OnFilledByAdvert.Subscribe(() => timesFilled++);
        Assert.False(Data.IsFreeLivesWithRewardedEnable());

        // This flag is what opens the adverts: the next one gives life 4 and leaves them open, and
        // the one after gives life 5, raises OnFilledByAdvert once and closes them.
        game.Record.constant_data.total_lives.free_lives_taken = true;
        Handler.WatchADSucessfull();
        Assert.Equal((4, 0, true), (game.Lives, timesFilled, Data.IsFreeLivesWithRewardedEnable()));

        Handler.WatchADSucessfull();
        Assert.Equal((5, 1, false), (game.Lives, timesFilled, Data.IsFreeLivesWithRewardedEnable()));
    }

    [Fact]
    public void Switching_away_before_the_record_is_applied_costs_no_lives()
    {
        using var game = TestGame.AtLevel(12, lives: 3);
        // A server that does not answer keeps the game from being loaded after 1.5 seconds, so
        // focus is lost while the record still waits to be applied.
        game.UseServer().Conduct = Conduct.Silent;
        game.Run(1.5);
        Assert.False(ServerConfig.Instance.IsGameLoaded);

        game.Runtime.SetFocus(false);

        Assert.Equal(3, Data.Record.constant_data.total_lives.total_lives);
        Assert.Equal(3, game.Lives);
    }
}
