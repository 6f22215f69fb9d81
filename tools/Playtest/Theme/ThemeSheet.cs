/*
 * Lays out the theme's pieces as titled sections at fixed places on one canvas. Build calls one
 * method for the content of most sections and Section wraps it in a glass panel with a heading.
 * The palette and icon sections grow from the static arrays, so a new entry there shows up without
 * other code but also takes up width. Texts, counts and ball angles are fixed, so repeated builds
 * ask for the same picture.
 */
using SkiaSharp;

namespace Vexmoor.Playtest;

/// <summary>Every piece of the theme on one screen, to judge them together and to time a busy frame.</summary>
internal static partial class ThemeSheet
{
    /// <summary>
    /// Shared by the tone names and the painted bands. They only line up while both use it.
    /// </summary>
    private const float ToneHeight = 30;

    /// <summary>
    /// Must keep the order of the tones in PaintSwatch, as the two are matched by place alone. The
    /// count also sets the swatch height: 5 names at 30 give 150.
    /// </summary>
    private static readonly string[] ToneNames = ["light", "base", "shade", "lip", "outline"];

    /// <summary>
    /// Ten swatches of 156, the 96 for tone names and ten gaps of 14 make 1796 of the section's
    /// 1856. An eleventh ramp would need 170 more and overflow it.
    /// </summary>
    private static readonly (string Name, Ramp Ramp)[] Ramps =
    [
        ("Plum", Palette.Plum), ("Brass", Palette.Brass), ("Parchment", Palette.Parchment), ("Meadow", Palette.Meadow),
        ("Sky", Palette.Sky), ("Berry", Palette.Berry), ("Blossom", Palette.Blossom), ("Cloth", Palette.Cloth),
        ("Mahogany", Palette.Mahogany), ("Slate", Palette.Slate),
    ];

    /// <summary>
    /// The number of entries is also the number of columns in IconRow. Fourteen cells of 130 take
    /// 1820 of 1856 before any gap, so there is no room for another.
    /// </summary>
    private static readonly (string Name, Picture Icon)[] ChiefIcons =
    [
        ("Coin", Icons.Coin), ("Star", Icons.Star), ("Heart", Icons.Heart), ("Ball in hand", Icons.BallInHand),
        ("Shuffle", Icons.Shuffle), ("Lightning", Icons.Lightning), ("Undo", Icons.Undo), ("Extra shots", Icons.ExtraShots),
        ("Aim assist", Icons.AimAssist), ("Chest", Icons.Chest), ("Lock", Icons.Lock), ("Gear", Icons.Gear),
        ("Video", Icons.Video), ("Pointer", Icons.Hand),
    ];

    /// <summary>
    /// The sections tile with 16 between them. Across, the middle ones run from -928 to -228, -212
    /// to 308 and 324 to 928. Down, the palette ends at 240, the middle block spans 224 to -292 and
    /// the icons start at -308. A change to one size or position needs its neighbours moved too.
    /// </summary>
    public static Node Build() => new Canvas("Theme sheet")
    {
        new Panel(PanelStyle.Wall, Canvas.Width, Canvas.Height),
        new Logo(width: 270).At(-795, 496),
        new Label("Component kit", TextStyle.LightBody).At(-520, 492),
        Balls().At(480, 494),
        Section("Palette", 1856, 212, Swatches()).At(0, 346),
        Section("Buttons", 700, 300, Buttons().At(0, -18)).At(-578, 74),
        Section("Tabs, toggles and badges", 700, 200, Choices().At(0, -20)).At(-578, -192),
        Section("Panel and ribbon", 520, 516, Reward().Scaled(0.72f).At(0, -22)).At(48, -34),
        Section("Counters and progress", 604, 300, Meters().At(4, -20)).At(626, 74),
        Section("Toast", 604, 200, new ToastPlate("Not enough coins", Icons.Coin).At(0, -16)).At(626, -192),
        Section("Icons", 1856, 208, IconRow().At(0, -18)).At(0, -412),
    };

    /// <summary>
    /// The heading sits 24 in from the left edge and 28 below the top: in a panel of 700 by 300
    /// that is (-326, 122). The content keeps the place its caller gave it.
    /// </summary>
    private static Panel Section(string heading, float width, float height, Node content) => new(PanelStyle.Glass, width, height)
    {
        new Label(heading, TextStyle.LightHeading.OfSize(24).Left).At(24 - width / 2, height / 2 - 28),
        content,
    };

    /// <summary>
    /// The sine gives each numbered ball its own roll, within 0.25 radians either way, that is the
    /// same on each run. Ball 1 gets about 0.21.
    /// </summary>
    private static Row Balls() => new Row(Space.Small) { new Sphere(22, BallFaces.Cue) }.Holding(
        Enumerable.Range(1, BallFaces.Highest).Select(number => new Sphere(22, BallFaces.Numbered(number))
        {
            Orientation = Quaternion.CreateFromYawPitchRoll(-0.08f, -0.08f, 0.25f * MathF.Sin(number)),
        }));

    /// <summary>
    /// Ramp columns have a name above the swatch and the tone column has none, so Align.End lines
    /// them up by their bottom edges and puts each tone name beside its band.
    /// </summary>
    private static Row Swatches() => new Row(14, Align.End)
    {
        new Column(align: Align.Start) { Size = new Vector2(96, 0) }.Holding(
            ToneNames.Select(tone => new Row { new Label(tone, TextStyle.LightNote.OfSize(19)) }.Sized(0, ToneHeight))),
    }.Holding(Ramps.Select(entry => new Column(Space.Tiny)
    {
        new Label(entry.Name, TextStyle.LightBody.OfSize(22)),
        new Panel(new PanelStyle(PaintSwatch, entry.Ramp), 156, ToneNames.Length * ToneHeight),
    }));

    private static void PaintSwatch(SKCanvas canvas, Vector2 size, Ramp ramp)
    {
        var card = new Slab(size, 17).Inset(1);
        Color[] tones = [ramp.Light, ramp.Base, ramp.Shade, ramp.Lip, ramp.Outline];
        // Stroked before the clip is set, as the clip would cut off what lies outside the card.
        // The bands then cover what lies inside.
        canvas.Stroke(card, Palette.Plum.Light.WithAlpha(0.5f), 2);
        canvas.ClipPath(card, antialias: true);
        // Each band is a full-size slab moved by its index times 30, so it covers the rest of the
        // band before it and leaves no seam. The clip trims the overhang and rounds the corners.
        foreach (var (index, tone) in tones.Index()) canvas.Fill(new Slab(size, 0).Moved(0, index * ToneHeight), tone);
    }

    /// <summary>
    /// Three keys of 206 and two gaps of 16 take 650 of the section's 700 width.
    /// </summary>
    private static Grid Buttons() => new(columns: 3, gap: 16)
    {
        Key("Play", ButtonStyle.Green),
        Key("Retry", ButtonStyle.Blue),
        Key("Buy", ButtonStyle.Gold),
        Key("Leave", ButtonStyle.Red),
        Key("Disabled", ButtonStyle.Green).Set(button => button.Interactable = false),
        Key("Pressed", ButtonStyle.Green),
    };

    private static Button Key(string text, ButtonStyle style) => new Button(text, style, Nothing).Sized(206, 94);

    private static Row Choices() => new(Space.Huge)
    {
        new Column(Space.Small, Align.Start)
        {
            new Tabs(["Cues", "Frames", "Badges"], tabWidth: 146),
            new Row(Space.Small)
            {
                new Badge(),
                new Badge("3"),
                new Badge("+", Palette.Meadow),
                new Plaque("New", Palette.Berry, width: 96),
                new TimerPill("04:59", width: 150),
            },
        },
        new Column(Space.Small) { new Switch("Sound", isOn: true), new Switch("Music") },
    };

    /// <summary>
    /// The content goes into the board's Body, not the board itself. Scaled by 0.72 in Build, the
    /// 540 width comes to about 389 and fits the section's 520.
    /// </summary>
    private static PopupBoard Reward() => new PopupBoard("Well done!", width: 540).Set(board => board.Body.Holding(
        new Tray(PanelStyle.Well)
        {
            new Row(Space.Medium)
            {
                new IconAmount(Icons.Coin, "120"),
                new Sprite(Icons.Chest, 140),
                new IconAmount(Icons.Star, "1"),
            },
        },
        new Button("Collect", ButtonStyle.Green, Nothing).Sized(310, 110)));

    /// <summary>
    /// In the plate the bar ends at x 217 and the chest starts at 191, so the chest covers the
    /// bar's last 26 and stands 7 out over the plate's right edge.
    /// </summary>
    private static Column Meters() => new(18)
    {
        new Row(Space.Medium)
        {
            new CounterPill(Icons.Coin, "2450", Nothing, width: 262),
            new CounterPill(Icons.Heart, "Full", width: 262)
                .Set(pill => pill.Icon.Add(new Label("5", TextStyle.Number.On(Palette.Berry)))),
        },
        new Panel(PanelStyle.Plate, 540, 72)
        {
            Bar(Palette.Meadow, 470, 13, 20).At(-18, 0),
            new Sprite(Icons.Chest, 86).At(234, 4),
        },
        new Row(Space.Medium) { Bar(Palette.Brass, 262, 4, 5), Bar(Palette.Blossom, 262, 15, 60) },
    };

    private static Meter Bar(Ramp ramp, float width, int count, int goal) =>
        new Meter(ramp, width).Set(bar => bar.Show(count, goal));

    /// <summary>
    /// The fixed cell width keeps the icons evenly spaced however long their names are.
    /// </summary>
    private static Grid IconRow() => new Grid(ChiefIcons.Length).Holding(ChiefIcons.Select(entry => new Column(Space.Small)
    {
        new Sprite(entry.Icon, 100),
        new Label(entry.Name, TextStyle.LightNote.OfSize(20)),
    }.Sized(130, 0)));

    /// <summary>
    /// Stands in where a button requires an action but the sample has none to run.
    /// </summary>
    private static void Nothing()
    {
    }
}
