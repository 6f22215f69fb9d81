/*
 * Checks that aim sweeps from behind the pockets hit something, and that a remote flag selects the
 * table's rails.
 */
namespace Vexmoor.Game.Tests;

public sealed class TableTests
{
    [Fact]
    public void An_aim_in_any_direction_ends_on_something()
    {
        using var game = TestGame.AtTable(TestGame.Layout(new(-3, 0), new Vector2(3, -3)));
        // Each start lies 0.7 from its pocket's hole, against the inward direction.
        var starts = TableLayout.Pockets.Select(pocket => new Vector3(pocket.Hole - pocket.Inward * 0.7f, TableLayout.BallDepth));

        foreach (var start in starts)
        {
            // Half-degree steps give 720 aims from each start.
            for (var degrees = 0f; degrees < 360; degrees += 0.5f)
            {
                var aim = new Vector3(Geometry.Direction(degrees), 0);
                Assert.NotNull(Query.Sweep(start, TableLayout.BallRadius, aim, TableMasks.Aim));
            }
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_remote_constant_picks_the_look(bool isNew)
    {
        using var game = TestGame.AtLevel(TestGame.PlainLevel).WithNewTableDesign(isNew).ReachTable();

        // Compares references, so an equal copy would fail.
        Assert.Same((isNew ? TableLook.Royal : TableLook.Mahogany).Rails, Brelko_TableHandler.Instance._TableBorder.Picture);
    }
}
