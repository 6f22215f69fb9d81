/*
 * Builds the picker's node tree and hands its parts to two components. The button goes to
 * OnStickButtonPress on the stick collection, which is given the button, its icon and the panel;
 * the full-canvas close area inside the panel goes to OnStickStoreCloseClick.
 * PlayingStickStoreController gets the scroll row, which is empty here, and a factory for its
 * cells.
 */
namespace Vexmoor.Game;

/// <summary>The cue button at the foot of the table, and the row of owned sticks that it opens.</summary>
internal static class StickPickerView
{
    public const string ButtonName = "Cue picker";

    private static readonly Vector2 ButtonSpot = new(-840, -430);

    /// <summary>
    /// Looked up at the moment of a click, so Build can bind the handlers before it makes the
    /// collection in its last step.
    /// </summary>
    private static brelko_stickcollection Button => brelko_stickcollection.Instance;

    public static Node Build()
    {
        var icon = new Sprite(ShotArt.Cue, new Vector2(150, 150 * 56 / 534f)).Turned(45);
        var button = new IconButton(ButtonName, Icons.Cues, ButtonStyle.Plum, () => Button.OnStickButtonPress(), side: 110)
            .At(ButtonSpot);
        button.Face.Add(icon);
        button.Icon = null;

        // As wide as five cells with a small gap each; a longer row scrolls sideways.
        var row = new ScrollView(new Vector2(5 * (PlayingStickCell.CellSize.X + Space.Small), PlayingStickCell.CellSize.Y + Space.Medium),
            ScrollAxis.Horizontal, gap: Space.Small, justify: Align.Centre);
        var close = new Clickable(Canvas.FullSize).Named("Close the picker");
        close.Bind(() => Button.OnStickStoreCloseClick());
        var panel = new Node(PopupTags.PlayingStickStore)
        {
            close,
            new Tray(PanelStyle.Frame) { new Label("Choose your cue", TextStyle.Heading), row }.At(-270, -150),
        };
        (panel.Tag, panel.Active) = (PopupTags.PlayingStickStore, false);

        return new Canvas("StickPickerCanvas", SortOrders.Hud + 10)
        {
            panel,
            button,
            new brelko_stickcollection { SticksBtn = button, StickImage = icon, _StickSelectionPanel = panel },
            new PlayingStickStoreController { stickScrollRect = row, NewCell = () => new PlayingStickCell() },
        };
    }
}
