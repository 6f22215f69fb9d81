/*
 * Lays out the event's bar, the two faces and the Info and Play buttons, and leaves their
 * behaviour to its owner. The constructor stacks both faces in one spot with the info page hidden.
 * ProgressBarDataHandle then switches them, fills Road with cells and places Tooltip, while
 * ProgressBarSliderHandle picks the page from KindPages.
 */
namespace Vexmoor.Game;

/// <summary>The event's own window: its bar, and either the road of steps or the page that tells how points are earned.</summary>
public sealed class EventPopup : Popup
{
    private const float Width = 900;
    private const float FaceHeight = 300;

    public EventPopup(Action onInfo, Action onPlay)
        : base(PopupTags.ProgressBar, "Event", Width, Palette.Blossom, onClose: StackManager.Back)
    {
        Title.Name = "Event title";
        Slider = new EventSlider("Event window bar", 560);
        Slider.Header.Active = false;
        StepsPanel = new Node("Steps") { Size = new Vector2(Board.InnerWidth, FaceHeight) };
        StepsPanel.Add(new Panel(PanelStyle.Well, Board.InnerWidth, FaceHeight));
        StepsPanel.Add(Road = new ScrollView(new Vector2(Board.InnerWidth - 2 * Space.Medium, FaceHeight - 20),
            ScrollAxis.Horizontal, gap: Space.Medium, justify: Align.Start));
        InfoPanel = new Node("Info page") { Size = new Vector2(Board.InnerWidth, FaceHeight) };
        InfoPanel.Add(new Panel(PanelStyle.Well, Board.InnerWidth, FaceHeight));
        // GetValues yields the kinds in the order 0, 1, 2, so each page lands in KindPages at its
        // kind's number. SetEventDetails casts that index back to a kind, so the order must hold.
        foreach (var kind in Enum.GetValues<ProgressBarEvents>()) InfoPanel.Add(InfoOf(kind));

        Add(Slider);
        // Both faces share one spot of fixed size, so switching them does not shift the buttons
        // below.
        Add(new Node { StepsPanel, InfoPanel.Hidden() }.Set(node => node.Size = StepsPanel.Size));
        Add(new Row(Space.Large)
        {
            new IconButton("Info", Icons.Info, ButtonStyle.Blue, onInfo),
            new Button("Play", ButtonStyle.Main, onPlay).Sized(360, 120),
        });
        // Kept out of the board's layout, so opening it moves nothing, and sorted above the window
        // it stands over.
        Board.Add(Tooltip.OutsideLayout().Sorted(SortOrders.Popups + 10));
    }

    public EventSlider Slider { get; }

    public Node StepsPanel { get; }

    public Node InfoPanel { get; }

    /// <summary>Holds the cells, in step order.</summary>
    public ScrollView Road { get; }

    public ProgressBarTooltipsModule Tooltip { get; } = new();

    /// <summary>One page for each kind; only the current kind's shows.</summary>
    public List<Node> KindPages { get; } = [];

    /// <summary>
    /// A width of 900 gives 450, so SetTooltips passes -450 and 450 as the tooltip's limits.
    /// </summary>
    public float BoardHalfWidth => Width / 2;

    private Node InfoOf(ProgressBarEvents kind)
    {
        var page = new Row(Space.Large)
        {
            new Node { new Sprite(Effects.Glow, 300) { Tint = Palette.Gold, Alpha = 0.5f }, new Sprite(EventTexts.EmblemOf(kind), 200) }
                .Set(emblem => emblem.Size = new Vector2(200)),
            new Column(Space.Small)
            {
                new Label("How to play", TextStyle.Heading.Left) { MaxWidth = 460, Wraps = true },
                new Label(EventTexts.HowToEarn(kind), TextStyle.Body.Left) { MaxWidth = 460, Wraps = true },
                new Label("Reach each target to win its prize before the time runs out.", TextStyle.Note.Left)
                {
                    MaxWidth = 460, Wraps = true,
                },
            },
        }.Named($"{EventTexts.TitleOf(kind)} page");
        KindPages.Add(page);
        return page;
    }
}
