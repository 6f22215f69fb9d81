namespace Vexmoor.Game;

/// <summary>
/// An event's bar: the kind's emblem breaking out of its left end, the score on candy, the step's prize or chest at its right
/// end, and the time left beneath. It shows; <see cref="ProgressBarSliderHandle"/> decides.
/// </summary>
public sealed class EventSlider : Node
{
    private const float ClockSwing = 12;

    private readonly Meter _meter;
    private readonly Sprite _emblem;
    private readonly Sprite _watch = new(Icons.Clock, 40);
    private readonly Label _time = new("", TextStyle.Heading.OfSize(26));

    /// <param name="width">Of the bar, from the emblem's middle to the prize's.</param>
    public EventSlider(string name, float width, float height = 56) : base(name)
    {
        var iconSide = height * 2;
        _meter = new Meter(Palette.Blossom, width, height);
        _meter.Label.Name = $"{name} score";
        _emblem = new Sprite(null, iconSide).At(-width / 2, 0);
        Single = new RewardItem(new Prize(Powers.Coins, 0), height * 1.5f).Named("Step prize").At(width / 2 + Space.Tiny, 6);
        TreasureIcon = new ChestIcon(iconSide * 0.9f);
        Treasure = new Node("Step chest") { TreasureIcon }.At(width / 2 + Space.Tiny, 4);
        _time.Name = $"{name} time";
        Timer = new Node
        {
            new Panel(PanelStyle.Pill, 210, 44),
            _watch.At(-78, 0),
            _time.At(18, 0),
        }.At(0, -height / 2 - 30);

        Size = new Vector2(width + iconSide, height + 80);
        AddRange([Timer, _meter, _emblem, Single, Treasure.Hidden(), Blast.At(-width / 2, 0)]);
        Header = new Label("", TextStyle.Title) { Name = $"{name} title" }.At(0, height / 2 + 50).Hidden();
        Add(Header);
    }

    public Label Header { get; }

    /// <summary>The kind's token, where the points won fly to.</summary>
    public Sprite Emblem => _emblem;

    public Particles Blast { get; } = new(RewardEffects.Explosion);

    public RewardItem Single { get; }

    public Node Treasure { get; }

    public ChestIcon TreasureIcon { get; }

    public Node Timer { get; }

    public string Score => _meter.Label.Text;

    public string Time => _time.Text;

    public void ShowScore(int value, int target) => _meter.Show(value, target);

    public void ShowCompleted()
    {
        _meter.Fill = 1;
        _meter.Label.Text = EventTexts.Completed;
    }

    public void ShowEmblem(ProgressBarEvents kind) => _emblem.Picture = EventTexts.EmblemOf(kind);

    public void ShowTime(string text, bool isOver)
    {
        _time.Text = text;
        RunWatch(!isOver);
    }

    /// <summary>Swings the clock while time runs, and stands it upright once it has stopped.</summary>
    public void RunWatch(bool isRunning)
    {
        if (!isRunning)
        {
            _watch.StopTweens();
            _watch.Angle = 0;
        }
        else if (!_watch.IsTweening)
        {
            _watch.Angle = -ClockSwing;
            _watch.TurnTo(ClockSwing, 0.5f).Eased(Ease.InOutSine).Looped(backAndForth: true).InRealTime();
        }
    }
}
