/*
 * Checks the shared interface pieces by showing each on a bare canvas in a headless host and
 * working it by pointer. Showing builds the piece inside the host, and the test then clicks, drags
 * or changes text and reads back sizes, positions or recorded callbacks. Time moves on only as the
 * host is driven, so a tween has to be given its run before its result is checked.
 */
namespace Vexmoor.Game.Tests;

public class ThemeTests
{
    [Theory]
    [InlineData(typeof(Icons))]
    [InlineData(typeof(Effects))]
    [InlineData(typeof(Backdrops))]
    public void Every_named_picture_is_a_file_that_loads(Type names)
    {
        using var host = Showing(() => new Node());

        // Reading with a null target works because the fields are static; the pattern rejects null
        // as well as a picture without width or height.
        Assert.All(names.GetFields(), field => Assert.True(field.GetValue(null) is Picture { Size: { X: > 0, Y: > 0 } }));
    }

    [Fact]
    public void A_press_punches_a_live_button_even_while_paused_and_a_click_at_its_very_edge_still_counts()
    {
        var clicks = 0;
        using var host = Showing(() => new Node { new Button("Go", ButtonStyle.Green, () => clicks++) });
        var button = (Button)host.Clickables().Single();
        var key = button.Face.Parent!;
        Time.Scale = 0;

        // One unit inside the right edge. The key shrinks under the press, so at scale 0.9 a
        // button 200 wide is drawn only to 90 while the pointer is at 99, and the release must
        // still count.
        host.Press(new Vector2(button.Size.X / 2 - 1, 0));
        host.Run(0.03);
        Assert.InRange(key.Scale.X, 0.89f, 0.97f);
        host.Release();
        host.Run(0.25);
        Assert.Equal((1, Vector2.One), (clicks, key.Scale));

        button.Interactable = false;
        host.Press(Vector2.Zero);
        Assert.False(key.IsTweening);
    }

    [Fact]
    public void An_open_popup_keeps_clicks_from_the_scene_and_its_board_keeps_them_from_the_dim()
    {
        var clicks = new List<string>();
        using var host = Showing(() => new Node
        {
            new Button("Behind", ButtonStyle.Green, () => clicks.Add("behind")).At(-800, 0),
            new Popup("Sample", "Title", onClose: () => clicks.Add("close")) { new Label("Words", TextStyle.Body) },
        });
        host.Click("Behind");
        var popup = (Popup)host.Runtime.Root.Find("Sample")!;
        popup.Dim.Bind(() => clicks.Add("dim"));
        popup.Active = true;

        // The first two points lie on the board and must record nothing. The third is where the
        // covered button stands, so the dim takes that click.
        foreach (var name in new[] { "Words", "Title", "Behind" }) host.ClickAt(host.PointOf(name));
        host.Click("Close");

        Assert.Equal(["behind", "dim", "close"], clicks);
        Assert.Equal([popup.Dim, popup.Board], popup.Children);
    }

    [Fact]
    public void A_popup_grows_downwards_and_upwards_when_its_text_gets_longer()
    {
        using var host = Showing(() => new Popup("Sample", "Title")
        {
            new Label("Short", TextStyle.Body).Named("Words"),
            new Button("OK", ButtonStyle.Green),
        }.Set(popup => popup.Active = true));
        var (title, button) = (host.PointOf("Title"), host.PointOf("OK"));
        var words = (Label)host.Shown("Words");

        words.Text = string.Join(' ', Enumerable.Repeat("longer", 30));

        Assert.InRange(words.Size.X, 0, Popup.UsualWidth);
        // The popup is centred, so added height must push the title up and the button down, each
        // by more than 40.
        Assert.True(host.PointOf("Title").Y > title.Y + 40);
        Assert.True(host.PointOf("OK").Y < button.Y - 40);
    }

    [Fact]
    public void A_button_widens_to_its_first_text_and_shrinks_a_later_one()
    {
        const string Long = "Watch a video to go on playing";
        using var host = Showing(() => new Row
        {
            new Button(Long, ButtonStyle.Blue).Named("Wide"),
            new Button("OK", ButtonStyle.Blue, icon: Icons.Video).Named("Narrow").Set(button => button.Text = Long),
        });
        var (wide, narrow) = ((Button)host.Shown("Wide"), (Button)host.Shown("Narrow"));

        // A fresh label gives the text's natural size, which shows that the wide button did not
        // shrink its own.
        Assert.Equal(new Label(Long, wide.Label.Style).Size, wide.Label.Size);
        Assert.True(wide.Size.X > wide.Label.Size.X);
        Assert.Equal(ButtonStyle.Blue.Size, narrow.Size);
        Assert.True(narrow.Face.Children[0].Size.X < narrow.Size.X);
    }

    [Fact]
    public void Tabs_report_only_a_change_by_the_player()
    {
        var picks = new List<int>();
        using var host = Showing(() => new Tabs(["Cues", "Frames", "Badges"], picks.Add) { Selected = 1 });

        foreach (var title in new[] { "Frames", "Badges", "Badges", "Cues" }) host.Click(title);

        // Neither the initial selection of 1, the click on the tab already selected, nor the
        // second click on Badges is reported, which leaves 2 and then 0.
        Assert.Equal([2, 0], picks);
    }

    [Fact]
    public void Dragging_the_scroll_bar_brings_the_end_of_a_list_into_reach()
    {
        using var host = Showing(() => new ScrollPane(400, 300)
            .Holding(Enumerable.Range(1, 10).Select(number => new Button($"Item {number}", ButtonStyle.Green, () => { }))));
        Assert.False(host.CanClick("Item 10"));

        // The pane spans 200 either side of the centre and 150 up and down, so the drag starts 10
        // inside its top right corner and ends well below it.
        host.Drag(new Vector2(190, 140), new Vector2(190, -300));

        Assert.True(host.CanClick("Item 10"));
        Assert.False(host.CanClick("Item 1"));
    }

    private static HeadlessHost Showing(Func<Node> piece) => HeadlessHost.Showing(() => new Canvas("Test") { piece() });
}
