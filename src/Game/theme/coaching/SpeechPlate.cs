namespace Vexmoor.Game;

/// <summary>A few words beside the thing that they are about, with a tail that points at it.</summary>
public sealed class SpeechPlate : Node
{
    private const float LongestLine = 520;
    private const float IconSide = 104;
    private const float TailReach = 34;

    /// <summary>The tail keeps off the round corners.</summary>
    private const float CornerReach = 64;

    private static readonly Picture Tail = Picture.Load("coaching/tail");

    private readonly Sprite _tail = new(Tail);
    private readonly Tray _tray;

    /// <param name="heading">Goes over the text, which is then quieter.</param>
    /// <param name="icon">The fox unless given.</param>
    public SpeechPlate(string text, string? heading = null, Picture? icon = null) : base("SpeechPlate")
    {
        Heading = new Label(heading ?? "", TextStyle.Outlined(46).In(Palette.Gold)) { Active = heading is not null };
        var style = heading is null ? TextStyle.Number : TextStyle.LightBody;
        Label = new Label(text, style) { MaxWidth = LongestLine, Wraps = true };
        Icon = new Sprite(icon ?? Icons.Fox, IconSide);
        _tray = new Tray(PanelStyle.Plate, gap: Space.Medium) { Padding = new Vector2(Space.Large + Space.Tiny, 30) };
        _tray.Add(new Row(Space.Medium) { Icon, new Column(Space.Tiny) { Heading, Label } });
        base.Add(_tail);
        base.Add(_tray);
    }

    public Label Heading { get; }

    public Label Label { get; }

    public Sprite Icon { get; }

    public override Vector2 Size => _tray.Size;

    /// <summary>What is added, such as a button, goes under the words.</summary>
    public override void Add(Node child) => _tray.Add(child);

    /// <summary>Stands next to a box of the canvas, and within the canvas.</summary>
    /// <param name="side">A unit step along one axis, from the box to the plate.</param>
    public void StandBy(Box subject, Vector2 side)
    {
        var room = (Canvas.FullSize - Size) / 2 - new Vector2(Space.Medium);
        var spot = subject.Centre + side * ((subject.Size + Size) / 2 + new Vector2(TailReach + Space.Small));
        Position = Vector2.Round(Vector2.Clamp(spot, -room, room));

        var slide = Vector2.Max(Size / 2 - new Vector2(CornerReach), Vector2.Zero) * (Vector2.One - Vector2.Abs(side));
        _tail.Position = Vector2.Clamp(subject.Centre - Position, -slide, slide) - side * Size / 2;
        _tail.Angle = (-side).Angle;
    }

    /// <summary>Whether the plate, where it stands, lies over part of a box of the canvas.</summary>
    public bool Covers(Box box) => Box.Around(Position, Size).Overlaps(box);

    /// <summary>Draws the eye back to the words, as after a click in the wrong place.</summary>
    public void Punch(float seconds = 0.5f, int vibrato = 6, float elasticity = 0.25f)
    {
        if (ActiveInTree && !this.IsTweening) this.PunchScale(0.25f, seconds, vibrato, elasticity).InRealTime();
    }
}
