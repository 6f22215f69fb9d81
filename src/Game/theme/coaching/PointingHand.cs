namespace Vexmoor.Game;

/// <summary>A gloved hand that shows a click or a drag over and over. Its origin is where the finger comes down.</summary>
public sealed class PointingHand : Node
{
    private const float Side = 128;
    private const float Lean = 28;
    private const float Pressed = 0.88f;
    private const string ClickClip = "Click";
    private const string DragClip = "Drag";

    private static readonly Vector2 Fingertip = new(0.38f, 0.97f);
    private static readonly Vector2 Lifted = new(22, -34);

    private readonly Node _grip;
    private readonly Animator _animator;
    private Func<float, Vector2>? _way;

    public PointingHand() : base("Hand")
    {
        var glove = new Sprite(Icons.Hand, Side) { Pivot = Fingertip }.Turned(Lean);
        var ripple = new Sprite(Effects.Ring, Side);
        _grip = new Node { ripple, glove };
        _animator = new Animator(Click(glove, ripple), Drag(glove, ripple)) { InRealTime = true };
        IgnoresPointer = true;
        Add(_grip);
        Add(_animator);
    }

    /// <summary>How far the drag has got, from 0 to 1, for whatever should move along with it.</summary>
    public float Progress { get; private set; }

    /// <summary>Has it drag in a straight line instead of clicking.</summary>
    public PointingHand Drags(Vector2 way) => Drags(progress => way * progress);

    /// <param name="way">The finger's place for each <see cref="Progress"/>.</param>
    public PointingHand Drags(Func<float, Vector2> way)
    {
        _way = way;
        _animator.Play(DragClip);
        return this;
    }

    private Clip Click(Node glove, Node ripple) => new Clip(ClickClip, 1.1f)
        .Move(glove, (0, Lifted), (0.35f, Vector2.Zero), (0.55f, Vector2.Zero), (1.1f, Lifted))
        .Scale(glove, (0.25f, 1), (0.4f, Pressed), (0.7f, 1))
        .Scale(ripple, (0.35f, 0.2f), (0.9f, 1, Ease.OutCubic))
        .Fade(ripple, (0.34f, 0), (0.35f, 1), (0.9f, 0))
        .Raise(0, ResumeDrag)
        .Looped();

    private Clip Drag(Node glove, Node ripple) => new Clip(DragClip, 2.1f)
        .Move(glove, (0, Lifted), (0.3f, Vector2.Zero), (1.55f, Vector2.Zero), (1.8f, Lifted))
        .Scale(glove, (0.15f, 1), (0.35f, Pressed), (1.55f, Pressed), (1.7f, 1))
        .Fade(glove, (0, 0), (0.15f, 1), (1.65f, 1), (1.85f, 0))
        .Scale(ripple, (0.25f, 0.2f), (0.45f, 0.5f), (1.55f, 0.5f), (1.8f, 1))
        .Fade(ripple, (0.25f, 0), (0.35f, 0.9f), (1.55f, 0.9f), (1.8f, 0))
        .Drive(share => _grip.Position = _way?.Invoke(share) ?? default, (0.45f, 0), (1.35f, 1))
        .Drive(share => Progress = share, (0.45f, 0), (1.35f, 1), (1.55f, 1), (1.7f, 0))
        .Looped();

    // An animator starts over from its first clip whenever it is shown again.
    private void ResumeDrag()
    {
        if (_way is not null) _animator.Play(DragClip);
    }
}
