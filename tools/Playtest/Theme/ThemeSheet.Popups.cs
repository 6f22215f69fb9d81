/*
 * Builds sample popups over a mock main screen, with fixed texts and numbers in place of a running
 * game. BuildPopup and BuildControls each fill a popup and pass it to Over, which opens it on a
 * new scene from BuildScene. The small methods below them make the repeated pieces. Buttons take
 * Nothing as their action, so a click on one starts no game code.
 */
namespace Vexmoor.Playtest;

internal static partial class ThemeSheet
{
    /// <summary>A popup over a scene with the pieces of a main screen around its edges.</summary>
    public static Node BuildPopup() => Over(new Popup("Sample", "Level 12", onClose: Nothing, crest: Icons.EightBall)
    {
        new Panel(PanelStyle.Baize, 600, 176)
        {
            // The panel is 176 high, so y 88 is its top edge: the plaque straddles it, with 27 of
            // its 54 above.
            new Plaque("Target", width: 184, height: 54).At(0, 88),
            new Row(Space.Huge) { Goal(Rack(), "8", "balls"), Goal(new Sprite(Icons.Cues, 104), "10", "shots") }.At(0, -6),
        },
        new Divider("Choose boosters", 540),
        new Row(Space.Huge)
        {
            Booster("Extra Shots", Icons.ExtraShots, ButtonStyle.Gold, new Tick()),
            Booster("Aim Assist", Icons.AimAssist, ButtonStyle.Blue, new Badge("3", side: 52)),
        },
        new Button("Play", ButtonStyle.Main, Nothing),
    });

    /// <summary>
    /// With a radius of 29 the balls span 122 by 108, just inside the 124 by 110 given to the node.
    /// Centres are 64 apart in the upper pair and about 59.4 from there to the lower ball, so none
    /// overlap.
    /// </summary>
    private static Node Rack() => new Node
    {
        new Sphere(29, BallFaces.Numbered(3)).At(-32, 24),
        new Sphere(29, BallFaces.Numbered(1)).At(32, 24),
        new Sphere(29, BallFaces.Numbered(10)).At(0, -26),
    }.Sized(124, 110);

    /// <summary>
    /// Three offers of 240 take 720 of the scroll pane's 840, which leaves 120 for the gaps in a
    /// row. A wider card or a fourth one would not fit.
    /// </summary>
    public static Node BuildControls() => Over(new Popup("Sample", "Controls", width: 1100, Palette.Sky, Nothing)
    {
        new Label("A long text wraps at the edge of the parchment, and the board grows to hold what is on it.", TextStyle.Body),
        new Row(Space.Large)
        {
            new Sprite(Icons.Sound, 72),
            new Switch("Sound", isOn: true),
            new Sprite(Icons.Music, 72),
            new BarSlider("Music", 360) { Value = 0.6f },
        },
        new Row(Space.Medium)
        {
            new ChoiceBox("Hand", 300, ["Right hand", "Left hand", "Either"]),
            new TextBox("Name", 300, "Your name"),
            new TextBox("Club", 300) { Text = "Foxes" },
        },
        new ScrollPane(840, 330)
        {
            new Row(Space.Medium) { Offer(Icons.CoinPile, "500"), Offer(Icons.Gift, "1"), Offer(Icons.Heart, "5") },
            new Row(Space.Medium) { Offer(Icons.Gem, "20"), Offer(Icons.Chest, "1"), Offer(Icons.Pass, "3") },
        },
        new Row(Space.Large)
        {
            new Button("Watch", ButtonStyle.Blue, Nothing, Icons.Video),
            new IconButton("Retry", Icons.Retry, ButtonStyle.Gold, Nothing),
            new IconButton("Next", Icons.Next, ButtonStyle.Plum.Round, Nothing),
        },
    });

    /// <summary>
    /// Positions count from the middle of the canvas with y upwards, so 468 is near the top and
    /// -434 near the bottom.
    /// </summary>
    public static Node BuildScene() => new Canvas("Sample")
    {
        new Sprite(Backdrops.Splash, Canvas.FullSize),
        new CounterPill(Icons.Coin, "2450", Nothing).At(-790, 468),
        new CounterPill(Icons.Star, "7", width: 190).At(-530, 468),
        new IconButton("Settings", Icons.Gear, ButtonStyle.Blue, Nothing).At(880, 464),
        new Column(Space.Huge)
        {
            new SideButton("Spin", Icons.Wheel, ButtonStyle.Blue, Nothing) { new Badge().At(48, 42) },
            new SideButton("Daily Tasks", Icons.Tasks, ButtonStyle.Green, Nothing),
            new SideButton("Shop", Icons.Shop, ButtonStyle.Red, Nothing),
        }.At(-862, 100),
        new Button("Level 12", ButtonStyle.Main, Nothing).Sized(480, 166).At(0, -434),
    };

    /// <summary>
    /// Sets the open state and the dim directly, since no game opens this popup. It joins the scene
    /// last, to lie above the other pieces.
    /// </summary>
    private static Node Over(Popup popup)
    {
        (popup.Active, popup.Dim.Alpha) = (true, Dim.Usual);
        return BuildScene().Holding(popup);
    }

    /// <summary>
    /// The negative gap draws the caption up towards the large count.
    /// </summary>
    private static Row Goal(Node emblem, string count, string what) => new(Space.Medium)
    {
        emblem,
        new Column(-Space.Small)
        {
            new Label(count, TextStyle.Title.On(Palette.Cloth)),
            new Label(what, TextStyle.LightBody.OfSize(26)),
        },
    };

    /// <summary>
    /// Half the button's side is 71, so the mark's centre at (62, -52) lies in the lower right
    /// corner. The mark becomes a child of this button, so pass a new node for each call.
    /// </summary>
    private static Column Booster(string name, Picture icon, ButtonStyle style, Node mark) => new(Space.Small)
    {
        new IconButton(name, icon, style, Nothing, side: 142) { mark.At(62, -52) },
        new Label(name, TextStyle.Note),
    };

    private static Tray Offer(Picture icon, string amount) => new(PanelStyle.Card, width: 240)
    {
        new IconAmount(icon, amount),
        new Button("900", ButtonStyle.Green.Small, Nothing, Icons.Coin),
    };
}
