/*
 * Drives a bound button with simulated pointer input to pin down what counts as a click, which
 * states it passes through and what stops it. The constructor shows the button inside a group and
 * binds a counter to it, so a test can act on the button itself or on the group around it.
 * Obstruct puts one named obstacle in the way for the theory that checks both the click and the
 * driver's error text.
 */
namespace Vexmoor.Platform.Tests.Controls;

public sealed class ClickableTests : ControlsTest
{
    private readonly Node _group = new("Group");
    private readonly Clickable _button = Button("Play");
    private int _clicks;

    public ClickableTests()
    {
        Show(_group.Holding(_button));
        _button.Bind(() => _clicks++);
    }

    /// <summary>
    /// The button is 200 wide, so its edge is 100 from the centre. A press at 98 that slips to 104
    /// still counts, but 150 is too far. A press that begins at 104 is not taken up, even when it
    /// ends inside.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 1)]
    [InlineData(0, 150, 0)]
    [InlineData(98, 104, 1)]
    [InlineData(104, 98, 0)]
    public void A_click_is_a_press_and_a_release_on_the_button(float pressX, float releaseX, int clicks)
    {
        Host.Press(new Vector2(pressX, 0));
        Host.MoveTo(new Vector2(releaseX, 0));
        Assert.Equal(0, _clicks);

        Host.Release();

        Assert.Equal(clicks, _clicks);
    }

    [Fact]
    public void State_follows_the_pointer_and_what_happens_under_it()
    {
        Host.MoveTo(new Vector2(10, 0));
        Assert.Equal((PressState.Hovered, true), (_button.State, Host.Runtime.Input.IsOverClickable));
        Host.Press("Play");
        Assert.Equal(PressState.Pressed, _button.State);
        // Leaving while held shows Normal but does not forget the press: coming back shows Pressed
        // again.
        Host.MoveTo(new Vector2(500, 0));
        Assert.Equal(PressState.Normal, _button.State);
        Host.MoveTo(Vector2.Zero);
        Assert.Equal(PressState.Pressed, _button.State);
        Host.Release();
        Assert.Equal(PressState.Hovered, _button.State);

        // The button leaves from under a pointer that stays still, so running frames alone must
        // refresh the state.
        _group.Position = new Vector2(0, 400);
        Host.Run(0.2);
        Assert.Equal((PressState.Normal, false), (_button.State, Host.Runtime.Input.IsOverClickable));
    }

    [Theory]
    [InlineData("hidden", "is hidden")]
    [InlineData("disabled", "is disabled")]
    [InlineData("covered", "is covered by Test/Ui/Dim")]
    [InlineData("outranked", "is covered by")]
    [InlineData("masked", "scrolled out of view")]
    [InlineData("ignored", "ignores the pointer")]
    [InlineData("switched off", "is shut off")]
    public void An_obstacle_stops_a_click_under_way_and_the_driver_names_it(string obstacle, string message)
    {
        // The obstacle arrives between press and release. Neither that click nor a fresh one at
        // the same spot may count.
        Host.Press(new Vector2(20, 0));
        Obstruct(obstacle);
        Host.MoveTo(Vector2.Zero);
        Host.Release();
        Host.ClickAt(Vector2.Zero);

        Assert.Equal(0, _clicks);
        Assert.Contains(message, Assert.Throws<InvalidOperationException>(() => Host.Click("Play")).Message);
    }

    [Fact]
    public void The_driver_refuses_an_unbound_button_and_lists_what_works()
    {
        Show(new Clickable(new Vector2(50)).Named("Dud").At(500, 0));

        var error = Assert.Throws<InvalidOperationException>(() => Host.Click("Dud"));

        Assert.Equal("'Dud' is bound to nothing. Can be clicked: [Play].", error.Message);
    }

    [Fact]
    public void A_subtree_can_stay_live_while_the_interface_is_switched_off()
    {
        Control.InputEnabled = false;
        _group.StaysLive = true;

        Host.Click("Play");

        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void Losing_focus_lets_go_without_a_click()
    {
        Host.Press("Play");
        Host.Runtime.SetFocus(false);
        Host.Release();

        Assert.Equal((0, false), (_clicks, Pointer.IsHeld));
    }

    /// <summary>
    /// The first click runs the copied list, so "old" is still heard although the first listener
    /// has removed it. The second click finds just the "new" listener. The bound counter goes up
    /// both times.
    /// </summary>
    [Fact]
    public void Listeners_are_copied_for_each_click_and_the_binding_survives_their_removal()
    {
        var heard = "";
        _button.AddListener(() =>
        {
            _button.RemoveAllListeners();
            _button.AddListener(() => heard += "new ");
        });
        _button.AddListener(() => heard += "old ");

        Host.DoubleClick("Play");

        Assert.Equal((2, "old new "), (_clicks, heard));
    }

    private void Obstruct(string obstacle)
    {
        var dim = new Solid(Canvas.FullSize, Color.Black).Named("Dim").Blocking();
        switch (obstacle)
        {
            case "hidden": _group.Active = false; break;
            case "disabled": _button.Interactable = false; break;
            case "covered": Show(dim); break;
            // Sibling index 0 puts the dim behind the group, so its sort order alone makes it
            // cover the button.
            case "outranked": Show(dim.Sorted(1)).SiblingIndex = 0; break;
            // The negative pivot shifts the small masked area away from the button, which is then
            // cut off completely.
            case "masked": (_group.Mask, _group.Size, _group.Pivot) = (new Mask(), new Vector2(50), new Vector2(-5)); break;
            case "ignored": _group.IgnoresPointer = true; break;
            case "switched off": Control.InputEnabled = false; break;
        }
    }
}
