namespace Vexmoor.Game;

public sealed partial class Brelko_PositionHandle
{
    public const float UndoMoveTime = 1.25f;

    private const float GrowTime = 0.25f;
    private const float TravelTimeShare = 1.25f;
    private const float TurnTimeShare = 1.275f;
    private const float ControlsDelay = 0.25f;
    private const float FreeSpotClearance = 0.8f;

    /// <summary>The spot that a shuffle keeps for this ball.</summary>
    public Vector2? ShufflePosition { get; set; }

    public bool IsInHand => IsWhiteBall && Cue.IsBallInHand;

    /// <summary>Glides the ball to a place, turning it on the way.</summary>
    /// <param name="IsSpecialUndo">The move takes back a pot in a wrong pocket.</param>
    /// <param name="IsOneBallGame">The ball ends up hidden, unless it <paramref name="IsDefaultBall"/>.</param>
    public void MoveBall(
        Vector3 TargetPosition, float Time, Quaternion Rotation,
        bool IsSpecialUndo = false, bool IsOneBallGame = false, bool IsDefaultBall = false)
    {
        var staysHidden = IsOneBallGame && !IsDefaultBall;
        _HitRenderer.Block.SwitchOff();
        Node.ScaleTo(staysHidden ? 0 : TableLayout.BallScale, GrowTime).OnComplete(() =>
        {
            if (IsInHand) Cue._CueBallHand.SetDisable();
            IsActivated = true;
            GlideTo(TargetPosition, Time * TravelTimeShare).OnComplete(() => Arrive(IsSpecialUndo, staysHidden));
            RollTo(Rotation, Time * TurnTimeShare);
        });
    }

    /// <summary>Brings the ball back from a wrong pocket: to where it lay, if that is still free.</summary>
    public void ApplyShuffle(Vector3 OldPosition, Quaternion OldRotation)
    {
        Brelko_GridHandler.Instance.UpdateAvailable();
        Sounds.Play(TableSound.Whoosh);
        MoveBall(FindFreeSpot(OldPosition, ignored: this), UndoMoveTime, OldRotation, IsSpecialUndo: true);
    }

    /// <summary>Brings a hidden ball of a one-ball level into play, somewhere new.</summary>
    public void ActiveBall()
    {
        Node.SetEnable();
        Node.WorldPoint = FindFreeSpot(Node.WorldPoint);
        Node.Scale = new Vector2(TableLayout.BallScale);
        SetSprites();
        ActiveColliders();
    }

    private static Vector3 FindFreeSpot(Vector3 first, Brelko_PositionHandle? ignored = null)
    {
        var taken = PlayHandles._SpawnBalls.Where(ball => ball != ignored).Select(ball => ball.Node).Append(Cue.OverlapSphere.Node);
        return SpotSearch.Find(
            taken.Select(node => new KeepOut(node.WorldPosition, FreeSpotClearance)),
            SpotSearch.RandomCells().Prepend(first.XY));
    }

    private Tween GlideTo(Vector3 target, float seconds) => new(Node, seconds, () =>
    {
        var from = Node.WorldPoint;
        return share => Node.WorldPoint = share == 1 ? target : Vector3.Lerp(from, target, share);
    });

    private void RollTo(Quaternion target, float seconds) => new Tween(Node, seconds, () =>
    {
        var from = Rb.Orientation;
        return share => Rb.Orientation = Quaternion.Slerp(from, target, share);
    }).Eased(Ease.Linear);

    private void Arrive(bool isSpecialUndo, bool staysHidden)
    {
        Rb.Sleep();
        m_collider.Enabled = true;
        if (IsInHand) Cue.SetCueBallHandPosition();
        if (Undo.is_undo_applying || isSpecialUndo) FinishUndo(isSpecialUndo);

        if (staysHidden) Node.SetDisable();
        else ActiveColliders();
    }

    private static void FinishUndo(bool isSpecialUndo)
    {
        if (!isSpecialUndo)
        {
            Cue._iscanshowcontroller = true;
            Cue.CallAfter(ControlsDelay, Cue.ShowControl);
        }

        Undo.is_undo_applying = false;
        Brelko_UIHandler.Instance.OnBoosterCloseEvent();
    }
}
