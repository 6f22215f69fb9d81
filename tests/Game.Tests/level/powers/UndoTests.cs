/*
 * Plays a shot or uses a power, undoes it, and checks that the table is back as it was. TableOf
 * turns the state into a string, so one comparison covers ball positions, pots, shots left and
 * combo. At starts the game on a level with powers and gets any lessons out of the way first.
 * Score, aim and the count held are not in that string, so the tests check them separately.
 */
namespace Vexmoor.Game.Tests;

public sealed class UndoTests
{
    [Fact]
    public void Undo_takes_back_pots_one_shot_at_a_time()
    {
        using var game = At(TestGame.Sitters(3));
        Assert.False(game.CanClick("Undo power"));
        // Taken before the first shot, as this is the state the second undo has to reach.
        var (held, start) = (game.CountOf(Powers.Undo), TableOf(game));
        var afterFirst = TableOf(game.PlayShots(1));
        Assert.Equal(2, game.PlayShots(1).Strikes.sequence_count);
        var score = game.Score;

        // Undo goes back one shot at a time, so the first use must land on the state between the
        // two shots and the second on the start.
        Assert.Equal(afterFirst, TableOf(game.UseUndo()));
        Assert.Equal(start, TableOf(game.UseUndo()));

        Assert.Equal(score - 2 * Brelko_Pots.PotScore, game.Score);
        Assert.Equal(held - 2, game.CountOf(Powers.Undo));
        // Both shots are taken back, so the button must be off again, as it was before the first
        // one.
        Assert.False(game.CanClick("Undo power"));
        game.ClearTable();
    }

    [Fact]
    public void Undo_of_a_double_pot_restores_the_score_and_the_aim()
    {
        using var game = At(TestGame.Pair());
        var start = TableOf(game);
        // The aim is read before the turn ends, so it is the aim of the shot itself, to which the
        // undo must return.
        var aim = game.PotThePair().Aim;
        var score = game.WaitForTurnEnd().WaitForCue().Score;

        Assert.Equal(start, TableOf(game.UseUndo()));
        Assert.Equal(score - 2 * Brelko_Pots.PotScore, game.Score);
        Assert.Equal(aim, game.Aim, 0.01f);
    }

    [Fact]
    public void Undo_of_a_strike_brings_the_ball_back_and_neither_refunds_a_shot_nor_costs_score()
    {
        using var game = At(TestGame.Layout(new(-4, 0), new(2, 0), new(-2, -2)));
        var start = TableOf(game);

        // The strike spent no shot, so the undo must not add one. TableOf includes the shots left
        // and would show it.
        Assert.Equal(start, TableOf(game.UseLightning(new(2, 0)).UseUndo()));
        Assert.Equal(0, game.Score);
        game.ClearTable();
    }

    [Fact]
    public void Undo_freezes_a_multi_hit_ball_again()
    {
        var layout = TestGame.Layout(new(-2, 0), new(0, 0), new(3, -2));
        layout._BallsID[0].BallHitCounter = 1;
        using var game = At(layout);
        // The hit brings the counter from 1 to 0. The undo must restore the count and also pin the
        // ball and show its hit marker again.
        Assert.Equal(0, game.AimAlong(0).Shoot(0.2f).WaitForTurnEnd().Balls[0].HitCounts);

        Assert.True(game.UseUndo().Balls[0] is { HitCounts: 1, Rb.IsPinned: true, _HitRenderer.Active: true });
    }

    [Fact]
    public void A_ball_in_an_unlit_pocket_comes_back_and_the_shot_stays_spent()
    {
        var layout = TestGame.Layout(new(2, -0.75f), new Vector2(3.8f, 0.65f));
        layout.IsHightlightPocketGame = true;
        using var game = At(layout);
        // Puts out whatever is lit and lights Pots[0], so the test knows which pocket counts, and
        // the ball is then potted in another.
        Brelko_TableHandler.Instance.CloseHighlightsGlow();
        Brelko_TableHandler.Instance.Pots[0].HighlightOn(IsUndo: false);
        var held = game.CountOf(Powers.Undo);

        game.PotFirst(1).WaitForCue();

        Assert.Contains(game.Sounds.Heard, sound => sound.EndsWith(TableSound.Undo, StringComparison.Ordinal));
        Assert.Equal(new Vector2(3.8f, 0.65f), game.Balls[0].Node.WorldPosition);
        // The ball comes back by itself: the shot is spent, but there is no score and no power is
        // used up.
        Assert.Equal((19, 0, held), (game.ShotsLeft, game.Score, game.CountOf(Powers.Undo)));
        Assert.Equal("0 / 1", game.TextOf("Balls potted"));
        // Tuple items are evaluated from left to right, so the undo has already run when Score is
        // read. Unlike the automatic return, it gives the shot back, from 19 to 20.
        Assert.Equal((20, 0), (game.UseUndo().ShotsLeft, game.Score));
        Assert.True(Brelko_LevelHandler.Instance.HighlightPockets?.PocketHighlightGlow?.Active);
    }

    private static TestGame At(LevelData layout) => TestGame.AtTable(layout, TestGame.LevelWithPowers).PassLessons().WaitForCue();

    /// <summary>
    /// Waits for the cue first, so the balls are at rest. Potted balls are inactive and drop out,
    /// and positions are rounded to two decimals so that tiny differences do not matter.
    /// </summary>
    private static string TableOf(TestGame game)
    {
        var balls = game.WaitForCue().Playing._SpawnBalls.Where(ball => ball.Node.Active);
        return $"{string.Join(' ', balls.Select(ball => $"{ball.Node.WorldPoint:0.00}"))}, {game.TextOf("Balls potted")}, "
            + $"shots {game.TextOf("Shots")}, combo {game.Strikes.sequence_count}";
    }
}
