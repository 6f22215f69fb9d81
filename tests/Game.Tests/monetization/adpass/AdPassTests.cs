/*
 * Follows the advert pass from its first advert to its reset on a later day, and checks the
 * rewards, the adverts left, the bar and the banner. OpenPass brings the game to the open pass
 * from any start, so tests call it again after each restart. The test framework builds a new
 * instance of the class for each test, so the shared game starts fresh every time.
 */
namespace Vexmoor.Game.Tests;

public sealed class AdPassTests : IDisposable
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    private readonly TestGame _game = TestGame.AtLevel(20, coins: 0).WithInterstitials();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Five_adverts_pay_their_rewards_and_keep_other_adverts_away_until_the_next_day()
    {
        // Forcing the placement takes chance out of it: an interstitial that stays away later is
        // held back by the finished pass.
        OpenPass().ForcePlacement(AdPlacement.INTERSTITIAL_ON_LEVEL_SUCCESS);
        var surprise = AdsSkipData.AdsSkipRewards()[AdsSkipHandler.SurpriseStep].RewardType;
        var held = _game.CountOf(surprise);

        _game.WatchPassAdverts(4);
        // Four adverts are not enough to remove the banner; the fifth is.
        Assert.True(_game.IsShowing("Banner"));
        _game.WatchPassAdverts(1);

        Assert.Equal((900, held + 1), (_game.Coins, _game.CountOf(surprise)));
        Assert.True(Vexmoor_PowerData.Instance.IsLivesUnlimited());
        Assert.False(_game.CanClick("Watch") || _game.IsShowing("Banner") || ShowsInterstitial());

        _game.PressBack();
        _game.StartLevel();
        Assert.False(AdExtension.IsAdsEnabled());

        _game.Restart(away: Day);
        OpenPass().ForcePlacement(AdPlacement.INTERSTITIAL_ON_LEVEL_SUCCESS);
        Assert.Equal(("5", 0f), (_game.TextOf("Ads left"), BarFill()));
        Assert.True(ShowsInterstitial());
    }

    [Fact]
    public void Progress_carries_over_to_another_day_and_an_advert_left_early_adds_none()
    {
        OpenPass().WatchPassAdverts(3).Click("Watch");
        _game.CloseAdvert().Restart(away: 2 * Day);
        OpenPass();

        // Three adverts count and the fourth, closed early, does not, which leaves 5 - 3 = 2. The
        // bar stands at 0.5 and not at 3 / 5 = 0.6, so its fill is not the plain share of adverts
        // watched.
        Assert.Equal(("2", 0.5f, 400), (_game.TextOf("Ads left"), BarFill(), _game.Coins));
    }

    [Fact]
    public void A_pass_that_expires_while_the_game_runs_is_drawn_afresh()
    {
        OpenPass().WatchPassAdverts(5).PressBack();
        // The day passes without a restart, so ticks drawn for the finished pass must be cleared
        // from a view that may still exist.
        _game.Sleep(Day);
        _game.PassArrival().OpenAdPass();

        Assert.Equal(("5", 0f), (_game.TextOf("Ads left"), BarFill()));
        Assert.DoesNotContain(_game.Shown(PopupTags.SkipAds).Tree(), node => node is Tick { Active: true });
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 5)]
    public void A_step_that_was_cut_short_is_paid_once_and_before_any_reset(int daysAway, int advertsLeft)
    {
        OpenPass().WatchPassAdverts(4).Click("Watch");
        _game.WatchAdvert().Kill();
        _game.Restart(away: daysAway * Day);
        // The first arrival pays the step that was cut short; the restart after it would expose a
        // second payment. A day later the coins are still 900 although 5 adverts are left again,
        // so paying comes before the reset.
        _game.PassArrival().Restart();
        OpenPass();

        Assert.Equal((900, advertsLeft), (_game.Coins, AdsSkipData.RemainingAds()));
    }

    private TestGame OpenPass() => _game.PassArrival().WaitForAdverts().OpenAdPass();

    private float BarFill() => ((Meter)_game.Shown("Pass bar")).Fill;

    private bool ShowsInterstitial()
    {
        AdsController.ShowInterstitial(null, AdPlacement.INTERSTITIAL_ON_LEVEL_SUCCESS);
        _game.RunFrames(3);
        return _game.IsAdvertShowing;
    }
}
