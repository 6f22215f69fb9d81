namespace Vexmoor.Game;

/// <summary>From the moment the balls stop until the next shot may be aimed.</summary>
public sealed partial class Brelko_CueController
{
    private const int FirstMagicBoxLevelIndex = 7;
    private const int LeastLeftForMagicBox = 3;
    private const float TurnEndVolume = 0.075f;
    private const float ControlsDelay = 0.5f;
    private const float RespotDelay = 1;
    private const float BallGrowSeconds = 0.5f;

    /// <summary>The turn at whose end the magic box is offered; 0 until it is drawn.</summary>
    private int MagicBoxStartsFrom;

    private int ShotsCount;

    /// <summary>The aim lines may be drawn and the controls shown.</summary>
    public bool _iscanshowcontroller { get; set; }

    private static bool IsLevelOver => State.IsWinning || State.iLost;

    private static bool HasShots => !UIExtension.IsSticksAvailable();

    private static int BallsLeft => Turns.GetSpawnBallCount() - Turns._PotedBalls.Count;

    /// <summary>Grows the cue ball into view at the start of a level; the first controls follow.</summary>
    public void ActiveWhiteBalls()
    {
        _Brelko_PositionHandle.m_meshrenderer.Active = true;
        State.IsGameLoaded = true;
        Node.ScaleTo(TableLayout.BallScale, BallGrowSeconds).OnComplete(() =>
        {
            _iscanshowcontroller = true;
            ShowControl();
        });
    }

    public void ShowControl()
    {
        _isturninprocess = false;
        if (!_iscanshowcontroller) return;

        if (Level.is_game_configure && !ShotGuards.IsFirstLesson) ShotPowerIndicator.OpenControl();
        _TargetLines.Active = true;
        PutCueAtBall();
        ShotPowerIndicator.SlideCueIn();
    }

    public void HideAllControllers() => _TargetLines.Active = ShotPowerIndicator.cueMain.Active = false;

    /// <summary>Judges the shot and readies the next. A continue calls it again, once it has granted more shots.</summary>
    public void ResetTurn()
    {
        IsFirstCollision = false;
        CheckShot();
        if (!IsLevelOver) _isshouldnot = false;

        ReadyCue();
        foreach (var ball in Turns._SpawnBalls)
        {
            if (ball.IsSpikeActivated) ball.UpdatePosition();
        }

        State.MoveCounter();
    }

    private void ResetData()
    {
        Log.Info($"Turn over: {Turns._PotedBalls.Count} potted, {BallsLeft} to go.");
        if (LevelIndex >= FirstMagicBoxLevelIndex) UpdateMagicBox();

        Node.Layer = TableLayers.CueBall;
        _Rb.IsKinematic = false;
        StopCueMovements();
        _isstartedshoot = _isdatasent = false;
        if (LevelIndex != 0) WhiteRotationupdate = true;
        PutCueAtBall();

        NextTurn();
        ResetTurn();
    }

    /// <summary>A turn can end with no shot, as when a moveable pocket takes a ball, and so during a tap or a pull.</summary>
    private void StopCueMovements()
    {
        Tween.StopAll(TweenPool.Side);
        movingfalse();
        if (ShotPowerIndicator.isCueTouch) ShotPowerIndicator.ResetPowerHandle();
    }

    private void NextTurn()
    {
        Sounds.Play(TableSound.CollectItems, TurnEndVolume);
        ReadyCue();
        if (!IsLevelOver && HasShots) ShotPowerIndicator.OpenControl();
    }

    private void ReadyCue()
    {
        Hud.stopSound();
        Brelko_SpinHandle.Instance.resetPositions();
        _isballmoving = false;
        _isservicestart = _iscanshowcontroller = true;
    }

    private void CheckShot()
    {
        CheckResult();
        if (!HasShots) return;

        if (IsLevelOver)
        {
            HideAllControllers();
            return;
        }

        if (!Tutorial.IsTutorialEnable) Hud.leave_buttons.Interactable = true;
        if (State.isWhiteBallPoted) StartRoutine(UpdateWhiteBall(RespotDelay));
        else CallAfter(ControlsDelay, ShowControl);
    }

    private static void CheckResult()
    {
        if (Level.CurrentMode == LevelMode.LuckyShot)
        {
            Brelko_LuckyShotHandler.Existing?.CheckWin();
        }
        else if (BallsLeft == 0)
        {
            (Hud._IsWinning, Hud.is_user_out_of_sticks) = (true, false);
        }
        else if (Level.CurrentMode == LevelMode.NormalMode && HasShots)
        {
            Sounds.Play(TableSound.CollectItems, TurnEndVolume);
            return;
        }

        Hud.CheckForWin();
    }

    private void UpdateMagicBox()
    {
        ShotsCount++;
        if (MagicBoxStartsFrom == 0) MagicBoxStartsFrom = Dice.Range(2, 4);
        if (MagicBoxRewardHandler.Existing is not { } box) return;

        if (BallsLeft < LeastLeftForMagicBox || Hud._MoveCounter < LeastLeftForMagicBox)
        {
            if (box.isMagicBoxOn) box.RemoveMagicBox();
            if (BallsLeft == 0 || Hud._MoveCounter == 0) box.HideMagicBox();
        }
        else if (ShotsCount == MagicBoxStartsFrom)
        {
            GameAnalyticsConfig.Instance.InvokeEvents("magic_box_visibled");
            box.ShowRewardBoxUIAnimation();
        }
    }
}
