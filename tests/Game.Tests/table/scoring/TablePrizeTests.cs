/*
 * Plays tables in a TestGame and checks what a win pays in coins and which ring decides a lucky
 * shot. The tests act through the game's own steps, such as clearing the table or shooting, and
 * then read the outcome from the game and its handlers. Each game is disposed by the scope that
 * made it. The last test plays nothing and checks the level catalogue's keys instead.
 */
namespace Vexmoor.Game.Tests;

public sealed class TablePrizeTests
{
    [Fact]
    public void The_first_coin_level_is_won_by_its_balls_and_pays_for_every_coin_collected()
    {
        using var game = TestGame.AtLevel(10).ReachTable();
        var (design, before) = (game.Shown("Coin design"), game.Coins);
        var laid = CoinDesigns.Places(Brelko_LevelHandler.Instance._CurrentLevelData.CoinBonus).Count();
        Assert.Equal((laid, 0), (design.Children.Count, game.Score));

        game.ClearTable().RunUntil(() => game.IsShowing("Bonus screen"));

        // Relies on a collected coin leaving the design's children: with 12 laid and 5 still
        // there, 7 were collected.
        var collected = laid - design.Children.Count;
        var bonus = new LevelBonus(game.Strikes.sequence_count, game.ShotsLeft);
        Assert.True(collected > 0);
        Assert.Equal(before + 10 * (game.Balls.Count + collected) + bonus.Coins, game.Coins);
    }

    [Fact]
    public void A_coin_still_in_the_air_at_the_win_is_in_the_grant()
    {
        using var game = TestGame.AtTable(TestGame.Sitters(1));
        var before = game.Coins;
        game.PlayShots(1);

        Brelko_CoinHandler.Instance.ScaleTo(TableLayout.Centre);
        game.Run(2.5);

        // The score must come to 10 + 10 + 95 = 115, and the coins must have risen by the same
        // 115.
        Assert.Equal((10 + 10 + 19 * 5, before + game.Score), (game.Score, game.Coins));
    }

    [Theory]
    [InlineData(0.1f, 0)]
    [InlineData(0.22f, 3)]
    [InlineData(0.26f, 1)]
    [InlineData(0.44f, 0)]
    public void A_lucky_shot_is_won_by_the_ring_in_which_the_ball_stops(float power, int ring)
    {
        using var game = TestGame.AtTable(TestGame.LuckyShot());

        game.WaitForCue().AimAlong(0).Shoot(power).WaitForTurnEnd().Run(1);

        var rings = Brelko_LuckyShotHandler.Instance;
        Assert.Equal(ring, rings.CurrentCircle);
        // Ring 3 needs two faded circles and ring 1 none; the maximum keeps ring 0 from asking for
        // -1.
        Assert.Equal(Math.Max(0, ring - 1), rings.Circles.Count(circle => circle.CircleSprite.Alpha < 1));
        Assert.Equal((ring > 0, ring == 0), (game.Level > TestGame.PlainLevel, Brelko_GameHandler.Instance.iLost));
    }

    [Fact]
    public void Every_set_of_rings_can_be_played_to_a_win()
    {
        foreach (var rings in LuckyRings.Keys)
        {
            var layout = TestGame.LuckyShot();
            layout.LukcyShot = rings;
            // Disposed at the end of each pass, before the next set of rings gets its game.
            using var game = TestGame.AtTable(layout);

            game.WinLevel().CollectWin();

            Assert.Equal(TestGame.PlainLevel + 1, game.Level);
        }
    }

    [Fact]
    public void Neither_the_cue_ball_nor_the_setting_out_of_the_balls_wins_a_lucky_shot()
    {
        var layout = TestGame.LuckyShot();
        (layout.LukcyShot, layout._MandantoryBallPosition[0]) = ("centre", new Vector3(4, 1, 0));
        using var game = TestGame.AtTable(layout);

        game.WaitForCue().AimAlong(0).Shoot(0.1f).WaitForTurnEnd();

        // Shows that the cue ball did stop near the centre; otherwise the loss below would prove
        // nothing.
        Assert.InRange(Vector2.Distance(game.CueBall.Node.WorldPosition, TableLayout.Centre), 0, 1.2f);
        Assert.True(Brelko_GameHandler.Instance.iLost);
    }

    [Fact]
    public void Levels_name_only_designs_and_rings_that_exist()
    {
        using var game = TestGame.AtLevel(1).WaitForRecord();
        // Made into a list so that both checks read the same levels without building them again.
        var levels = LevelCatalog.Indexes().Select(LevelCatalog.BuiltIn).ToList();

        Assert.DoesNotContain(levels, it => it.IsCoinBonusLevel && !CoinDesigns.Keys.Contains(it.CoinBonus));
        Assert.DoesNotContain(levels, it => it.LevelMode == LevelMode.LuckyShot && !LuckyRings.Keys.Contains(it.LukcyShot));
    }
}
