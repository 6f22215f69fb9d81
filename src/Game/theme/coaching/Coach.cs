namespace Vexmoor.Game;

/// <summary>
/// How the game teaches: dusk over all but one thing, a hand on that thing, and a few words beside it. It belongs at the centre
/// of a canvas, starts hidden, and opens whenever it is shown. Controls answer only through the holes in its shade.
/// </summary>
public sealed class Coach : Node
{
    public const float FadeSeconds = 0.25f;

    private const float ShadeAlpha = 0.72f;
    private const string CloseTrigger = "IsClose";

    /// <summary>From this near an edge of the canvas, the plate stands on the side away from it.</summary>
    private static readonly Vector2 EdgeBand = new(260, 330);

    private readonly Animator _animator;
    private readonly Node _words;

    public Coach(string name, SpeechPlate plate) : base(name)
    {
        (Plate, Active) = (plate, false);
        _words = new Node { plate };
        _words.Attach(new Animator(Rise(_words)) { InRealTime = true });
        var open = new Clip("Open", FadeSeconds).Fade(this, (0, 0), (FadeSeconds, 1));
        var close = new Clip("Close", FadeSeconds).Fade(this, (0, 1), (FadeSeconds, 0)).RaiseAtEnd(() => Active = false);

        AddRange([Shade, Hand, _words]);
        _animator = Attach(new Animator(open, close) { InRealTime = true }.OnTrigger(CloseTrigger, close.Name));
        Attach(new EachFrame(Follow));
    }

    public Spotlight Shade { get; } = new(Canvas.FullSize, Palette.Dusk.WithAlpha(ShadeAlpha)) { BlocksPointer = true };

    public PointingHand Hand { get; } = new();

    public SpeechPlate Plate { get; }

    /// <summary>Off for a note that asks for no click on its subject.</summary>
    public bool HasHand { get => Hand.Alpha > 0; init => Hand.Alpha = value ? 1 : 0; }

    /// <summary>From the middle of the subject to where the finger comes down.</summary>
    public Vector2 HandOffset { get; set; }

    /// <summary>On which side of the subject the plate stands, as a unit step; where there is room unless given.</summary>
    public Vector2? PlateSide { get; set; }

    /// <summary>What it is about, asked every frame. The first is pointed at, and any others are only lit.</summary>
    public Func<IEnumerable<Hole>> Subjects { get; set; } = () => [];

    /// <summary>Boxes of the canvas that the plate must leave in sight, such as counters that the lesson talks about.</summary>
    public Func<IEnumerable<Box>> KeepClear { get; init; } = () => [];

    /// <summary>Shown, and not fading away.</summary>
    public bool IsOpen => Active && Shade.BlocksPointer;

    /// <summary>The hand and the plate are out.</summary>
    public bool IsSpeaking => _words.Active;

    /// <summary>A hole for a control, or for anything else that has a size.</summary>
    public static Hole Around(Node node, float margin = Space.Small) => new(node.CanvasBox(margin), Space.Large + margin);

    /// <param name="radius">In canvas pixels.</param>
    public static Hole Around(Vector2 worldPoint, float radius) => Hole.Circle(Camera.Main.WorldToCanvas(worldPoint), radius);

    public void Open(Node subject)
    {
        Subjects = () => [Around(subject)];
        Open();
    }

    /// <param name="isSpeaking">Without it only the shade comes, until <see cref="Speak"/>.</param>
    public void Open(bool isSpeaking = true)
    {
        Active = Shade.BlocksPointer = true;
        if (isSpeaking) Speak();
        else Hand.Active = _words.Active = false;

        _animator.Rebind();
        Follow();
    }

    public void Speak()
    {
        Hand.Active = _words.Active = true;
        Log.Info($"Hint: {Name}.");
    }

    /// <summary>Fades away and then hides. The pointer is let through at once.</summary>
    public void Close()
    {
        if (!IsOpen) return;

        Shade.BlocksPointer = false;
        _animator.SetTrigger(CloseTrigger);
    }

    private static Clip Rise(Node words) => new Clip("Rise", 0.45f)
        .Fade(words, (0, 0), (FadeSeconds / 2, 1))
        .MoveY(words, (0, -Space.Huge), (0.45f, 0, Ease.OutBack));

    private static Vector2 RoomySide(Vector2 centre)
    {
        var inner = Canvas.FullSize / 2 - EdgeBand;
        if (Math.Abs(centre.X) > inner.X) return new Vector2(-Math.Sign(centre.X), 0);
        return centre.Y > inner.Y ? -Vector2.UnitY : Vector2.UnitY;
    }

    private void Follow()
    {
        Shade.Holes.Clear();
        Shade.Holes.AddRange(Subjects());
        if (Shade.Holes is not [{ Box: var subject }, ..]) return;

        Hand.Position = subject.Centre + HandOffset;
        var side = PlateSide ?? RoomySide(subject.Centre);
        var kept = KeepClear().ToList();
        foreach (var tried in new[] { side, -side, new Vector2(side.Y, side.X), new Vector2(-side.Y, -side.X) })
        {
            Plate.StandBy(subject, tried);
            if (!kept.Exists(Plate.Covers)) return;
        }

        Plate.StandBy(subject, side);
    }
}
