/*
 * Draws the lightning over the table: Mark places the ring, Gather darkens the table and brings
 * the cloud, Flash and Hit throw bolts, and Clear fades it all out. The node is scaled by
 * TableLayout.Pixel, so its children are laid out in pixels while Mark and Hit take world
 * positions. Its fades and tweens run in real time, whatever the game's time scale.
 */
namespace Vexmoor.Game;

/// <summary>The ring that shows the lightning's reach, and the cloud that gathers over it. It measures in pixels.</summary>
public sealed class Storm : Node
{
    public const float Reach = Brelko_LightingManager.Radius / TableLayout.Pixel;

    private const float FadeSeconds = 0.35f;
    private const float Gloom = 0.45f;
    /// <summary>
    /// The ball waits out its 1.45 seconds in game time but Hit animates in real time, so the span
    /// is divided by the time scale. At a scale of 2 it would be 0.725.
    /// </summary>
    private const float StruckSeconds = Brelko_PositionHandle.StruckSeconds / Brelko_TimeManager.TimeScale;

    private static readonly Vector2 CloudSpot = new(0, Reach + 70);
    private static readonly Picture Ring = Picture.Load("lightning/ring");
    private static readonly Picture Cloud = Picture.Load("lightning/cloud");
    private static readonly Picture Arcs = Picture.Load("lightning/arcs");
    private static readonly Picture[] Bolts = [.. Enumerable.Range(1, 3).Select(n => Picture.Load($"lightning/bolt-{n}"))];

    private static readonly ParticleStyle Sparks = RewardEffects.Arrival with
    {
        Colors = [Color.White, Palette.Sky.Light, Palette.Brass.Light],
    };

    private static readonly ParticleStyle Smoke = new(Effects.Puff)
    {
        Burst = 8,
        Life = (0.4f, 0.7f),
        Size = (34, 58),
        EndScale = 1.5f,
        Speed = (50, 150),
        Drag = 3,
        Colors = [Palette.Slate.Light, Palette.Slate.Base],
    };

    private readonly Node _gloom = new Dim(alpha: 0) { IgnoresPointer = true, Active = false }.Scaled(3);
    private readonly Node _ring = new Sprite(Ring).Named("Lightning ring").Hidden();
    private readonly Node _bolts = new();
    private readonly Node _cloud = new Sprite(Cloud).Named("Storm cloud").At(CloudSpot).Hidden();

    public Storm() : base("Storm")
    {
        Scale = new Vector2(TableLayout.Pixel);
        var turn = new Clip("Turn", 24).Turn(_ring, (0, 0), (24, -360, Ease.Linear)).Looped();
        AddRange([_gloom.Sorted(TableOrder.AimLines), _ring.Sorted(TableOrder.AimLines + 1), _bolts, _cloud]);
        _ring.Attach(new Animator(turn) { InRealTime = true });
    }

    /// <summary>
    /// This moves the whole storm, so the cloud, the gloom and any bolts still fading go along with
    /// the ring.
    /// </summary>
    public void Mark(Vector2 point, bool isShown) => (WorldPosition, _ring.Active) = (point, isShown);

    public void Gather()
    {
        Fade(_gloom, Gloom);
        Fade(_cloud, 1);
        // The growth must start after Fade, which stops the tweens already running on the cloud.
        _cloud.Scaled(0.4f).ScaleTo(1, FadeSeconds).Eased(Ease.OutBack).InRealTime();
    }

    /// <summary>A bolt that hits nothing but the cloth.</summary>
    public void Flash()
    {
        // Angles from 180 to 360 keep the spot in the half of the ring away from the cloud, and
        // 0.85 keeps it inside the rim.
        ThrowBolt(Geometry.Direction(Dice.Range(180f, 360f)) * Dice.Range(0, Reach * 0.85f), width: 0.7f);
        _cloud.Bump(0.05f);
    }

    /// <summary>A bolt into a ball, which crackles and then goes up in smoke.</summary>
    public void Hit(Vector2 ball)
    {
        var spot = ToLocal(ball) ?? Vector2.Zero;
        var (arcs, smoke) = (new Sprite(Arcs), new Particles(Smoke));
        var struck = new Node("Struck ball") { smoke, arcs }.At(spot);
        _bolts.Add(struck);
        ThrowBolt(spot, width: 1.15f);

        // Rounding the step down makes the arcs jump by 137 degrees nine times instead of turning
        // smoothly. The last wait covers the longest life of a smoke puff, 0.7 seconds, so the
        // node is not destroyed under its smoke.
        new Sequence(struck)
            .Then(Tween.Value(arcs, 0, 9, StruckSeconds, step => arcs.Angle = MathF.Floor(step) * 137).Eased(Ease.Linear))
            .ThenCall(smoke.Play)
            .Then(arcs.FadeTo(0, 0.15f))
            .ThenWait(Smoke.Life.Max)
            .InRealTime()
            .OnComplete(struck.Destroy);
    }

    /// <summary>
    /// Bolts and struck balls are left alone here, because each destroys itself when its own tween
    /// ends.
    /// </summary>
    public void Clear()
    {
        _ring.Active = false;
        Fade(_gloom, 0);
        Fade(_cloud, 0);
    }

    private static void Fade(Node node, float alpha)
    {
        node.StopTweens();
        // A node must be active before it can fade in, and must stay active while it fades out.
        // Fading to 0 therefore changes nothing here, and the node is switched off on completion.
        node.Active |= alpha > 0;
        node.FadeTo(alpha, FadeSeconds).InRealTime().OnComplete(() => node.Active = alpha > 0);
    }

    private void ThrowBolt(Vector2 spot, float width)
    {
        // The bolt starts level with the cloud's middle, at 0.4 of the spot's x: a spot at x 100
        // is struck from x 40, so bolts fan out from the cloud.
        var way = CloudSpot + new Vector2(spot.X * 0.4f, 0) - spot;
        // The pivot at the foot pins the bolt to the struck spot. The picture stands upright, so a
        // way straight up, at 90 degrees, needs no turn.
        var bolt = new Sprite(Dice.Pick(Bolts)) { Pivot = new Vector2(0.5f, 0) }.Turned(way.Angle - 90);
        bolt.Scale = new Vector2(width, way.Length() / bolt.Size.Y);
        var flash = new Node
        {
            new Sprite(Effects.Glow, 260 * width) { Tint = Palette.Sky.Light },
            bolt,
            new Particles(Sparks, playsWhenShown: true),
        };

        _bolts.Add(flash.At(spot));
        flash.FadeTo(0, FadeSeconds).Eased(Ease.InQuad).InRealTime().OnComplete(flash.Destroy);
    }
}
