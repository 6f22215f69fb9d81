namespace Vexmoor.Harness;

// Taking a shot, by the pointer alone. Points are on the table, in world units, and angles are the way the cue ball will go.
public sealed partial class TestGame
{
    /// <summary>The most degrees that one stroke of the aim wheel is asked for.</summary>
    private const float WheelStroke = 4;

    /// <summary>Longer than a tap, and long enough for the ring to catch up.</summary>
    private const int RingFrames = 14;

    public Brelko_CueController Cue
    {
        get
        {
            Runtime.MakeCurrent();
            return Brelko_CueController.Instance;
        }
    }

    public float Aim => Cue.AimDirection.Angle;

    /// <summary>The cue is out, and the power stick would take a press.</summary>
    public bool CanShoot
    {
        get
        {
            Runtime.MakeCurrent();
            return Brelko_CueController.Existing is { _TargetLines.Active: true, WhiteRotationupdate: false } cue
                && cue.ShotPowerIndicator is { IsOpen: true, CanPress: true } && CanClick(PowerStickView.KnobName);
        }
    }

    public Vector2 OnCanvas(Vector2 tablePoint)
    {
        Runtime.MakeCurrent();
        return Camera.Main.WorldToCanvas(tablePoint);
    }

    public TestGame WaitForCue()
    {
        RunUntil(() => CanShoot);
        return this;
    }

    /// <summary>Clicks the table and waits for the cue to turn. Near a ball, that aims at the ball's centre.</summary>
    public TestGame TapTable(Vector2 point)
    {
        ClickAt(OnCanvas(point));
        RunUntil(() => !Cue.ismoving);
        return this;
    }

    /// <summary>Aims the cue ball's centre exactly at a point, whatever lies near it.</summary>
    public TestGame AimAt(Vector2 point) => AimAlong((point - Cue.Node.WorldPosition).Angle);

    /// <summary>Aims to within a thousandth of a degree: by the ring when it is far to go, and else by the wheel.</summary>
    public TestGame AimAlong(float degrees)
    {
        var turn = Geometry.DeltaAngle(Aim, degrees);
        return Math.Abs(turn) > WheelStroke ? TurnRing(turn) : TurnWheel(turn);
    }

    public TestGame TurnRing(float degrees)
    {
        var ball = Cue.Node.WorldPosition;
        var inward = Geometry.Direction((TableLayout.Centre - ball).Angle);
        var arm = inward * (Brelko_Rotator.InnerRadius + Brelko_Rotator.OuterRadius) / 2;
        Press(OnCanvas(ball + arm));
        MoveTo(OnCanvas(ball + arm.Rotated(degrees)));
        RunFrames(RingFrames);
        Release();
        return this;
    }

    public TestGame TurnWheel(float degrees)
    {
        var grip = PointOf(AimView.WheelName);
        Drag(grip, grip + new Vector2(0, degrees * Brelko_SliderSequence.PixelsPerDegree), frames: 1);
        return this;
    }

    /// <param name="spin">Up to 1 long. Up is top spin, and down is back spin.</param>
    public TestGame SetSpin(Vector2 spin)
    {
        Click(SpinView.ButtonName);
        RunUntil(() => Brelko_SpinHandle.Instance.coll.IsLive);
        Drag(Vector2.Zero, spin * Brelko_SpinHandle.Reach / TableLayout.Pixel, frames: 2);
        return this;
    }

    /// <summary>Takes the knob and pulls it, without letting go.</summary>
    /// <param name="power">From 0 to 1; the stick goes in hundredths.</param>
    public TestGame PullStick(float power)
    {
        var knob = PointOf(PowerStickView.KnobName) + new Vector2(0, PowerGauge.Travel / 2);
        Press(knob);
        MoveTo(knob - new Vector2(0, power * PowerGauge.Travel), frames: 2);
        return this;
    }

    /// <summary>Pulls the stick, lets go, and returns once the cue ball is struck.</summary>
    /// <inheritdoc cref="PullStick"/>
    public TestGame Shoot(float power)
    {
        PullStick(power).Release();
        RunUntil(() => Cue._isballmoving, timeout: 2);
        return this;
    }

    /// <summary>Returns when the balls have stopped and the shot is judged. The cue comes back a little later.</summary>
    public TestGame WaitForTurnEnd()
    {
        RunUntil(() => !Cue._isballmoving);
        return this;
    }
}
