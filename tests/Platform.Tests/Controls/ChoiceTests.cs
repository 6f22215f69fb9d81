/*
 * Drives a slider, a toggle and a dropdown with the pointer, as a player would, and checks what
 * they show and report. Each test collects Changed events in a list, so that changes made by code
 * can be told from the player's.
 */
namespace Vexmoor.Platform.Tests.Controls;

public sealed class ChoiceTests : ControlsTest
{
    [Fact]
    public void A_slider_follows_the_pointer_beyond_its_box_and_reports_only_the_players_changes()
    {
        var heard = new List<float>();
        var slider = Show(new Slider(new(400, 40), handle: new Node("Handle")) { Min = 10, Max = 20 });
        slider.Changed += heard.Add;
        slider.Value = 12;

        // The press at the middle of the box gives 15, half-way from 10 to 20. The drag ends far
        // outside, where the value stops at 20 and the handle at 200, half the width of 400. The
        // 12 set by code is not heard.
        Host.Drag(Vector2.Zero, new Vector2(900, 300), frames: 1);

        Assert.Equal([15, 20], heard);
        Assert.Equal(200, Host.PointOf("Handle").X, tolerance: 0.01);
    }

    [Fact]
    public void A_toggle_flips_its_look()
    {
        var heard = new List<bool>();
        var toggle = Show(new Toggle(new Vector2(100), new Label("On", Plain), new Label("Off", Plain)));
        toggle.Changed += heard.Add;

        Host.Click("Off");
        Assert.Equal(["On"], Host.Texts());
        // Changes the look, but must not raise Changed.
        toggle.IsOn = false;

        Assert.Equal(["Off"], Host.Texts());
        Assert.Equal([true], heard);
    }

    [Theory]
    [InlineData(400)]
    [InlineData(-480)]
    public void A_dropdown_opens_on_screen_and_clear_of_masks_and_a_click_elsewhere_only_closes_it(float y)
    {
        var heard = new List<int>();
        var dropdown = new Dropdown(new Vector2(200, 100), new Label("", Plain), Button) { Options = ["Easy", "Hard", "Bonus"] };
        dropdown.Changed += heard.Add;
        // The scroll view is just as large as the dropdown, so a list drawn inside its mask would
        // be cut off and "Bonus" could not be clicked.
        Show(new ScrollView(dropdown.Size) { dropdown.Named("Ease") }.At(0, y));
        Show(Button("Save").At(500, 0)).Bind(() => heard.Add(-1));

        Host.Click("Ease");
        Host.Click("Bonus");
        Host.Click("Ease");
        // The open list takes this click and closes. Had Save received it, -1 would be in the
        // list.
        Host.ClickAt(Host.PointOf("Save"));
        Assert.Equal([2], heard);
        Assert.False(dropdown.IsOpen);

        // Index 2 no longer exists among two options, so the choice falls back to the last, 1.
        dropdown.Options = ["One", "Two"];
        Assert.Equal((1, "Two"), (dropdown.Index, Host.TextOf("Ease")));
    }
}
