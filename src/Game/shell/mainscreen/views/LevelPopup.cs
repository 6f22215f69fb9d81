namespace Vexmoor.Game;

/// <summary>What the next level asks for, the boosters to take into it, and the Play button.</summary>
public sealed class LevelPopup : Popup
{
    public const string RackName = "Rack";

    private const float ArrivalSeconds = 0.55f;

    /// <summary>Where the balls of the rack stand, by how many there are: three stand two behind and one in front.</summary>
    private static readonly Vector2[][] RackSpots =
    [
        [],
        [Vector2.Zero],
        [new(-32, 0), new(32, 0)],
        [new(-32, 24), new(32, 24), new(0, -26)],
    ];

    private static readonly Picture CueAndBall = Picture.Load("home/cue");

    private readonly Label _balls = Count("Balls to pot");
    private readonly Label _shots = Count("Shots given");
    private readonly LevelWarning _warning = new();
    private readonly Button _tag;
    private readonly Column _choice;
    private readonly Node _prize = BuildPrize();

    /// <summary>The first of the level's balls to pot.</summary>
    private readonly Sphere[] _rack = [.. RackSpots[3].Select(spot => new Sphere(29, BallFaces.Numbered(1)).At(spot))];

    /// <param name="onArrived">Called once the popup has come to rest, when a lesson may begin.</param>
    public LevelPopup(Action play, Action askAboutTag, Action onArrived)
        : base(PopupTags.Playing, title: "", onClose: StackManager.Back, crest: Icons.EightBall)
    {
        Title.Name = "Level title";
        Board.Ribbon.Add(_warning.At(-220, -44).Turned(6));
        _tag = new Button("", ButtonStyle.Pink.Rimmed, askAboutTag).Sized(124, 78).Named("Points tag").At(196, 52).Turned(-10);
        _choice = new Column(Space.Medium - Space.Tiny) { new Divider("Choose boosters", 540), Boosters };
        Play = new Button("Play", ButtonStyle.Main, play);
        var target = BuildTarget();

        Add(new Node { target.At(0, -Space.Tiny) }.Sized(600, 188));
        AddRange([_choice, _prize]);
        Add(new Node { Play, _tag, Hand.At(120, 0), Tooltip.Hidden() }.Sized(Play.Size.X, Play.Size.Y));

        var arrive = new Clip("Arrive", ArrivalSeconds)
            .Scale(target, (0.1f, 0.8f), (0.4f, 1, Ease.OutBack))
            .Scale(Boosters, (0.2f, 0.7f), (0.5f, 1, Ease.OutBack))
            .RaiseAtEnd(onArrived);
        Add(new Animator(arrive) { InRealTime = true });
    }

    public Button Play { get; }

    public Row Boosters { get; } = new(Space.Huge + Space.Small);

    /// <summary>Points at Play in the first levels.</summary>
    public PointingHand Hand { get; } = new();

    public SpeechPlate Tooltip { get; } = new("Win this level to multiply your event points!") { IgnoresPointer = true };

    /// <param name="targets">The faces of the balls to pot; the first three are shown.</param>
    public void Show(string title, int balls, int shots, IEnumerable<SpherePattern> targets)
    {
        (Title.Text, _balls.Text, _shots.Text) = (title, $"{balls}", $"{shots}");
        var faces = targets.Take(_rack.Length).ToArray();
        foreach (var (index, ball) in _rack.Index())
        {
            ball.Active = index < faces.Length;
            if (ball.Active) (ball.Pattern, ball.Position) = (faces[index], RackSpots[faces.Length][index]);
        }
    }

    public void Dress(LevelSkin skin, bool hasBoosters)
    {
        Board.Recolor(skin.Frame, skin.Ribbon);
        Play.Style = Play.Style with { Ramp = skin.Button };
        _warning.Show(skin);
        (_choice.Active, _prize.Active) = (hasBoosters, !hasBoosters);
    }

    /// <param name="multiplier">None hides the tag.</param>
    public void ShowTag(string? multiplier) => (_tag.Active, _tag.Text) = (multiplier is not null, multiplier ?? "");

    public void ShowTooltip(ProgressBarEvents kind)
    {
        Tooltip.Icon.Picture = kind switch
        {
            ProgressBarEvents.CoinEvents => Icons.Coin,
            ProgressBarEvents.ComboEvents => Icons.Flame,
            _ => Icons.Trophy,
        };
        Tooltip.Active = true;
        Tooltip.StandBy(Box.Around(_tag.Position, _tag.Size), Vector2.UnitX);
    }

    private static Label Count(string name) => new Label("", TextStyle.Title.On(Palette.Cloth)).Named(name);

    private static Row Goal(Node emblem, Label count, string what) => new(Space.Medium)
    {
        emblem,
        new Column(-Space.Small) { count, new Label(what, TextStyle.LightBody.OfSize(26)) },
    };

    /// <summary>Up to three of the level's balls, the emblem beside a count of balls.</summary>
    private Node Rack() => new Node(RackName).Holding(_rack).Sized(124, 110);

    private static Column BuildPrize() => new()
    {
        new Vignette(Icons.CoinPile, side: 150),
        new Label("Pick up all the coins you can!", TextStyle.Body),
    };

    private Panel BuildTarget() => new(PanelStyle.Baize, 600, 176)
    {
        new Plaque("Target", width: 184, height: 54).At(0, 88),
        Goal(Rack(), _balls, "balls").At(-138, -6),
        new Panel(PanelStyle.Track.In(Palette.Cloth), 6, 96) { Alpha = 0.35f }.At(8, -6),
        Goal(new Sprite(CueAndBall, 108), _shots, "shots").At(146, -6),
    };
}
