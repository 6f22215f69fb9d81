namespace Vexmoor.Game;

/// <summary>Turning the cue by a drag, and by itself at the start of a turn.</summary>
public sealed partial class Brelko_CueController
{
    /// <summary>The pointer's speed, in pixels a second, from which a drag turns the cue at its full rate.</summary>
    private const float maxSpeed = 600;

    /// <summary>At the full rate the cue keeps up with a pointer that circles the ball about halfway along it.</summary>
    private const float DegreesPerPixel = 0.225f;

    /// <summary>The share of that rate left to the slowest drag, which is for fine aim.</summary>
    private const float SlowestShare = 0.2f;

    private const float RingFadeInSeconds = 0.2f;
    private const float RingFadeOutSeconds = 0.1f;

    /// <summary>A drag on the table is under way.</summary>
    private bool _isdisplaytouch;

    private Vector2 previousMousePosition;

    /// <summary>The picture of the rotation ring.</summary>
    public required Node CueRotator { get; init; }

    public bool IsRotatorOn { get; private set; }

    /// <summary>Point the cue at a ball in the next fixed step.</summary>
    public bool WhiteRotationupdate { get; set; }

    /// <summary>The ball is at rest and the shot has not begun. Once the knob is taken, the aim is final.</summary>
    public bool CanTurnCue =>
        _isservicestart && !_iswhiteballmoving && !_isballmoving && !_isstartedshoot && !ShotPowerIndicator.isCueTouch;

    private bool IsDragTurning =>
        _isdisplaytouch && Pointer.IsHeld && CanTurnCue && !ShotGuards.IsInterrupted
        && !ShotGuards.DoesLessonLockAim && !Tutorial.IsSliderHintShowing && !State.IsToolTipProcessing;

    public void FadeInRotator() => FadeRotator(isOn: true, RingFadeInSeconds);

    public void FadeOutRotator() => FadeRotator(isOn: false, RingFadeOutSeconds);

    private void FadeRotator(bool isOn, float seconds)
    {
        if (IsRotatorOn == isOn) return;

        IsRotatorOn = isOn;
        CueRotator.StopTweens();
        CueRotator.FadeTo(isOn ? 1 : 0, seconds);
    }

    private void Aim()
    {
        // Not before the balls are where the shot will find them.
        var isTableSet = _iscanshowcontroller && !ShotGuards.AreBallsBeingPlaced;
        if (WhiteRotationupdate && isTableSet && !Hud._IsGameCompleted) AimAtEasiestBall();
        if (_isballmoving || _Brelko_PositionHandle.m_BallInMovement) return;

        PutCueAtBall();
        rotateCue();
        if (_iscanshowcontroller) DrawTargetLines();
    }

    private void AimAtEasiestBall()
    {
        // A turn's end puts the remaining balls in order; before the first there is none.
        var balls = Turns._RemainingBalls.FindAll(ball => ball.Node.Active);
        var target = balls.Count == 0 ? null : isFistShoot ? balls[0] : Dice.Pick(balls);
        _CueHandle.Angle = FindAngle(target?.Node.WorldPosition ?? Vector2.Zero);
        WhiteRotationupdate = false;
    }

    private void BeginDrag() => (_isdisplaytouch, previousMousePosition) = (true, Pointer.Position);

    private void rotateCue()
    {
        // Measured from step to step: frames hold unequal numbers of steps, and a frame's movement would count unevenly.
        var movement = Pointer.Position - previousMousePosition;
        previousMousePosition = Pointer.Position;

        if (Pointer.WentUp) FadeOutRotator();
        if (!IsDragTurning) return;

        if (HasPointerMoved) FadeInRotator();
        if (ismoving || Brelko_Rotator.Instance.IsHeld || movement == Vector2.Zero) return;

        var NormalizeSpeed = Math.Clamp(movement.Length() / Time.RealDelta / maxSpeed, SlowestShare, 1);
        _CueHandle.Angle += AroundBall(movement) * NormalizeSpeed * DegreesPerPixel;
    }

    /// <summary>The pixels of a movement that go anticlockwise round the cue ball, by its larger axis.</summary>
    private float AroundBall(Vector2 movement)
    {
        var side = Pointer.WorldPosition - Node.WorldPosition;
        var (is_upper_side, is_right_side) = (side.Y > 0, side.X > 0);
        if (Math.Abs(movement.X) > Math.Abs(movement.Y)) return is_upper_side ? -movement.X : movement.X;
        return is_right_side ? movement.Y : -movement.Y;
    }
}
