namespace Vexmoor.Game;

public sealed partial class Brelko_PositionHandle : ITriggerListener
{
    private const float GentleEntrySpeed = 1;
    private const float GentleEntryBoost = 1.25f;

    /// <summary>An object ball is potted. The cue ball's pot is the level's <c>isWhiteBallPoted</c>.</summary>
    public bool IsBallPoted { get; set; }

    /// <summary>A power took the ball, so it earned nothing.</summary>
    public bool is_ball_pocket_using_powers { get; set; }

    /// <summary>Its pot added to the level's score, which an undo takes back.</summary>
    public bool WasPotScored { get; private set; }

    /// <summary>Its pot raised the badge counter, which an undo takes back; a full counter does not rise.</summary>
    public bool WasPotCounted { get; private set; }

    /// <summary>The pocket in which this ball was last scored.</summary>
    public Brelko_Pots? _FoundPot { get; private set; }

    /// <summary>Potted, whichever kind of ball it is.</summary>
    public bool IsInPocket => IsBallPoted || (IsWhiteBall && State.isWhiteBallPoted);

    private static Brelko_StrikeHandler Strikes => Brelko_StrikeHandler.Instance;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<Brelko_Pots>() is not { } pocket) return;
        if (Undo.is_undo_applying || PlayHandles.is_shuffle_processing || IsBallPoted) return;

        Sounds.Stop(TableSound.Pocket);
        if (IsWhiteBall) EnterAsCueBall(pocket);
        else EnterAsObjectBall(pocket);
    }

    private void EnterAsCueBall(Brelko_Pots pocket)
    {
        Node.Layer = TableLayers.CueBall;
        if (State.isWhiteBallPoted || Cue.IsBallInHand) return;

        pocket.AddPottedBall(this);
        Brelko_UIHandler.Instance.SpawnItemCollect(pocket.CenterOfPots.WorldPosition);
        var speed = Rb.Velocity.Length();
        Rb.Velocity = DirectionTo(pocket.CenterOfPots) * (speed < GentleEntrySpeed ? speed * GentleEntryBoost : speed);
        WhiteBallPoted(pocket);

        // A moveable pocket can run over the cue ball while the player is still aiming.
        if (pocket.IsMoveablePockets && !Cue._isturninprocess)
        {
            Brelko_PowerHandle.Instance.HideControl(false);
            Brelko_PowerHandle.Instance.ResetPowerHandle();
        }

        Strikes.AllComboIsNotPossible = true;
        Strikes.BallPotedSequenceCounterReset();
    }

    private void EnterAsObjectBall(Brelko_Pots pocket)
    {
        var isWrongPocket = !pocket.IsMoveablePockets
            && Brelko_LevelHandler.Instance.IsHighlightPocketsGameEnable(pocket.EasePocketID);
        pocket.AddPottedBall(this);
        MarkPotted();

        if (IsObstacleBall)
        {
            ObstacleHighlightMask?.SetDisable();
            if (!Strikes.IsCountIncrease) Strikes.IsObstacleBallPoted = true;
        }
        else
        {
            pocket.CheckPots();
            if (!isWrongPocket) CountThePot();
            _FoundPot = pocket;
            pocket.CheckIfPotesHasPower();
        }

        if (!m_startingpot) Rb.Velocity = pocket.Node.Right * Rb.Velocity.Length();
        if (isWrongPocket) Brelko_LevelHandler.Instance.AddWrongBalls(this);
        RemoveBall(pocket);
    }

    private void CountThePot()
    {
        Strikes.BallPotedCounterIncresed();
        Strikes.HighlightBallPotedCounterIncresed();
        Strikes.BallPotedSequenceCounterIncresed();
        (Strikes.IsCountIncrease, Strikes.IsObstacleBallPoted) = (true, false);
        WasPotCounted = AchievementData.UserAchievementProgress(AchievementType.BallPot, 1);
        TaskHandler.Existing?.BallPotTasks();
    }

    private void WhiteBallPoted(Brelko_Pots? pocket)
    {
        TaskHandler.Existing?.WhiteBallPoted();
        State.isWhiteBallPoted = true;
        RemoveBall(pocket);
    }

    private void MarkPotted()
    {
        IsBallPoted = true;
        Undo.update_pockets_data(this);
    }

    private Vector2 DirectionTo(Node? target) => target is null ? Vector2.Zero : (target.WorldPosition - Node.WorldPosition).Unit;
}
