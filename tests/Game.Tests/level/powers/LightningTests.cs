/*
 * Uses the lightning power at chosen points of the table and checks what it hits, what it costs
 * and when a click counts as a strike. The layouts are built around Spot, the centre of the table,
 * so distances from the strike can be read straight off the offsets. The count held is read before
 * the strike, as the tests compare against it.
 */
namespace Vexmoor.Game.Tests;

public sealed class LightningTests
{
    private static readonly Vector2 Spot = TableLayout.Centre;

    [Fact]
    public void A_strike_takes_only_the_object_balls_within_reach_and_chips_a_multi_hit_ball()
    {
        // The first point is the cue ball, one unit away and yet not struck. Of the others, the
        // ball at 1.9 is taken and the one at 2 is not, so the edge of the reach lies between
        // them. The last, at 1, needs two hits and drops to one.
        var layout = TestGame.Layout(
            Spot + Vector2.UnitY, Spot - new Vector2(1.9f, 0), Spot + new Vector2(2, 0), Spot - Vector2.UnitY);
        layout._BallsID[2].BallHitCounter = 2;
        using var game = TestGame.AtTable(layout, TestGame.LevelWithPowers);
        var held = game.CountOf(Powers.Lighting);

        game.UseLightning(Spot).WaitForCue();

        Assert.Equal([true, false, false], game.Balls.Select(ball => ball.IsBallPoted));
        Assert.Equal(1, game.Balls[2].HitCounts);
        // A strike costs one power but neither a shot nor score.
        Assert.Equal((held - 1, 20, 0), (game.CountOf(Powers.Lighting), game.ShotsLeft, game.Score));
        Assert.Equal(10, game.Sounds.Heard.Count(sound => Path.GetFileName(sound) == TableSound.LightningStrike));
        game.Miss().WaitForCue();
    }

    [Theory]
    [InlineData(-8, -4)]
    [InlineData(2, 2.5f)]
    public void A_click_off_the_cloth_cancels_for_free(float x, float y)
    {
        using var game = TestGame.AtTable(TestGame.Sitters(2), TestGame.LevelWithPowers);
        var held = game.CountOf(Powers.Lighting);

        game.UseLightning(new(x, y)).WaitForCue();

        Assert.Equal(held, game.CountOf(Powers.Lighting));
        Assert.False(game.IsShowing("Lightning hint"));
    }

    [Fact]
    public void Clicks_meant_for_a_popup_do_not_strike()
    {
        using var game = TestGame.AtTable(TestGame.Sitters(2), TestGame.LevelWithPowers);

        // The second click of the double click, like the later one on the pause panel, must not
        // pass through to the table as a strike.
        game.WaitForCue().OpenPower(Powers.Lighting).DoubleClick(PowerPopup.UseName);
        game.WaitForPopup().PressBack();
        game.WaitForPopup().Click("Keep playing");

        Assert.True(Brelko_LightingManager.Instance.IsWaitingForTap);
    }

    [Fact]
    public void Striking_the_last_ball_wins_the_level()
    {
        // The only object ball lies on the strike point, so the strike empties the table without a
        // shot.
        using var game = TestGame.AtTable(TestGame.Layout(new(-4, 0), Spot), TestGame.LevelWithPowers);

        game.UseLightning(Spot).ReachWinScreen();

        Assert.True(game.Hud._IsPlayerWon);
    }
}
