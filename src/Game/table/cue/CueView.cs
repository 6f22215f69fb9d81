/*
 * Assembles the nodes of a shot and wires them into the controller that it attaches to the cue
 * ball. The parts come first because they feed one another: the power stick takes the cue, the
 * spin selector takes the button's small dot, and the controller takes pieces of nearly all. Build
 * then returns them under a separate node, the world parts beside a canvas that holds the side
 * controls.
 */
namespace Vexmoor.Game;

public static class CueView
{
    /// <summary>The groups beside the table, each at x 0 in its own units, so that they can change sides.</summary>
    public const string PowerGroup = "control_powers";

    /// <inheritdoc cref="PowerGroup"/>
    public const string AimGroup = "control_rotation_sliders";

    private const float SideX = 820;

    /// <summary>
    /// Given in canvas pixels and scaled to world units, since the shadow lies on the table.
    /// </summary>
    private static readonly Vector2 ShadowOffset = new Vector2(10, -16) * TableLayout.Pixel;

    /// <summary>Gives the cue ball its controller, and builds the cue, the aim lines and the shot controls around it.</summary>
    public static Node Build(Node cueBall)
    {
        var cue = BuildCue(out var stick);
        var ring = AimView.BuildRing();
        var lines = AimView.BuildLines(out var cueLine, out var ghost, out var ballLine, out var flow);
        var tapEffect = AimView.BuildTapEffect(out var ripple);
        var powerStick = PowerStickView.Build(cue, out var power);
        var spinButton = SpinView.BuildButton(out var smallDot);
        // CheckPosition takes half the node's X scale as its radius, so the scale of 0.5 set below
        // gives 0.25. Until the first setposition the probe waits at twice the cloth's size.
        var probe = new CheckOverlapPosition();

        var controller = cueBall.Attach(new Brelko_CueController
        {
            _CueHandle = new Node("CueHandle") { ring, cue },
            _CueSprite = stick,
            _CueHandleSprite = power.Gauge.Stick,
            ShotPowerIndicator = power,
            CueRotator = ring,
            _taponparticle = ripple,
            _TargetLines = lines,
            _line01 = cueLine,
            _circle = ghost,
            _line03 = ballLine,
            _DirectionFlow = flow,
            _CueBallHand = BuildHandMarker(),
            BallInHandBG = new PlacementSpot().Named("PlacementSpot").Sorted(TableOrder.AimLines).Hidden(),
            OverlapSphere = probe,
        });

        // These nodes are not children of the cue ball, so its rolling and growing do not turn or
        // scale them; PutCueAtBall copies its position to the handle.
        return new Node("Shot")
        {
            lines,
            tapEffect,
            controller.BallInHandBG,
            controller._CueHandle,
            controller._CueBallHand,
            new Node("Probe") { probe }.Scaled(0.5f).At(TableLayout.Cloth.Size * 2),
            new Canvas("Shot controls", SortOrders.Table + 1)
            {
                new Node(PowerGroup) { powerStick.At(0, -5) }.At(-SideX, 0),
                new Node(AimGroup) { spinButton.At(0, 316), AimView.BuildWheel().At(0, -58) }.At(SideX, 0),
            },
            SpinView.BuildSelector(smallDot),
        };
    }

    private static Node BuildCue(out Sprite stick)
    {
        var (picture, shadow) = (ShotArt.OnTable(ShotArt.Cue), ShotArt.OnTable(ShotArt.CueShadow));
        // The handle's right axis points back along the cue, so positive X leads away from the
        // shot. Half the width puts the tip, at the picture's left, TipGap from the ball's edge:
        // with radius 0.3, gap 0.1 and width 4, the centre is at 2.4 and the tip at 0.4.
        stick = picture.At(TableLayout.BallRadius + Brelko_PowerHandle.TipGap + picture.Size.X / 2, 0);

        // The light stays where it is, however the cue turns.
        var castShadow = new EachFrame(() => shadow.WorldPosition = picture.WorldPosition + ShadowOffset);
        return new Node("Cue") { shadow, picture, castShadow }.Hidden();
    }

    private static Node BuildHandMarker()
    {
        var arrows = ShotArt.OnTable(ShotArt.HandArrows);
        var hand = new Sprite(Icons.Hand, side: 0.7f).Turned(25);
        // Arrows and hand reach their far pose together at 1 and are back at their first values at
        // 2, so the loop restarts without a jump.
        var beckon = new Clip("Beckon", 2)
            .Scale(arrows, (0, 0.9f), (1, 1.05f, Ease.InOutSine), (2, 0.9f, Ease.InOutSine))
            .Move(hand, (0, new(0.36f, -0.36f)), (1, new(0.43f, -0.45f), Ease.InOutSine),
                (2, new(0.36f, -0.36f), Ease.InOutSine))
            .Looped();
        return new Node("HandMarker") { arrows, hand, new Animator(beckon) }.Hidden();
    }
}
