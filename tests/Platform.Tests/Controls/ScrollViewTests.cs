/*
 * Checks dragging, coasting, wheel scrolling and bringing items into view, for a list of twenty
 * buttons and for an endless list. ShowList builds the former, and its buttons record their index
 * in _clicked, which tells a scroll from a click. Offsets grow towards the end of the list.
 */
namespace Vexmoor.Platform.Tests.Controls;

public sealed class ScrollViewTests : ControlsTest
{
    private readonly List<int> _clicked = [];

    [Fact]
    public void A_drag_from_a_button_scrolls_and_coasts_without_clicking_even_in_a_paused_game()
    {
        var view = ShowList();
        Time.Scale = 0;

        // The drag covers 200 units, so the offset at release is about that; what comes after is
        // coasting, which must run although game time stands still.
        Host.Drag(new Vector2(0, -100), new Vector2(0, 100));
        var atRelease = view.Offset.Y;
        Host.RunUntil(() => !view.IsMoving);

        Assert.InRange(atRelease, 200, 230);
        Assert.InRange(view.Offset.Y, atRelease + 100, atRelease + 500);
        Assert.Empty(_clicked);
    }

    [Fact]
    public void A_click_that_wanders_a_little_is_still_a_click()
    {
        var view = ShowList();

        // The centre of the view lies on Row 1, and so small a movement must not start a scroll.
        Host.Drag(Vector2.Zero, new Vector2(3, 6));

        Assert.Equal([1], _clicked);
        Assert.Equal(0, view.Offset.Y);
    }

    [Fact]
    public void The_ends_give_way_and_spring_back()
    {
        var view = ShowList();
        Host.Press(Vector2.Zero);
        Host.MoveTo(new Vector2(0, -400), frames: 5);
        // A pull of 400 past the start moves the list by at most half as much.
        Assert.InRange(view.Offset.Y, -200, -50);

        Host.Release();
        Host.Run(1.5);

        Assert.Equal(0, view.Offset.Y);
    }

    /// <summary>
    /// A notch is 140 units. Twenty rows of 100 in a view of 300 leave 2000 - 300 = 1700 to scroll,
    /// where -99 notches stop.
    /// </summary>
    [Theory]
    [InlineData(ScrollAxis.Vertical, -2, 0, 280)]
    [InlineData(ScrollAxis.Vertical, -99, 0, 1700)]
    [InlineData(ScrollAxis.Vertical, 3, 0, 0)]
    [InlineData(ScrollAxis.Horizontal, -1, 140, 0)]
    public void The_wheel_scrolls_as_far_as_the_ends(ScrollAxis axis, float notches, float x, float y)
    {
        var view = ShowList(axis);
        Host.MoveTo(Vector2.Zero);

        Host.Wheel(notches);
        Host.Run(1);

        Assert.InRange(Vector2.Distance(new Vector2(x, y), view.Offset), 0, 0.01);
    }

    [Fact]
    public void A_row_can_be_clicked_once_it_is_brought_into_view_and_stays_put_as_the_list_grows()
    {
        var view = ShowList();
        Assert.Equal(["Row 2", "Row 1", "Row 0"], Host.ClickableNames());

        // At scale zero all world positions collapse into one point, so the scroll has to be
        // worked out in the view's own units.
        view.Scale = Vector2.Zero;
        view.ScrollIntoView(view.Content.Children[10]);
        view.Scale = Vector2.One;
        view.Add(Button("More"));
        // Row 10 spans 1000 to 1100, so an offset of 900 centres it; growth at the end must not
        // shift that.
        Host.ClickAt(Vector2.Zero);
        Assert.Equal([10], _clicked);

        view.ScrollIntoView(Host.Shown("More"));
        Assert.Equal(Vector2.UnitY, view.NormalizedPosition);
    }

    /// <summary>
    /// Five items at pitch 100 repeat every 500. A drag of 1030 leaves item 0 30 units off the
    /// middle, and -680 leaves item 3 20 units off; both then snap to 0.
    /// </summary>
    [Theory]
    [InlineData(1030, 0)]
    [InlineData(-680, 3)]
    public void An_endless_list_wraps_round_and_snaps_an_item_to_its_middle(float drag, int middle)
    {
        var items = Enumerable.Range(0, 5).Select(i => new Node($"Item {i}"));
        Show(new EndlessList(new Vector2(100, 300), pitch: 100, items));

        Host.Press(Vector2.Zero);
        Host.MoveTo(new Vector2(0, drag), frames: 5);
        // Holding still before the release takes the speed out of the drag, so distance alone
        // decides the item.
        Host.Run(0.5);
        Host.Release();
        Host.Run(1);

        Assert.Equal(0, Host.PointOf($"Item {middle}").Y, tolerance: 0.1);
        Assert.Equal(100, Host.PointOf($"Item {(middle + 4) % 5}").Y, tolerance: 0.1);
    }

    private ScrollView ShowList(ScrollAxis axis = ScrollAxis.Vertical) => Show(new ScrollView(new Vector2(300), axis)
        .Holding(Enumerable.Range(0, 20).Select(i => Button($"Row {i}").Set(row => row.Bind(() => _clicked.Add(i))))));
}
