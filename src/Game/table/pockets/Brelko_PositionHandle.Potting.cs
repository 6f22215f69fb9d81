/*
 * Takes a potted ball off the cloth. RemoveBall notes the pocket and the speed, has DropCueBall or
 * DropObjectBall move the ball, then sets a delay after which BallIsPoted goes on. A fixed pocket,
 * or none, drops the ball below the table; a moveable one keeps it in its cup. EnterAsObjectBall
 * sets _FoundPot before it calls RemoveBall, because ScoreThePot pays nothing without it.
 */
namespace Vexmoor.Game;

public sealed partial class Brelko_PositionHandle
{
    private const int LastLevelReportingCueBallPots = 15;

    /// <summary>A ball slower than this is helped into its pocket.</summary>
    private const float TricklingSpeed = 0.25f;

    /// <summary>
    /// The boosts multiply the speed, while the nudges are speeds given towards the pocket, for a
    /// ball that may have none of its own.
    /// </summary>
    private const float TrickleBoost = 4;
    private const float TrickleBoostIntoCup = 5;
    private const float NudgeIntoCup = 3;
    private const float CueBallNudge = 10;

    private const float LowestPocketCap = 0.2f;
    private const float HighestPocketCap = 2;
    private const float PocketSpeed = 0.8f;
    private const float PocketSteeringRate = 10;
    private const float PocketAngularDamping = 3;

    /// <summary>The speed at which it was potted.</summary>
    public float save_ball_potted_velocity { get; private set; }

    /// <summary>
    /// Set afresh by each RemoveBall. BallIsPoted, FinishTheDrop and SetDisable read it later to
    /// tell a ball in the cup from one below the table.
    /// </summary>
    private bool m_moveablepot;

    /// <summary>The pocket that it last fell into; none after a spike or a lightning strike.</summary>
    public Brelko_Pots? EnteredPocket { get; private set; }

    /// <summary>Where an undo of its pot starts the ball from.</summary>
    public Vector3 stored_com_position { get; private set; }

    private bool IsTrickling => Rb.Velocity.Length() < TricklingSpeed;

    /// <summary>Sends the ball down, into a pocket or where it lies, and starts the delay at whose end it leaves.</summary>
    public void RemoveBall(Brelko_Pots? pocket)
    {
        Brelko_TutorialHandle.Instance.IsPowerEnable = false;
        EnteredPocket = pocket;
        stored_com_position = new Vector3((pocket?.CenterOfPots ?? Node).WorldPosition, TableLayout.BallDepth);
        m_collider.Material = TableMaterials.PottedBall;
        // Read before the drop changes the velocity; the delay of an object ball needs the speeds
        // before and after.
        save_ball_potted_velocity = Rb.Velocity.Length();
        m_moveablepot = pocket is { IsMoveablePockets: true };

        if (IsWhiteBall) DropCueBall(pocket);
        else DropObjectBall(pocket);

        var speed = Rb.Velocity.Length();
        var delay = IsWhiteBall ? PottingDelay.OfCueBall(speed) : PottingDelay.OfObjectBall(save_ball_potted_velocity, speed);
        CallAfter(delay, BallIsPoted);
    }

    private void DropCueBall(Brelko_Pots? pocket)
    {
        var level = Data.CurrentLevelNumber();
        if (Extends.IsLevelEditor() && level <= LastLevelReportingCueBallPots)
        {
            GameAnalyticsConfig.Instance.SetLevelEvents(LevelEventKind.WhiteBallPocket, level);
        }

        if (!m_moveablepot)
        {
            if (IsTrickling) Rb.ChangeVelocity(DirectionTo(pocket?.Node) * CueBallNudge);
            FallBelowTheTable();
        }
        else if (m_BallInMovement)
        {
            HelpIntoCup(TrickleBoost);
        }
        else
        {
            // The pocket ran over a resting cue ball, so no shot has opened a turn.
            Rb.ChangeVelocity(DirectionTo(pocket?.Node) * NudgeIntoCup);
            StartTurnWithoutAShot();
        }
    }

    private static void StartTurnWithoutAShot()
    {
        Brelko_PowerHandle.Instance.HideCueHandle();
        Cue._TargetLines.SetDisable();
        (Cue._isservicestart, Cue._isdatasent) = (true, true);
    }

    private void DropObjectBall(Brelko_Pots? pocket)
    {
        MarkPotted();
        if (IsObstacleBall) Brelko_CoinHandler.Instance.StopService();
        else ScoreThePot();

        if (pocket is { IsMoveablePockets: true })
        {
            // The ball rides along as the pocket's child and passes through the others until
            // SetDisable or ResetBalls lets them meet again.
            SetMeetsOtherBalls(false);
            Node.SetParent(pocket.Node);
            HelpIntoCup(TrickleBoostIntoCup);
        }
        else
        {
            if (pocket is not null && IsTrickling) Rb.Velocity *= TrickleBoost;
            FallBelowTheTable();
        }
    }

    private void ScoreThePot()
    {
        // Moves the ball between the lists first, so that they are current when the text is
        // updated.
        CheckDependencies();
        Brelko_UIHandler.Instance.UpdateBallText();
        State.BallPotedCounter();
        if (_FoundPot is null || is_ball_pocket_using_powers) return;

        if (Extends.IsLevelEditor())
        {
            WasPotScored = true;
            _FoundPot.OnCoinCollect();
            _FoundPot.PlayParticle();
        }
        else
        {
            Brelko_CoinHandler.Instance.StopService();
        }
    }

    private void HelpIntoCup(float boost)
    {
        // A ball at rest has no speed to multiply, so it gets a push. From 0.2, an object ball is
        // raised to 1 and a cue ball to 0.8; at 0.25 or more nothing changes.
        if (Rb.Velocity == Vector2.Zero) Rb.ChangeVelocity(DirectionTo(EnteredPocket?.Node) * NudgeIntoCup);
        else if (IsTrickling) Rb.Velocity *= boost;
    }

    private void FallBelowTheTable()
    {
        Node.Depth += TableLayout.PocketDrop;
        EnteredPocket?.Bottom?.Catch(m_collider);
    }

    /// <summary>
    /// Caps the speed at the entry speed, itself kept within 0.2 and 2, then draws it towards 0.8
    /// along the same heading. A ball potted at 3 is capped at 2, one potted at 0.1 at 0.2.
    /// </summary>
    private void SteerInPocket()
    {
        var heading = Rb.Velocity.Unit;
        var speed = MathF.Min(Rb.Velocity.Length(), Math.Clamp(save_ball_potted_velocity, LowestPocketCap, HighestPocketCap));
        Rb.Velocity = Geometry.Blend(heading * speed, heading * PocketSpeed, PocketSteeringRate * Time.FixedStep);
        Rb.AngularDamping = PocketAngularDamping;
    }
}
