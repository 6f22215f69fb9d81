namespace Vexmoor.Game;

public sealed partial class Brelko_PositionHandle
{
    private const float TimeUnderTheTable = 4;
    private const float TimeInTheCup = 1;
    private const float LoudestLandingSpeed = 2;

    private RemoveCollider? PocketGate;

    /// <summary>The potting delay has run out.</summary>
    public bool m_startingpot { get; set; }

    /// <summary>An object ball has had its last push, and is rolling away under the table.</summary>
    public bool AddLastForce { get; set; }

    /// <summary>The same for the cue ball.</summary>
    public bool AddLastWhiteForce { get; set; }

    /// <summary>Sends a potted ball out through the nearest pocket's gate.</summary>
    public void AddFinalMove()
    {
        if (IsWhiteBall) AddLastWhiteForce = true;
        else (m_collider.IsTrigger, AddLastForce) = (true, true);

        PocketGate = Table.AvoidCollider(this);
        Rb.Velocity = -Table.ReturnClosetPocketsDirection(Node) * Rb.Velocity.Length();
        CallAfter(TimeUnderTheTable, SetDisable);
    }

    /// <summary>Takes the ball off the table. The cue ball's node stays, to be spotted again.</summary>
    public void SetDisable()
    {
        if (Undo.is_undo_applying) return;

        CheckDependencies();
        IsActivated = false;
        if (!IsWhiteBall) Node.SetDisable();
        SetMeetsOtherBalls(true);
        if (m_moveablepot && PlayHandles._RemainingBalls.Count == 0) EndLevelAtOnce();
    }

    /// <summary>Takes off a ball that was blown up.</summary>
    public void HitRemove()
    {
        stored_com_position = Node.WorldPoint;
        MarkPotted();
        SetDisable();
    }

    /// <summary>Takes back a pot.</summary>
    public void ResetBalls()
    {
        // A ball that a later one pushed on has a second removal pending, which would take it off the table again.
        CancelCall(BallIsPoted);
        CancelCall(SetDisable);
        (IsBallPoted, IsPositionChanged, m_startingpot, m_moveablepot, AddLastForce) = (false, false, false, false, false);
        WasPotScored = WasPotCounted = false;
        m_meshrenderer.SetEnable();
        SetMeetsOtherBalls(true);
        if (!IsObstacleBall) MoveBetween(PlayHandles._PotedBalls, PlayHandles._RemainingBalls);
        m_collider.Material = TableMaterials.Ball;
        Rb.IsKinematic = false;
        RestoreIdleSettings();
    }

    public void ResetPocketGate() => PocketGate?.Hold(m_collider);

    private void BallIsPoted()
    {
        m_startingpot = true;
        if (m_moveablepot && !IsWhiteBall) CallAfter(TimeInTheCup, SetDisable);
        else Play(TableSound.Pocket, Rb.Velocity, LoudestLandingSpeed);

        if (IsWhiteBall) Brelko_UIHandler.Instance.UpdateMove(-1);
        else if (Strikes.IsCountIncrease) Strikes.CheckForSequenceStrike();

        EnteredPocket?.Bottom?.ResetBall();
    }

    private void FinishTheDrop()
    {
        if (!m_moveablepot && !AddLastForce && !AddLastWhiteForce) AddFinalMove();
        if (!IsWhiteBall || !m_moveablepot) return;

        Rb.IsKinematic = true;
        Node.Scale = Vector2.Zero;
        m_moveablepot = false;
    }

    private void CheckDependencies()
    {
        if (!IsWhiteBall && !IsObstacleBall) MoveBetween(PlayHandles._RemainingBalls, PlayHandles._PotedBalls);
    }

    private void MoveBetween(List<Brelko_PositionHandle> from, List<Brelko_PositionHandle> to)
    {
        from.Remove(this);
        if (!to.Contains(this)) to.Add(this);
    }

    /// <summary>A moveable pocket can take the last ball between shots, when no turn is waiting to end.</summary>
    private static void EndLevelAtOnce()
    {
        if (Brelko_CollectCombos.Instance.OnComboAvailable()) Brelko_UIHandler.Instance.SetMainPanelClosed(false);
        Brelko_PowerHandle.Instance.HideControl(false);
        Cue.HideAllControllers();
        Cue._isdatasent = true;
        PlayHandles.CheckBalls();
    }
}
