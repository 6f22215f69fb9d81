/*
 * Builds the coaches, the pocket guide and the control clips that Brelko_TutorialHandle opens,
 * closes and plays. Positions are supplied as functions or recomputed each frame, so the lit holes
 * follow the balls and controls as they stand when shown. Control also flows back: the clips call
 * the handle at their end to start the knob and wheel demonstrations. The handle must set
 * SuggestedPot before it opens the rotation mask or the guide, since both draw from it.
 */
namespace Vexmoor.Game;

/// <summary>The masks and hands of the first lesson.</summary>
internal static class FirstLessonView
{
    private const float BallLight = 74;
    /// <summary>
    /// A fraction of the gauge's travel, shared by the hand and the knob so that they move
    /// together.
    /// </summary>
    private const float DemoPull = 0.55f;
    private const float WheelDrag = 240;

    private static Brelko_TutorialHandle Tutorial => Brelko_TutorialHandle.Instance;

    private static Brelko_CueController Cue => Brelko_CueController.Instance;

    private static Brelko_PowerHandle Stick => Brelko_PowerHandle.Instance;

    private static DragPad WheelPad => Brelko_SliderSequence.Instance.Pad;

    /// <summary>
    /// The close button is handed out separately because the first lesson hides it, while other
    /// uses of the mask let the player skip.
    /// </summary>
    public static Coach BuildBallMask(out Node closeButton)
    {
        var mask = new Coach("BallMask", new SpeechPlate(""))
        {
            HandOffset = new Vector2(8, -10),
            PlateSide = Vector2.UnitY,
            KeepClear = HudCounters,
        };
        // With no ball left to pot there is nothing to light, so the list is empty.
        mask.Subjects = () => Brelko_TutorialHandle.LessonBall is { } ball ? [Light(ball.Node), Light(Cue.Node)] : [];
        var close = new CloseButton(() => Tutorial.SkipBallMask()).Scaled(0.7f);
        // Pinned again each frame because the plate's text, and so its place and size, can change.
        // A 400 by 200 plate at the origin puts the button at (200, 100), less the small inset on
        // both axes.
        close.Attach(new EachFrame(() => close.Position = mask.Plate.Position + mask.Plate.Size / 2 - new Vector2(Space.Small)));
        mask.Add(close);
        closeButton = close;
        return mask;

        static Hole Light(Node ball) => Coach.Around(ball.WorldPosition, BallLight);
    }

    public static Coach BuildStickMask(out Component knobDemo)
    {
        var mask = new Coach("StickMask", new SpeechPlate("Pull the stick to shoot"))
        {
            HandOffset = new Vector2(0, PowerGauge.Travel / 2),
            Subjects = () => [BesideTable(Stick.Gauge, height: 700), AroundShot(PotInPlay())],
            KeepClear = HudCounters,
        };
        mask.Hand.Drags(new Vector2(0, -DemoPull * PowerGauge.Travel));
        // Starts disabled; the handle switches it on with the hint and off again when the hint
        // ends.
        knobDemo = mask.Attach(new EachFrame(PullKnob) { Enabled = false });
        return mask;

        void PullKnob()
        {
            // Once the player holds the stick, the demonstration must leave the gauge alone or it
            // would overwrite their pull. Halfway through the drag it sets 0.275.
            if (!Stick.isCueTouch) Stick.Gauge.Pull = DemoPull * mask.Hand.Progress;
        }
    }

    public static Coach BuildRotationMask()
    {
        var mask = new Coach("RotationMask", new SpeechPlate("Drag slider to rotate stick"))
        {
            Subjects = () => [BesideTable(WheelPad, height: 580), AroundShot(Tutorial.SuggestedPot)],
            KeepClear = HudCounters,
        };
        // Centred on the wheel: progress 0 to 1 moves the hand from -120 to 120 when the wheel
        // must go up, and the reverse when down.
        mask.Hand.Drags(progress => new Vector2(0, Tutorial.WheelWay * WheelDrag * (progress - 0.5f)));
        return mask;
    }

    /// <summary>It stays up after the mask has gone, until the aim has found the pocket.</summary>
    public static Node BuildPocketGuide()
    {
        var way = new Line(9, Palette.Brass.Light) { Dashes = (0, 22) };
        var target = new Sprite(Effects.Ring, 130) { Tint = Palette.Gold };
        var arrow = new Sprite(Icons.Arrow, 84);
        var pointer = new Node { arrow };
        // Each track ends on its starting value, so the loop repeats without a jump.
        var pulse = new Clip("Pulse", 0.9f)
            .Scale(target, (0, 0.85f), (0.45f, 1.1f), (0.9f, 0.85f))
            .MoveX(arrow, (0, 190), (0.45f, 220), (0.9f, 190))
            .Looped();
        return new Node("PocketGuide") { way, target, pointer, new Animator(pulse) { InRealTime = true }, new EachFrame(Follow) }
            .Hidden();

        // The line starts a little way from the ball's centre, towards the pocket. Turning the
        // pointer by 90 or -90 degrees makes the arrow's sideways pulse run up or down beside the
        // wheel.
        void Follow()
        {
            var (ball, pocket) = (OnCanvas(Tutorial.SuggestedPot.Ball), OnCanvas(Tutorial.SuggestedPot.Pocket));
            way.SetPoints(ball + (pocket - ball).Unit * Space.Large, pocket);
            target.Position = pocket;
            (pointer.WorldPosition, pointer.Angle) = (WheelPad.WorldPosition, 90 * Tutorial.WheelWay);
        }
    }

    /// <summary>
    /// The handle plays these clips by name and times its spoken hints with the same constants, so
    /// a clip's length and the matching delay must stay equal.
    /// </summary>
    public static Animator BuildControlClips() => new(
        new Clip("Rest"),
        StickEntrance(Brelko_TutorialHandle.StickIntroClip, Brelko_TutorialHandle.IntroSeconds),
        StickEntrance(Brelko_TutorialHandle.StickAgainClip, Brelko_TutorialHandle.StickAgainSeconds),
        new Clip(Brelko_TutorialHandle.WheelIntroClip, Brelko_TutorialHandle.IntroSeconds)
            .Raise(0.5f, () => Brelko_SliderSequence.Instance.Node.PunchScale(0.08f, 0.5f, vibrato: 3).InRealTime())
            .RaiseAtEnd(() => Tutorial.ActiveSlider()));

    private static Clip StickEntrance(string name, float seconds) => new Clip(name, seconds)
        .Raise(0, () => Stick._animation.Play(Brelko_PowerHandle.ShowClip))
        .RaiseAtEnd(() => Tutorial.ActiveStick());

    /// <summary>The lesson counts the balls and the shots, so its words keep off the counters.</summary>
    private static IEnumerable<Box> HudCounters()
    {
        var bar = Brelko_UIHandler.Instance._MainPanel;
        return new Node[] { bar.Balls, bar.Shots, bar.Score }.Select(counter => counter.CanvasBox());
    }

    private static Vector2 OnCanvas(Vector2 tablePoint) => Camera.Main.WorldToCanvas(tablePoint);

    /// <summary>
    /// In the first half no pot has been stored yet, so one is worked out from where the balls lie;
    /// later the wheel lesson's stored pot is used. Without a lesson ball the cue ball's own
    /// position stands in.
    /// </summary>
    private static EasiestPot PotInPlay() => Tutorial.IsScreenCompleted
        ? Tutorial.SuggestedPot
        : EasiestPot.Find(Cue.Node.WorldPosition, (Brelko_TutorialHandle.LessonBall?.Node ?? Cue.Node).WorldPosition);

    private static Hole BesideTable(Node control, float height) =>
        new(Box.Around(OnCanvas(control.WorldPosition), new Vector2(2 * BallLight, height)), BallLight);

    /// <summary>
    /// Takes the box around cue ball, object ball and pocket, then widens it by 74 on each side.
    /// Points (0, 0), (100, 50) and (300, 200) give a box of 448 by 348 centred on (150, 100).
    /// </summary>
    private static Hole AroundShot(EasiestPot pot)
    {
        Vector2[] points = [OnCanvas(Cue.Node.WorldPosition), OnCanvas(pot.Ball), OnCanvas(pot.Pocket)];
        var (min, max) = (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        return new Hole(Box.Around((min + max) / 2, max - min + new Vector2(2 * BallLight)), BallLight);
    }
}
