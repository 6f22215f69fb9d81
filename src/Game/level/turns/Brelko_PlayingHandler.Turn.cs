namespace Vexmoor.Game;

// The poll that finds the end of a shot, and what follows it.
public sealed partial class Brelko_PlayingHandler
{
    private const float FirstPollDelay = 1;
    private const float PollInterval = 0.25f;
    private const float LitPocketPollInterval = 0.1f;
    private const float RestingSpeedSquared = 1e-10f;

    /// <summary>A turn has ended, and the director is due once the balls have been rated.</summary>
    private bool IsGridCreated;

    /// <summary>The table has settled for a ball-remove item, which flies once the balls have been rated.</summary>
    private bool IsBallGridCreated;

    private static Brelko_GameHandler State => Brelko_GameHandler.Instance;

    private static Brelko_LevelHandler Level => Brelko_LevelHandler.Instance;

    private static Brelko_CueController Cue => Brelko_CueController.Instance;

    private static Brelko_StrikeHandler Strikes => Brelko_StrikeHandler.Instance;

    private static bool IsShotInFlight => Cue._isdatasent && Cue._isservicestart;

    private static bool IsTurnHeld => State.IsProcessing || State.IsStrikeProcessing;

    private static bool AreCoinsFlying => Brelko_CoinHandler.Instance.InProgressCoins.Count > 0;

    /// <summary>Ends the turn if the shot is over.</summary>
    public void CheckBalls()
    {
        if (State.IsRemoveBallActivated) PrepareBallRemoval();
        else if (Level.CurrentMode == LevelMode.NormalMode) PollNormalLevel();
        else if (!IsTurnHeld && IsShotInFlight && HasSettled(waitForPottedBalls: false)) EndTurn();
    }

    protected override void OnStart()
    {
        var interval = Level._CurrentLevelData.IsHightlightPocketGame ? LitPocketPollInterval : PollInterval;
        CallEvery(FirstPollDelay, interval, CheckBalls);
        Brelko_UIHandler.Instance.UpdateMoveText();
    }

    protected override void OnUpdate()
    {
        if (LaunchOptions.Current.DebugKeys && Keyboard.WentDown(Key.M)) TurnComplete();
        if ((IsGridCreated || IsBallGridCreated) && ObjectBalls.All(IsRatedOrAway)) PlanNextTurn();
    }

    private void PollNormalLevel()
    {
        if (IsTurnHeld || Brelko_UndoHandler.Instance.is_undo_applying) return;
        else if (Brelko_UIHandler.Instance._IsGameCompleted || !_IsBallSpawn) Cue._TargetLines.SetDisable();
        else if (IsShotInFlight && HasSettled(waitForPottedBalls: true) && !AreCoinsFlying) FinishShot();
    }

    /// <summary>A banner or a wrong pot is dealt with first, and a later poll then ends the turn.</summary>
    private void FinishShot()
    {
        if (Strikes.CheckAmazingStrike())
        {
            if (!Strikes.IsComboBannerShowing) Strikes.CheckForStrike();
        }
        else if (Level.HighlightsBallWrongPocketsLists.Count > 0)
        {
            Brelko_UndoHandler.Instance.OneSpecialUndo(Level.HighlightsBallWrongPocketsLists);
        }
        else
        {
            CheckClosestBalls();
            EndTurn();
        }
    }

    private void EndTurn()
    {
        Strikes.CheckForComboTutorial();
        TurnComplete();
        IsGridCreated = true;
    }

    private void PrepareBallRemoval()
    {
        if (!HasSettled(waitForPottedBalls: false) || IsBallGridCreated || State.MoveHandles is { IsMoving: true }) return;

        Brelko_GridHandler.Instance.SetGridLayout();
        foreach (var ball in ObjectBalls) ball.ResetData();
        IsBallGridCreated = true;
    }

    /// <summary>The first ball found moving decides: if it is going down a pocket, those after it are not looked at.</summary>
    private bool HasSettled(bool waitForPottedBalls)
    {
        // A spike stops the cue ball dead, and a turn that ended before its landing would spare the shot that it costs.
        if (State.isWhiteBallPoted && !CueBall.m_startingpot) return false;

        foreach (var ball in _SpawnBalls)
        {
            if (!ball.IsActivated) continue;
            if (waitForPottedBalls && ball.IsBallPoted) return false;

            // A spike stops the cue ball dead, and ending the turn now would cancel the call that charges for it.
            if (ball is { IsWhiteBall: true, IsInPocket: true, m_startingpot: false }) return false;
            if (!IsAtRest(ball.Rb)) return ball.AddLastForce;
        }

        return true;
    }

    private static bool IsRatedOrAway(Brelko_PositionHandle ball) => ball.IsGridSet || !ball.Node.Active;

    private static bool IsAtRest(Body body) =>
        body.Velocity.LengthSquared() < RestingSpeedSquared && body.AngularVelocity.LengthSquared() < RestingSpeedSquared;

    private void PlanNextTurn()
    {
        SortRemainingBalls(ball => ball.BestPossibleAngles);
        _EaseBalls = _RemainingBalls;
        if (IsBallGridCreated)
        {
            State.IsProcessing = true;
            State.MoveHandles?.DoMove();
        }
        else if (!State.IsPowerTutorialProcessing)
        {
            Brelko_Analysis.Instance.CreateReports();
        }

        IsGridCreated = IsBallGridCreated = false;
    }
}
