/*
 * Checks the combo count over successive pots, what breaks it and the banners that go with it.
 * Table builds a layout, PlayShots and PotThePair bring the combo to the wanted length, and the
 * tests then read the count and flag in game.Strikes beside what the screen shows. Banners take
 * time and can hold the turn open, so several tests watch them frame by frame.
 */
namespace Vexmoor.Game.Tests;

public sealed class ComboTests
{
    private const int PotScore = 10;

    [Fact]
    public void Each_pot_pays_once_and_from_the_second_on_lengthens_the_combo()
    {
        using var game = Table(TestGame.Sitters(4)).PlayShots(1);
        Assert.False(game.IsShowing("Combo count"));

        // The banner starts with the second pot; the first one alone shows no count.
        game.StrikeBestShot().RunUntil(() => game.IsShowing("2x COMBO"));
        game.WaitForTurnEnd().PlayShots(1).Run(4);

        Assert.Equal("x3", game.TextOf("Combo count"));
        // Three pots at 10 give 30, so the combo itself adds nothing during play.
        Assert.Equal(3 * PotScore, game.Score);
        Assert.Equal(["table/combo_add", "table/combo_add_1"], game.Sounds.Heard.Where(name => name.Contains("combo_")));
        Assert.Empty(Brelko_CoinHandler.Instance.CoinParents.Children);
    }

    [Fact]
    public void A_score_coin_pays_a_pot_and_leaves_the_combo_alone()
    {
        using var game = Table(TestGame.Sitters(3)).PlayShots(2);

        Brelko_CoinHandler.Instance.ScaleTo(TableLayout.Centre);
        game.Run(2);

        // Two pots and the coin make 3 * 10, while the count stays at the two pots.
        Assert.Equal((3 * PotScore, "x2"), (game.Score, game.TextOf("Combo count")));
    }

    /// <summary>
    /// After one pot no count was on show, so the miss resets the combo silently.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 1)]
    public void A_miss_breaks_the_combo_and_is_announced_only_if_that_was_on_show(int pots, int announcements)
    {
        using var game = Table(TestGame.Sitters(4)).PlayShots(pots);
        var breaks = 0;
        Brelko_StrikeHandler.OnComboBreak.Subscribe(() => breaks++);

        game.Miss().Run(2);

        Assert.Equal((0, true), (game.Strikes.sequence_count, game.Strikes.AllComboIsNotPossible));
        Assert.Equal(announcements, breaks);
        Assert.Equal(announcements, game.Sounds.Heard.Count(name => name == "table/combo_break"));
        Assert.False(game.IsShowing("Combo count"));
    }

    [Fact]
    public void Potting_the_cue_ball_breaks_the_combo_at_once()
    {
        using var game = Table(TestGame.Sitters(3)).PlayShots(2);

        game.WaitForCue().AimAt(TableLayout.Pockets[4].Hole).Shoot(0.3f);
        // Stops as soon as the cue ball is potted, before the turn ends, to show that the combo
        // does not wait for the end.
        game.RunUntil(() => Brelko_GameHandler.Instance.isWhiteBallPoted, timeout: 3);

        Assert.Equal((0, true), (game.Strikes.sequence_count, game.Strikes.AllComboIsNotPossible));
        game.WaitForTurnEnd().WaitForCue().Run(1);
        Assert.False(game.IsShowing("Combo count"));
    }

    /// <summary>
    /// An obstacle ball does not count as a target, so that pair gives a combo of 1 and no cheer.
    /// With coins the combo still reaches 2 but is not cheered.
    /// </summary>
    [Theory]
    [InlineData(false, false, 2, true)]
    [InlineData(true, false, 2, false)]
    [InlineData(false, true, 1, false)]
    public void Two_target_balls_in_one_shot_are_cheered_before_the_turn_ends(
        bool hasCoins, bool isFirstAnObstacle, int combo, bool isCheered)
    {
        var layout = TestGame.Pair();
        (layout.IsCoinBonusLevel, layout._BallsID[1].IsObstacleBall) = (hasCoins, isFirstAnObstacle);
        using var game = Table(layout).PotThePair();

        var cheerFrames = 0;
        // Counts frames with the cheer while the turn is still running; the total must come to
        // 1.25 seconds, which shows that the turn waits for it.
        game.RunUntil(() =>
        {
            if (game.IsShowing("AMAZING STRIKE!")) cheerFrames++;
            return !game.Cue._isballmoving;
        });

        Assert.Equal(isCheered ? 1.25 : 0, cheerFrames * Time.FrameLength, 0.05);
        Assert.Equal((combo, false), (game.Strikes.sequence_count, game.Strikes.AllComboIsNotPossible));
    }

    [Fact]
    public void A_multi_pot_found_under_the_combo_banner_follows_it_and_releases_the_turn()
    {
        using var game = Table(TestGame.Pair()).PotThePair();
        game.RunUntil(() => game.IsShowing("2x COMBO"));

        // Called by hand while the combo banner is up: the cheer has to wait its turn and appear
        // as soon as that banner is gone.
        game.Strikes.CheckForStrike();
        Assert.False(game.IsShowing("AMAZING STRIKE!"));
        game.RunUntil(() => !game.Strikes.IsComboBannerShowing);
        Assert.True(game.IsShowing("AMAZING STRIKE!"));

        game.WaitForTurnEnd().WaitForCue();
        Assert.Equal((2, false), (game.Strikes.sequence_count, game.Strikes.AllComboIsNotPossible));
    }

    /// <summary>
    /// Level 10 without a miss is the case just below the limit, and level 11 with one shows that a
    /// single miss is enough to lose the finale.
    /// </summary>
    [Theory]
    [InlineData(11, false, true)]
    [InlineData(11, true, false)]
    [InlineData(10, false, false)]
    public void From_level_11_a_win_without_a_miss_gets_its_finale(int level, bool misses, bool hasFinale)
    {
        using var game = Table(TestGame.Sitters(2), level);
        if (misses) game.Miss();

        game.ClearTable().Run(0.3);

        Assert.Equal((hasFinale, !hasFinale), (game.IsShowing("ALL COMBO STRIKE!"), game.IsShowing("Bonus screen")));
        // The finale only delays the bonus screen, which must still follow within 1.5 seconds.
        game.RunUntil(() => game.IsShowing("Bonus screen"), timeout: 1.5);
    }

    private static TestGame Table(LevelData layout, int level = TestGame.PlainLevel) => TestGame.AtTable(layout, level);
}
