/*
 * Wins levels through the TestGame driver and checks that coins, stars and progress are paid once,
 * and that the counters on the win screen end on the real balance. Most tests win, copy the score,
 * press a button on the win screen and compare the coins with Purse plus the score. Others put
 * something between the win and the payout: a magic box, a rewarded advert, an interstitial, a
 * chest or a rating request.
 */
namespace Vexmoor.Game.Tests;

public class WinTests
{
    private const int Level = TestGame.PlainLevel;
    private const int LevelWithAdverts = 40;
    private const int Purse = 1000;

    /// <summary>
    /// Read from the running level's handler, so the tests take it before they leave the win
    /// screen.
    /// </summary>
    private static int Score => Brelko_GameHandler.Instance.TempScore;

    [Fact]
    public void A_win_pays_once_and_the_counters_catch_up_as_it_is_collected()
    {
        // Interstitials are off so that no advert comes between the click on Collect and the
        // loading of the next scene.
        using var game = NewGame().WithInterstitials(false).WinLevel();
        var score = Score;
        Assert.True(score > 0);
        Assert.Equal([$"{score}", $"{Purse}", "0"], [game.TextOf("Coins won"), game.TextOf("Balance"), game.TextOf("Stars")]);

        game.DoubleClick("Collect");
        // The counters are read once loading has begun but before ReachMainScreen leaves the win
        // screen that carries them.
        game.RunUntil(() => SceneHandler.Instance.IsLevelLoading);
        game.Run(0.3);
        Assert.Equal([$"{Purse + score}", "1"], [game.TextOf("Balance"), game.TextOf("Stars")]);

        game.ReachMainScreen();
        Assert.Equal((Purse + score, 1, 5, Level + 1), (game.Coins, game.Stars, game.Lives, game.Level));
        Assert.Equal((1, 1), (Prefs.GetInt(Playerprefs.LevelCompletedStreaks), game.EventCount($"On_Level_Success_{Level}")));
    }

    [Fact]
    public void A_later_click_skips_the_flights_and_loses_nothing()
    {
        using var game = NewGame().WithInterstitials(false).WinLevel();
        var score = Score;
        game.Click("Collect");
        game.Run(0.6);
        // Loading has not begun after 0.6 seconds, which proves that the click below starts it and
        // not the end of the flights.
        Assert.False(SceneHandler.Instance.IsLevelLoading);

        game.Click("Tap to skip");

        Assert.True(SceneHandler.Instance.IsLevelLoading);
        Assert.Equal((Purse + score, 1), (game.ReachMainScreen().Coins, game.Stars));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_the_magic_box_has_paid_is_not_paid_again_and_the_counter_ends_on_the_balance(bool skipsBonus)
    {
        using var game = TestGame.AtTable(TestGame.Sitters(1), level: 14);
        // The box counts as having paid 7 coins already, so the win may add only the rest: with a
        // score of 50, the balance rises by 43.
        MagicBoxRewardHandler.Instance.CurrentCoin = 7;
        var before = game.Coins;
        game.ClearTable().RunUntil(() => game.CanClick("Skip"));
        Assert.Equal(before + Score - 7, game.Coins);

        if (skipsBonus) game.Click("Skip");
        game.ReachWinScreen().Click("Collect");
        game.RunUntil(() => SceneHandler.Instance.IsLevelLoading);
        game.Run(0.3);

        // Compared with the actual coins and not with a sum worked out here, so the check holds
        // whether the bonus was played or skipped.
        Assert.Equal($"{game.Coins}", game.TextOf("Balance"));
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void The_coins_are_doubled_only_by_a_whole_advert_and_can_be_collected_either_way(bool watches, int times)
    {
        using var game = NewGame().WaitForAdverts().WinLevel();
        var score = Score;

        game.Click("Double coins");
        // Both calls return the game, which is not needed here; the discard only lets a
        // conditional expression choose between them.
        _ = watches ? game.WatchAdvert() : game.CloseAdvert();

        // The offer goes away even when the advert was closed early, so the player gets one
        // attempt at doubling.
        Assert.False(game.IsShowing("Double coins"));
        Assert.Equal($"{times * score}", game.TextOf("Coins won"));
        Assert.Equal(Purse + times * score, game.CollectWin().Coins);
    }

    [Fact]
    public void Collecting_again_brings_no_second_interstitial()
    {
        using var game = TestGame.AtLevel(LevelWithAdverts)
            .WithLayout(LevelWithAdverts, TestGame.Layout(Vector2.Zero, Vector2.One))
            .WithoutRewardedAdverts().WithInterstitials()
            .ForcePlacement(AdPlacement.INTERSTITIAL_ON_LEVEL_SUCCESS).WinLevel();
        game.Click("Tap to collect");
        game.CloseAdvert();
        // Another interstitial is loaded and ready, so its absence after the second click cannot
        // be put down to a lack of adverts.
        Assert.True(AdsController.Interstitial().IsIntertitialAd());

        game.Click("Collect");
        game.RunFrames(5);

        Assert.False(game.IsAdvertShowing);
        Assert.Equal(1, game.ReachMainScreen().Stars);
    }

    [Fact]
    public void A_hard_win_adds_its_chest_to_the_balance_that_the_win_screen_counts_up_to()
    {
        var layout = TestGame.Layout(Vector2.Zero, Vector2.One);
        layout.LevelEaseMode = LevelEaseMode.Hard;
        using var game = NewGame().WithLayout(Level, layout).WinLevel();
        // Score and chest are both in the balance before Collect is clicked. What remains after
        // taking off Purse and the score is the chest, from 250 to 600 coins.
        Assert.InRange(game.Coins - Purse - Score, 250, 600);

        game.Click("Collect");
        game.RunUntil(() => SceneHandler.Instance.IsLevelLoading);
        game.Run(0.3);

        Assert.Equal($"{game.Coins}", game.TextOf("Balance"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_third_win_asks_for_a_rating_which_counts_only_online(bool isOnline)
    {
        using var game = TestGame.AtLevel(3).ClearTable();
        game.RunUntil(() => game.Hud.RateUsScreen.Active);
        // Set only once the rating window is up, so that the connection matters to the click and
        // not to whether the window appears.
        game.IsOnline = isOnline;

        game.WaitForPopup().Click("Rate now");

        Assert.Equal(isOnline, Prefs.IsSet(Vexmoor_AppUpdate.RatedKey));
        // The win goes on to level 4 in both cases; being offline costs only the saved rating
        // mark.
        Assert.Equal(4, game.CollectWin().Level);
    }

    private static TestGame NewGame() => TestGame.AtLevel(Level, Purse);
}
