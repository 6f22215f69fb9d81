/*
 * Checks how a pot is graded by angle and distance, which pocket a ball picks, and how a free cell
 * on the cloth is found. The grading cases call ShotEase directly, while the others lay balls on a
 * test table and then read or change the state of the handler singletons. That state belongs to
 * the running table, so a test sets up its table before it touches Grid.
 */
namespace Vexmoor.Game.Tests;

public sealed class EaseGridTests
{
    private static Brelko_GridHandler Grid => Brelko_GridHandler.Instance;

    [Theory]
    [InlineData(80, 0.2f, EaseMode.EasyEasy)]
    [InlineData(1.9f, 3, EaseMode.EasyEasy)]
    [InlineData(3, 0.5f, EaseMode.EasyMedium)]
    [InlineData(25, 0.5f, EaseMode.EasyMedium)]
    [InlineData(8, 0.7f, EaseMode.EasyHard)]
    [InlineData(8, 0.9f, EaseMode.MediumEasy)]
    [InlineData(12, 0.7f, EaseMode.MediumHard)]
    [InlineData(20, 0.9f, EaseMode.HardEasy)]
    [InlineData(22, 0.9f, EaseMode.HardHard)]
    public void A_pot_is_classed_by_its_angle_and_length(float angle, float distance, EaseMode ease) =>
        Assert.Equal(ease, ShotEase.ClassOf(angle, distance));

    [Fact]
    public void A_ball_prefers_the_pocket_in_line_unless_another_ball_is_in_the_way()
    {
        // From the cue ball the two balls lie at (2.8, 1.4) and (4.2, 2.1), on one line of slope
        // 0.5, so the second blocks the first one's way to the corner.
        using var game = TestGame.AtTable(TestGame.Layout(new(0, -0.75f), new(2.8f, 0.65f), new(4.2f, 1.35f)));
        var (behind, ahead, corner) = (game.Balls[0], game.Balls[1], game.Playing._SpawnTables.Pots[2]);

        Brelko_PlayingHandler.OnTurnComplete.Raise();

        Assert.Same(corner, ahead.SelectPots?.EasePots);
        Assert.Equal(1, ahead.BallEase);
        Assert.NotSame(corner, behind.SelectPots?.EasePots);
        // Angles runs parallel to Potes, so the corner's index in one finds its entry in the
        // other.
        Assert.Equal(100, behind.Angles[behind.Potes.ToList().IndexOf(corner)], tolerance: 1);

        Brelko_UIHandler.Instance._MoveCounter = 0;
        ahead.GetGrid();
        Assert.Equal(0, ahead.BallEase);
    }

    [Fact]
    public void An_empty_free_list_is_rebuilt_and_a_cell_that_was_taken_since_is_not_given()
    {
        using var game = TestGame.AtTable(TestGame.Layout(new(-3, 0), new Vector2(3, 0)));
        Grid.AvailablePosition.Clear();

        var spot = Assert.NotNull(Grid.GetPosition());

        // One cell is left and a ball is put on it, so the result has to be null instead of a
        // taken cell.
        Grid.AvailablePosition.RemoveAll(cell => cell.Position != spot);
        game.Balls[0].Node.WorldPosition = spot;
        Assert.Null(Grid.GetPosition());
    }

    [Fact]
    public void A_search_that_nothing_satisfies_ends_on_the_clearest_cell()
    {
        using var game = TestGame.AtTable(TestGame.Layout(new(-3, 0), new Vector2(3, 0)));

        // A radius of 50 covers the whole cloth, so no cell can satisfy the search and the far
        // corner is the least bad.
        var spot = SpotSearch.Find([new KeepOut(TableLayout.Cloth.Min, Radius: 50)]);

        Assert.InRange(Vector2.Distance(spot.XY, TableLayout.Cloth.Max), TableLayout.BallRadius, 1);
    }
}
