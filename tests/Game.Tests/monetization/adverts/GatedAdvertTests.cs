/*
 * Checks the adverts that the player does not ask for, namely interstitials, app open cards and
 * banners, together with the gate that decides whether a placement may show and the consent form.
 * The first test counts the answers of the gate itself; the others force a placement or steer the
 * fake advert service, then check callbacks, requests and the screen. Arrived supplies most of
 * them with a game at level 20, above the limit of 15, with adverts loaded and input open.
 */
namespace Vexmoor.Game.Tests;

public sealed class GatedAdvertTests
{
    private const AdPlacement AfterWin = AdPlacement.INTERSTITIAL_ON_LEVEL_SUCCESS;

    [Theory]
    [InlineData(15, false, false)]
    [InlineData(16, false, true)]
    [InlineData(16, true, false)]
    public void The_shipped_table_offers_rewards_always_and_the_rest_after_level_15(int level, bool hasBought, bool showsOthers)
    {
        using var game = TestGame.AtLevel(level).WithSave(save => save.in_app_purchase_data.IsRemoveAdsPurchase = hasBought);
        game.WaitForRecord();

        foreach (var placement in Enum.GetValues<AdPlacement>())
        {
            // The first letter of a placement's name tells its type, and with it how many of 200
            // draws may pass. Rewarded placements pass all 200; a banner passes all or none; an
            // interstitial is left to chance, so anything from 1 to 70 is accepted once adverts
            // are allowed.
            var (type, fewest, most) = placement.ToString()[0] switch
            {
                'R' => (AdExtension.REWARDED, 200, 200),
                'I' => (AdExtension.INTERTITIAL, showsOthers ? 1 : 0, showsOthers ? 70 : 0),
                'B' => (AdExtension.BANNER, showsOthers ? 200 : 0, showsOthers ? 200 : 0),
                _ => (AdExtension.APP_OPEN, 0, 0),
            };
            // Even a placement that never shows must have an entry in the table.
            Assert.NotNull(AdExtension.GetAdPlacement(type, placement));
            Assert.InRange(Enumerable.Range(0, 200).Count(_ => AdExtension.ShowAd(type, placement)), fewest, most);
        }
    }

    [Theory]
    [InlineData(true, false, 0)]
    [InlineData(true, true, 0)]
    [InlineData(false, false, 1)]
    public void An_interstitial_completes_once_whether_closed_broken_or_refused(bool passes, bool failsToShow, int atOnce)
    {
        using var game = Arrived().ForcePlacement(AfterWin, passes);
        game.Adverts.FailsToShow = failsToShow;
        var completions = 0;

        AdsController.ShowInterstitial(() => completions++, AfterWin);
        // A refused advert completes within the call, so the caller can go on at once. One that
        // passes the gate completes later, even if it then fails to show.
        Assert.Equal(atOnce, completions);
        if (passes && !failsToShow) game.CloseAdvert();
        game.Run(1);

        Assert.Equal(1, completions);
        Assert.False(AdsController.Instance.IsAdDisplaying);
        // However the attempt ended, the next interstitial must be loaded within the second.
        Assert.True(AdsController.Interstitial().IsIntertitialAd());
    }

    [Fact]
    public void A_failed_start_can_be_repeated_and_an_unfilled_interstitial_is_retried_only_once()
    {
        using var game = TestGame.AtLevel(20);
        game.Adverts.FailsToStart = true;
        game.Run(3);
        // No request for a rewarded advert may be answered while the start has failed.
        Assert.DoesNotContain(AdFormat.Rewarded, game.Adverts.Answered);

        game.Adverts.FailsToStart = false;
        AdsController.Instance.InitializeAds();
        // The second call must not start a second round of requests, which the single rewarded
        // answer below confirms.
        AdsController.Instance.InitializeAds();
        game.Run(60);

        // Two answers in a minute are the first request and its one retry.
        Assert.Equal(2, game.Adverts.Answered.Count(format => format == AdFormat.Interstitial));
        Assert.Equal(1, game.Adverts.Answered.Count(format => format == AdFormat.Rewarded));
    }

    [Theory]
    [InlineData(3.9, true)]
    [InlineData(4, false)]
    public void A_return_shows_one_app_open_card_unless_it_has_expired(double hoursAway, bool shows)
    {
        using var game = Arrived().ForcePlacement(AdPlacement.APPOPEN_ON_APP_RESUME);

        game.Runtime.SetPaused(true);
        game.Sleep(TimeSpan.FromHours(hoursAway));
        game.Runtime.SetPaused(false);
        game.Run(1);

        Assert.Equal(shows, game.IsAdvertShowing);
        // This holds while the card is up too: an app open card does not pause the game.
        Assert.False(game.Runtime.IsPaused);
        if (shows) game.CloseAdvert().Run(1);
        // After closing, no further card may follow for the same return.
        Assert.False(game.IsAdvertShowing);
    }

    [Fact]
    public void The_banner_takes_a_strip_above_the_canvas_and_gives_it_back()
    {
        using var game = Arrived();
        var window = new Viewport(new Vector2(1280, 720));

        game.PressKey(Key.Escape);
        game.Run(1);
        var (banner, shrunk) = (game.Shown("Banner"), window.WithStripOf(game.Runtime));
        // The banner's lower edge, its centre less half its height, rests on the upper edge of the
        // canvas.
        Assert.Equal(Canvas.Height / 2, game.PointOf("Banner").Y - banner.Size.Y / 2, tolerance: 0.1);
        // The top row of the window now maps to a point one banner height above the canvas, while
        // the bottom row still maps to the canvas's lower edge. The game is squeezed below the
        // strip and not covered by it.
        Assert.Equal(Canvas.Height / 2 + banner.Size.Y, shrunk.ToCanvas(new Vector2(640, 0)).Y, tolerance: 0.1);
        Assert.Equal(-Canvas.Height / 2, shrunk.ToCanvas(new Vector2(640, 720)).Y, tolerance: 0.1);

        AdsController.Banner().DestroyBannerAd();
        game.Run(1);
        Assert.False(game.IsShowing("Banner"));
        Assert.Equal(window, window.WithStripOf(game.Runtime));
    }

    [Fact]
    public void Consent_is_asked_until_it_is_given()
    {
        using var game = Arrived();
        var answers = new List<bool>();

        // The first round refuses and the second agrees. The third has no button to click, because
        // the form must answer by itself once consent is given.
        foreach (var button in new[] { "Not now", "Agree", null })
        {
            AdsController.Instance.OpenConsentForm(answers.Add);
            if (button is not null) game.ClickWhenReady(button);
            game.Run(0.5);
        }

        // Refusing also answers true, so the callback tells that the form is done with and not
        // what was chosen.
        Assert.Equal([true, true, true], answers);
        Assert.False(game.IsShowing("ConsentForm"));
    }

    private static TestGame Arrived()
    {
        var game = TestGame.AtLevel(20).WithInterstitials().PassStartScreen().WaitForAdverts();
        game.RunUntil(() => InputController.canInput);
        return game;
    }
}
