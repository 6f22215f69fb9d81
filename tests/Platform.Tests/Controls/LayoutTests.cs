/*
 * Checks the sizes and positions that rows, columns and grids give their children. Values are read
 * straight after a change with no frame run in between, so layout has to be brought up to date by
 * the read itself.
 */
namespace Vexmoor.Platform.Tests.Controls;

public sealed class LayoutTests
{
    [Fact]
    public void Nested_layouts_are_right_as_soon_as_they_are_read_and_follow_their_children()
    {
        var row = new Row(gap: 10) { Block(100, 40).As(out var left), Block(50, 20).As(out var right) };
        var column = new Column(gap: 20, Align.Start) { row, Block(60, 60).As(out var below) };
        column.Padding = new Vector2(5);
        // The row is 100 + 10 + 50 = 160 wide, so the right block's centre is at 80 - 25 = 55. The
        // column is 160 + 10 by 40 + 20 + 60 + 10, padding included.
        Assert.Equal(new Vector2(55, 40), right.WorldPosition);
        Assert.Equal((new Vector2(170, 130), new Vector2(-50, -30)), (column.Size, below.Position));

        right.Size = new Vector2(90, 100);
        Assert.Equal(new Vector2(-50, 40), left.WorldPosition);
        Assert.Equal(new Vector2(210, 190), column.Size);

        // Neither a scale nor a child outside the layout takes part in the sums, so the size stays
        // as it was.
        left.Scale = new Vector2(3);
        row.Add(Block(999, 999).OutsideLayout());
        Assert.Equal(new Vector2(210, 190), column.Size);

        right.SiblingIndex = 0;
        Assert.Equal(-55, right.Position.X);
        left.Active = false;
        below.Destroy();
        // With one child left in each, no gap is counted: 90 + 10 by 100 + 10.
        Assert.Equal((Vector2.Zero, new Vector2(100, 110)), (right.WorldPosition, column.Size));
    }

    /// <summary>
    /// Cells share the largest size, 100 by 50, so the small block does not narrow its column.
    /// Centres are at 55 either side, and the alignment places just the unfilled last row.
    /// </summary>
    [Theory]
    [InlineData(Align.Start, -55)]
    [InlineData(Align.Centre, 0)]
    [InlineData(Align.End, 55)]
    public void A_grid_fills_rows_in_reading_order(Align align, float lastX)
    {
        var grid = new Grid(columns: 2, gap: 10, align) { Block(100, 50), Block(20, 20), Block(100, 50) };

        Assert.Equal([new(-55, 30), new(55, 30), new(lastX, -30)], grid.Children.Select(child => child.Position));
    }

    [Fact]
    public void A_row_makes_room_when_a_text_grows()
    {
        using var host = HeadlessHost.Showing(() => new Node());
        var row = new Row { new Label("1", new TextStyle(40, Color.White)).As(out var label), Block(50, 50).As(out var icon) };
        var before = icon.Position.X;

        label.Text = "1,000,000";

        // The icon's centre lies half a label's width from the middle, so moving by 20 means the
        // text grew by over 40.
        Assert.True(icon.Position.X > before + 20);
        Assert.Equal(label.Size.X + 50, row.Size.X);
    }

    private static Node Block(float width, float height) => new Node().Sized(width, height);
}
