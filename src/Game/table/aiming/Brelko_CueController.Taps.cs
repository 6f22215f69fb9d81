namespace Vexmoor.Game;

/// <summary>Presses on the table. A short one turns the cue to the ball or the spot under it.</summary>
public sealed partial class Brelko_CueController
{
    /// <summary>The name of a tooltip's shade. A press on it closes the tooltip and aims at nothing.</summary>
    public const string TooltipShadeName = "blackmask";

    private const float TapSeconds = 0.4f;
    private const float TapSecondsInHand = 0.25f;
    private const float TurnSeconds = 0.5f;
    private const float TurnSecondsInLesson = 1;
    private const float TurnSettleSeconds = 0.3f;
    private const float NextHintDelay = 0.25f;
    private const float EyeDepth = -20;

    /// <summary>The press may yet be a tap.</summary>
    private bool _issingleclickontable;

    /// <summary>The ball that the press was on; none for a press on the cloth.</summary>
    private Brelko_PositionHandle? nearest_possible_tapped_ball;

    private float TimeButtonPressDown;
    private bool is_worker_busy_on_tutorial;

    public required Brelko_TapParticle _taponparticle { get; init; }

    /// <summary>The cue is turning to a tap.</summary>
    public bool ismoving { get; private set; }

    /// <summary>The spin selector is open.</summary>
    public bool _isspinsaw { get; set; }

    private bool TakesPresses => !_isballmoving && HasShots && !ShotGuards.IsLightningSelected && !ShotGuards.IsTableCovered;

    private bool CanPressAim =>
        !ShotPowerIndicator.isCueTouch && !_isstartedshoot && !ShotGuards.IsExplaining && !ShotGuards.IsLeavePanelOpen;

    private static bool HasPointerMoved => Pointer.Position != Pointer.PressPosition;

    /// <summary>Ends the turn to a tap, wherever it has got to.</summary>
    public void movingfalse()
    {
        _CueHandle.StopTweens(TweenPool.Side);
        is_worker_busy_on_tutorial = ismoving = false;
    }

    private void ReadPointer()
    {
        if (!Hud._IsGameCompleted && Level.is_game_configure && TakesPresses)
        {
            _Brelko_PositionHandle.RestoreIdleSettings();
            if (Pointer.WentDown) BeginPress();
            if (_issingleclickontable) TimeButtonPressDown += Time.Delta;
            if (Pointer.WentUp && IsTap()) Tap();
        }

        if (Pointer.WentUp) (_isdisplaytouch, _issingleclickontable, TimeButtonPressDown) = (false, false, 0);
    }

    private void BeginPress()
    {
        Tutorial.ShowBallMaskError();
        FeatureMessages.Instance.DismissAll();
        if (!CanPressAim) return;

        var point = Pointer.WorldPosition;
        var isOnControl = HitTest.At(Pointer.Position) is Control;
        if (!isOnControl) BeginDrag();

        var pressed = Query.Ray(new Vector3(point, EyeDepth), Vector3.UnitZ, LayerMask.All, triggers: Triggers.Ignore)?.Node;
        if (pressed == Node) return;

        nearest_possible_tapped_ball = GetTappedBall(point);
        if (Tutorial.IsTutorialEnable) _issingleclickontable = DoesLessonAllowTap(pressed);
        else if (pressed?.Name == TooltipShadeName) State.CloseToolTips();
        else _issingleclickontable = !isOnControl && (nearest_possible_tapped_ball is not null || IsCloth(pressed));
    }

    private static bool IsCloth(Node? node) => node?.Name == TableTags.ClothName;

    private static Brelko_PositionHandle? GetTappedBall(Vector2 point)
    {
        return Turns.ObjectBalls
            .Where(ball => ball is { IsBallPoted: false, IsActivated: true, Node.Active: true })
            .Where(ball => DistanceTo(ball) < Brelko_StaticData.nearest_tapped_ball_distance_offset)
            .MinBy(DistanceTo);

        float DistanceTo(Brelko_PositionHandle ball) => Vector2.Distance(ball.Node.WorldPosition, point);
    }

    /// <summary>A lesson takes a tap only on the ball that it is pointing at, until it lets the player aim freely.</summary>
    private bool DoesLessonAllowTap(Node? pressed)
    {
        if (LevelIndex == Brelko_TutorialHandle.SwipeLevelIndex)
        {
            Tutorial.OnSwipeClose();
            return false;
        }

        if (Tutorial.IsRotationMaskActive || Tutorial.IsStickHintShowing)
        {
            if (!Pointer.IsOverControl) Tutorial.ShowRotationMaskError();
            Tutorial.ShowPowerMaskError();
            return false;
        }

        if (Tutorial.IsRotationEnable) return nearest_possible_tapped_ball is not null || IsCloth(pressed);
        return Tutorial.IsBallTutorialEnable && nearest_possible_tapped_ball == Brelko_TutorialHandle.LessonBall;
    }

    /// <summary>A lesson that asks for a click on a ball takes a slow one too.</summary>
    private bool IsTap() =>
        _issingleclickontable && !Pointer.WasCancelled && (Tutorial.IsBallTutorialEnable || IsShortPress);

    private bool IsShortPress => TimeButtonPressDown < (IsBallInHand ? TapSecondsInHand : TapSeconds);

    private void Tap()
    {
        if (Tutorial.IsTutorialEnable) TapInLesson();
        else if (nearest_possible_tapped_ball is { } ball) TapBall(ball);
        else if (!HasPointerMoved) RotateCueOnDirection(Pointer.WorldPosition);
    }

    private void TapInLesson()
    {
        if (is_worker_busy_on_tutorial) return;

        if (nearest_possible_tapped_ball is { } ball)
        {
            if (!Tutorial.IsRotationEnable) Tutorial.CloseBallMask();
            TapBall(ball);
        }
        else if (Tutorial.IsRotationEnable)
        {
            RotateCueOnDirection(Pointer.WorldPosition);
        }

        is_worker_busy_on_tutorial = ismoving;
    }

    private void TapBall(Brelko_PositionHandle ball)
    {
        _taponparticle.OnTap(ball.Node.WorldPosition, ball._tempColor);
        Sounds.IsPlaying(TableSound.BallTap);
        RotateCueOnDirection(ball.Node.WorldPosition);
    }

    private void RotateCueOnDirection(Vector2 point)
    {
        if (!CanTurnCue || ismoving) return;

        ismoving = true;
        _CueHandle.TurnTo(FindAngle(point), Tutorial.IsTutorialEnable ? TurnSecondsInLesson : TurnSeconds)
            .Eased(Ease.Linear).InPool(TweenPool.Side).OnUpdate(DrawTargetLines).OnComplete(RotationComplete);
    }

    /// <summary>The cue's angle that aims at a point.</summary>
    private float FindAngle(Vector2 point) => (Node.WorldPosition - point).Angle;

    private void RotationComplete()
    {
        if (ShotGuards.IsFirstLesson && !Tutorial.IsScreenCompleted) CallAfter(NextHintDelay, Tutorial.ShowPowerMask);
        else if (ShotGuards.IsFirstLesson && !Tutorial.IsRotationEnable) CallAfter(NextHintDelay, Tutorial.ShowRotationMask);
        else if (LevelIndex == 1 && Tutorial.IsTutorialEnable) Tutorial.SwipeTutorialComplete();

        Tween.After(_CueHandle, TurnSettleSeconds, movingfalse).InPool(TweenPool.Side);
    }
}
