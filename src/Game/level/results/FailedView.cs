namespace Vexmoor.Game;

/// <summary>A lost level: the heart breaks, and the player may try again or leave.</summary>
public sealed class FailedView : Column
{
    private readonly Label _tally = new("", TextStyle.Body);

    public FailedView(Action retry, Action leave) : base(Space.Medium)
    {
        var heart = new Sprite(Icons.BrokenHeart, 220);
        RetryButton = new Button("Try again", ButtonStyle.Main, retry);
        LeaveButton = new IconButton("Leave", Icons.Home, ButtonStyle.Plum, leave, side: 112);

        Add(new Node { new Sprite(Effects.Glow, 420) { Tint = Palette.Berry.Light }, heart }.Sized(240, 240));
        Add(new Column(Space.Tiny) { new Label("Level failed", TextStyle.Heading.OfSize(52)), _tally });
        AddRange([LevelBoosters, LevelCoinHandle, LuckyShotHandle]);
        Add(new Row(Space.Medium) { LeaveButton, RetryButton });

        var arrive = new Clip("Arrive", 0.9f)
            .Fade(this, (0, 0), (0.15f, 1))
            .Scale(heart, (0, 1.7f), (0.35f, 1, Ease.OutBounce))
            .Turn(heart, (0.3f, 0), (0.45f, 9), (0.6f, -9), (0.75f, 4), (0.9f, -4));
        Add(new Animator(arrive) { InRealTime = true });
    }

    /// <summary>Holds the boosters to choose from for the next try.</summary>
    public Row LevelBoosters { get; } = new(Space.Large);

    /// <summary>Stands in the boosters' place in a bonus level of coins.</summary>
    public Node LevelCoinHandle { get; } = Header(new Sprite(Icons.CoinPile, 72), "Clear the table to keep its coins.");

    /// <summary>Stands in the boosters' place in a lucky shot, whose table has rings and no coins.</summary>
    public Node LuckyShotHandle { get; } = Header(LuckyRings.Icon(72), "Stop a ball in the rings to win.");

    public Button RetryButton { get; }

    public Button LeaveButton { get; }

    private static Tray Header(Node icon, string line) => new(PanelStyle.Well, padding: Space.Small)
    {
        new Row(Space.Small) { icon, new Label(line, TextStyle.Note) },
    };

    public void Show(int potted, int target) =>
        _tally.Text = potted > 0 && potted < target ? $"You potted {potted} of {target} balls." : "Chalk up and have another go.";
}
