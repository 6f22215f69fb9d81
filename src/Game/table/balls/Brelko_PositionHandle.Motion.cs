namespace Vexmoor.Game;

public sealed partial class Brelko_PositionHandle
{
    private const float Mass = 0.08f;
    private const float IdleAngularDamping = 1.25f;

    /// <summary>Negative on purpose: it gives back a little of what rolling costs, so that balls run on.</summary>
    private const float IdleLinearDamping = -0.05f;

    /// <summary>The stop threshold on the <b>squared</b> speed.</summary>
    private const float m_minvelocity = 0.005f;

    private const float m_minangularvelocity = 0.25f;

    private const float SlowSpeed = 1.25f;
    private const float CreepingSpeed = 0.4f;
    private const float SlowSpin = 4.5f;
    private const float TimeToCountAsMoved = 0.05f;
    private const float TimeBeforeBraking = 3;
    private const float TimeBeforeBrakingAnySpin = 4.5f;

    /// <summary>Degrees. A straighter hit than this counts as full.</summary>
    private const float FullBallAngle = 0.5f;

    private const float FullBallAngularDamping = 1.5f;

    public bool m_BallInMovement { get; private set; }

    /// <summary>The ball has moved in this turn.</summary>
    public bool IsPositionChanged { get; set; }

    /// <summary>How long the ball has been slow. It gains a whole frame in every step, and so runs ahead of the clock.</summary>
    private float m_BallMovementTime;

    private bool _isPushed;

    public bool IsMoving => Rb.Velocity != Vector2.Zero;

    private bool HasAllButStopped =>
        Rb.Velocity.LengthSquared() < m_minvelocity && Rb.AngularVelocity.Length() < m_minangularvelocity;

    private bool IsRolling => Rb.Velocity != Vector2.Zero && Rb.AngularVelocity != Vector3.Zero;

    private bool IsDueToBrake => m_BallMovementTime > TimeBeforeBrakingAnySpin
        || (m_BallMovementTime > TimeBeforeBraking && Rb.AngularVelocity.Length() < SlowSpin);

    public void StopTweening()
    {
        Node.StopTweens(TweenPool.Side);
        RestoreIdleSettings();
    }

    /// <summary>After a full hit without spin the cue ball follows on less far.</summary>
    /// <param name="angle">The cut of its first contact, in degrees.</param>
    public void CheckDrag(float angle)
    {
        if (!Cue._isservicestart || !IsWhiteBall || State.isWhiteBallPoted || IsTeleport) return;
        if (angle >= FullBallAngle || Cue.HasSpin) return;

        (Rb.LinearDamping, Rb.AngularDamping) = (0, FullBallAngularDamping);
    }

    /// <summary>A zone's force for the next step, which starts a ball so gently that it would pass for stopped.</summary>
    public void Push(Vector2 force)
    {
        Rb.AddForce(force);
        _isPushed = true;
    }

    public void StopBalls() => Rb.IsKinematic = true;

    protected override void OnFixedStep()
    {
        if (Undo.is_undo_applying)
        {
            RestoreIdleSettings();
            return;
        }

        if (m_startingpot) FinishTheDrop();
        else if (m_BallInMovement) SlowDown();

        if (IsInPocket && save_ball_potted_velocity != 0) SteerInPocket();
        if (m_BallInMovement && IsActivated && HasAllButStopped && !_isPushed) ComeToRest();
        _isPushed = false;

        if (IsRolling) m_BallInMovement = true;
        else m_BallMovementTime = 0;
    }

    public void RestoreIdleSettings() =>
        (Rb.Mass, Rb.LinearDamping, Rb.AngularDamping) = (Mass, IdleLinearDamping, IdleAngularDamping);

    /// <summary>Damping alone never quite stops a ball, so one that has crept for a while is braked ever harder.</summary>
    private void SlowDown()
    {
        if (m_BallMovementTime > TimeToCountAsMoved) IsPositionChanged = true;

        var speed = Rb.Velocity.Length();
        if (speed >= SlowSpeed) return;

        if (!IsDueToBrake) m_BallMovementTime += Time.RealDelta;
        else if (speed >= CreepingSpeed) m_BallMovementTime = 0;
        else (Rb.LinearDamping, Rb.AngularDamping) = (Rb.LinearDamping + Time.RealDelta, Rb.AngularDamping + Time.RealDelta / 2);
    }

    private void ComeToRest()
    {
        Rb.LinearDamping = IdleLinearDamping;
        Rb.Sleep();
        m_BallInMovement = false;
        Brelko_PowerHandle.Instance.ResetSticks();
    }
}
