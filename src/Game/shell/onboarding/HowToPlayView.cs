/*
 * Lays out the how-to-play panel: three framed steps with arrows between them, a ribbon and the
 * Play button. The same part nodes go both into the panel and to HowToPlayManager, which scales
 * them in turn. The panel starts hidden, and the manager sits beside it because it is what turns
 * the panel on.
 */
namespace Vexmoor.Game;

internal static class HowToPlayView
{
    private const float StepX = 600;
    private const float StepY = 10;

    private static readonly Vector2 PictureSize = new(400, 270);

    public static Node Build()
    {
        // The order is the order of appearance, and steps must keep the even indexes, because the
        // manager times each part by its index.
        Node[] parts =
        [
            Step(1, "Pot the balls", "Clear the table before your shots run out.", Shot()).At(-StepX, StepY),
            Arrow().At(-StepX / 2, StepY),
            Step(2, "Earn stars", "Every level that you win brings you a star.", new Vignette(Icons.Star)).At(0, StepY),
            Arrow().At(StepX / 2, StepY),
            Step(3, "Restore Vexmoor", "Spend your stars to make the estate shine.", Estate()).At(StepX, StepY),
        ];
        var play = new Button("Play", ButtonStyle.Main, () => HowToPlayManager.Instance.OnPlay()).Sized(420, 140).At(0, -410);
        var panel = new Node("HowToPlay") { Tag = PopupTags.HowToPlay };
        panel.AddRange([new Dim(0.8f), new Ribbon("How to Play", 860).At(0, 410), .. parts, play]);

        return new Node { panel.Hidden(), new HowToPlayManager { HowToPlayPanel = panel, Parts = parts, PlayBtn = play } };
    }

    /// <summary>
    /// The frame is 560 high, so its top edge lies at 280 and the number plate at 282 straddles it.
    /// Text wraps at 400 within the 500 wide frame.
    /// </summary>
    private static Node Step(int number, string title, string text, Node picture) => new()
    {
        new Panel(PanelStyle.Frame, 500, 560),
        picture.At(0, 86),
        new Label(title, TextStyle.Heading).At(0, -98),
        new Label(text, TextStyle.Body) { MaxWidth = PictureSize.X, Wraps = true }.At(0, -175),
        new Panel(PanelStyle.Plate, 92, 92) { new Label($"{number}", TextStyle.Outlined(56)) }.At(0, 282),
    };

    private static Node Arrow() => new() { new Sprite(Icons.Arrow, 110) };

    private static Node Shot()
    {
        var demo = TipDemo.Build(Tips.All[0]);
        // Makes the demo 1.1 * 400 = 440 wide whatever its own size: one 880 wide would be scaled
        // by 0.5.
        var scale = 1.1f * PictureSize.X / demo.Size.X;

        // The cue reaches out over the rails, and the card has no room beyond the table's own picture.
        return new Node { Size = demo.Size * scale, Mask = new Mask() }.Holding(demo.Scaled(scale));
    }

    private static Panel Estate() => new(PanelStyle.Card, PictureSize.X + Space.Medium, PictureSize.Y - Space.Medium)
    {
        new Sprite(AreaPortrait.Of(AreaManager.Loaded(NewPlayer.FirstArea), isFinished: true), Canvas.FullSize * 0.2f),
    };
}
