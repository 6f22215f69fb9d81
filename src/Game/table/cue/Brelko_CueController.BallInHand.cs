/*
 * Lets the player reposition the cue ball. ActiveBallInHand opens the mode; a press then notes the
 * grip and starts a 0.25 second hold, and drags do nothing until that hold has lifted the ball.
 * Each drag tests the spot under the pointer, shows the result on BallInHandBG and moves the ball
 * only if the spot is free. Release ends the drag and brings the controls back. Press, drag and
 * release give way to an armed lightning.
 */
namespace Vexmoor.Game;

/// <summary>Ball in hand: hold the cue ball and drag it to any free spot. It lasts until the next strike.</summary>
public sealed partial class Brelko_CueController : IPointerTarget
{
    public const string BallInHandLessonRunningKey = "is_cueballinhand_tutorial_processing";
    public const string BallInHandLessonDoneKey = "is_cueballinhand_tutorial_completed";

    private const int BallInHandLessonLevelIndex = 19;
    private const float HoldToLiftSeconds = 0.25f;
    private const float LeastGapInHand = 0.6f;
    private const float FollowRate = 50;

    /// <summary>A little more than a ball's, so that the test reaches down to the cloth.</summary>
    private const float PlacementRadius = 0.25f;

    private readonly List<Collider> hitColliders = [];
    private Vector2 _gripOffset;
    private Vector2 last_available_safe_position;
    private bool _isLifted;
    private bool is_position_not_available;

    /// <summary>The marker that says the ball may be moved.</summary>
    public required Node _CueBallHand { get; init; }

    public required PlacementSpot BallInHandBG { get; init; }

    public bool IsBallInHand { get; private set; }

    /// <summary>The cue ball is being dragged.</summary>
    public bool _iswhiteballmoving { get; private set; }

    private bool CanHandleBall => IsBallInHand && !Hud._IsGameCompleted;

    public void ActiveBallInHand()
    {
        if (IsBallInHand || _Brelko_PositionHandle.m_BallInMovement) return;

        // A lesson begun earlier, even one cut short, counts as done. This has to come before the
        // next test, or the lesson would begin again.
        if (Prefs.IsSet(BallInHandLessonRunningKey)) Prefs.SetFlag(BallInHandLessonDoneKey);
        if (LevelIndex == BallInHandLessonLevelIndex && !Prefs.IsSet(BallInHandLessonDoneKey)) BeginBallInHandLesson();

        IsBallInHand = true;
        SetCueBallHandPosition();
    }

    /// <summary>
    /// Copies the ball's place at this moment, so it has to be called again once the ball has
    /// landed elsewhere, as OnRelease and the ball's own Arrive do.
    /// </summary>
    public void SetCueBallHandPosition() => (_CueBallHand.Active, _CueBallHand.WorldPosition) = (true, Node.WorldPosition);

    public void OnPress()
    {
        if (YieldsToLightning() || !CanHandleBall || ShotGuards.IsTableCovered || ShotPowerIndicator.isShortTacking) return;

        if (Prefs.IsSet(BallInHandLessonRunningKey)) EndBallInHandLesson();
        _gripOffset = Node.WorldPosition - Pointer.WorldPosition;
        (last_available_safe_position, is_position_not_available) = (Node.WorldPosition, false);
        // A hold still pending from an earlier press would otherwise lift the ball too soon.
        CancelCall(HoldTime);
        CallAfter(HoldToLiftSeconds, HoldTime);
    }

    public void OnDrag()
    {
        if (YieldsToLightning() || !CanHandleBall || !_isservicestart || !_isLifted) return;

        _iswhiteballmoving = true;
        _CueBallHand.Active = _Rb.Collider.Enabled = false;
        HideAllControllers();
        FadeOutRotator();

        var target = Pointer.WorldPosition + _gripOffset;
        is_position_not_available = IsNearABall(target);
        // Keeps where the ball is, not where the pointer is, and only while the pointer is clear
        // of other balls. OnRelease falls back on it.
        if (!is_position_not_available) last_available_safe_position = Node.WorldPosition;

        // Nearness is tested first, so beside another ball the overlap query and its wind message
        // are skipped.
        var isFree = !is_position_not_available && !ExplosionDamage(target);
        BallInHandBG.Show(target, isFree);
        if (isFree) Node.WorldPosition = Geometry.Blend(Node.WorldPosition, target, Time.Delta * FollowRate);
    }

    public void OnRelease()
    {
        // Read before the cancel below, which would wipe out a pending hold. A tap released after
        // 0.1 seconds still counts as held, and gets the controls and marker back though the ball
        // was never lifted.
        var wasHeld = _isLifted || IsCallPending(HoldTime);
        CancelCall(HoldTime);
        _isLifted = _iswhiteballmoving = BallInHandBG.Active = false;
        if (YieldsToLightning() || !CanHandleBall || !wasHeld) return;

        if (is_position_not_available) Node.WorldPosition = last_available_safe_position;
        _Rb.Collider.Enabled = true;
        ShowControl();
        SetCueBallHandPosition();
    }

    private void HoldTime() => _isLifted = true;

    /// <summary>While the lightning waits for its tap, a press on the ball is that tap.</summary>
    private bool YieldsToLightning()
    {
        if (!IsBallInHand || !ShotGuards.IsLightningArmed) return false;

        _TargetLines.Active = false;
        return true;
    }

    /// <summary>
    /// Measured from centre to centre: an active ball 0.5 away rules the spot out, one 0.7 away
    /// does not.
    /// </summary>
    private static bool IsNearABall(Vector2 spot) =>
        Turns.ObjectBalls.Any(ball => ball.Node.Active && Vector2.Distance(ball.Node.WorldPosition, spot) < LeastGapInHand);

    /// <summary>Whether the spot is blocked: a free one touches the cloth and nothing else.</summary>
    private bool ExplosionDamage(Vector2 target)
    {
        Query.Overlap(new Vector3(target, TableLayout.BallDepth), PlacementRadius, TableMasks.Placement, hitColliders);
        if (hitColliders.Exists(static collider => collider.Node.Get<Brelko_Windzone>() is not null))
        {
            Vexmoor_ToastHandler.Existing?.SetToast("You Can not place ball inside wind area!");
        }

        // Exactly one collider, the cloth, passes: finding nothing blocks the spot just as cloth
        // plus a wall does. The target itself must also lie within the cloth's bounds.
        return hitColliders is not [{ Node.Tag: TableTags.Cloth }] || !TableLayout.Cloth.Contains(target);
    }

    private void BeginBallInHandLesson()
    {
        Prefs.SetFlag(BallInHandLessonRunningKey);
        ShotPowerIndicator.HideControl(false);
        HideAllControllers();
        FadeOutRotator();
        ShowBallInHandLesson(true);
    }

    private void EndBallInHandLesson()
    {
        Prefs.SetFlag(BallInHandLessonDoneKey);
        ShowBallInHandLesson(false);
        _iscanshowcontroller = true;
        ShowControl();
    }

    private static void ShowBallInHandLesson(bool isShown)
    {
        State.IsPowerTutorialProcessing = isShown;
        Hud.SetMainPanelClosed(isShown);
        FeatureMessages.Instance._CueBallInHandTutorialPanel.Active = isShown;
    }
}
