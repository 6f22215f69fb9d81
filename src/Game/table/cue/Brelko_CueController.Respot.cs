/*
 * Gives the cue ball a new place in two ways, both ending in ReturnToPlay. ShuffleBall glides it
 * to a spot clear of where the object balls are and where they are going. After a pot, CheckShot
 * starts UpdateWhiteBall, which closes service, waits and calls SetTheWhiteBall. That tries
 * RespotCandidates against the keep-outs and IsOpenCloth, undoes the potted state and opens
 * service again before the controls return.
 */
namespace Vexmoor.Game;

/// <summary>Finding the cue ball a new place, after it was potted and for the shuffle.</summary>
public sealed partial class Brelko_CueController
{
    private const float RespotDistance = 2;
    private const float RespotScatter = 0.5f;
    private const float RespotClearance = 0.8f;
    private const float WideClearance = 1;
    private const float MostSpinAtRest = 150;
    private const float ShuffleMoveTime = 1;

    private static readonly Quaternion SpottedOrientation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);

    public required CheckOverlapPosition OverlapSphere { get; init; }

    public void ShuffleBall()
    {
        var ball = _Brelko_PositionHandle;
        // A ball that already has a ShufflePosition blocks two places, the one it lies on and the
        // one it is bound for; OfType drops the nulls of the rest.
        var taken = Turns.ObjectBalls.Select(other => other.Node.WorldPosition)
            .Concat(Turns.ObjectBalls.Select(other => other.ShufflePosition).OfType<Vector2>());
        var spot = SpotSearch.Find(taken.Select(place => new KeepOut(place, WideClearance)));

        ball.ShufflePosition = spot.XY;
        ball.MoveBall(spot, ShuffleMoveTime, SpottedOrientation);
        ReturnToPlay();
    }

    private IEnumerable<Wait> UpdateWhiteBall(float _delaytime)
    {
        _isservicestart = false;
        yield return Wait.Seconds(_delaytime);
        SetTheWhiteBall();
    }

    private void SetTheWhiteBall()
    {
        Turns.CheckClosestBalls();
        var keepOuts = Turns.ObjectBalls.Select(
            ball => new KeepOut(ball.Node.WorldPosition, ball.HitCounts != 0 ? WideClearance : RespotClearance));
        Node.WorldPoint = SpotSearch.Find(keepOuts, RespotCandidates(), IsOpenCloth);
        Node.Scale = new Vector2(TableLayout.BallScale);
        _Rb.Orientation = SpottedOrientation;

        ResetPottedBall();
        ReturnToPlay();
        State.ResetData();
        _isservicestart = true;
        CallAfter(ControlsDelay, ShowControl);
        Brelko_GridHandler.Instance.SetGridLayout();
        State.WhiteBallPotedCounter();
    }

    /// <summary>First behind a ball that is still to pot, so that the player has a shot; then behind any ball.</summary>
    private static IEnumerable<Vector2> RespotCandidates()
    {
        // The sequence has no end, so it must be read lazily and left at the first spot that fits;
        // collecting it into a list would never finish.
        yield return Turns._EaseBalls is [_, ..] easeBalls ? Behind(Dice.Pick(easeBalls)) : Level.GetWhiteBallPosition().XY;
        while (true) yield return Behind(Dice.Pick(Turns._SpawnBalls)) + new Vector2(Scatter(), Scatter());

        // Steps 2 units from the ball towards the table's centre. With the centre at (0, 0), a
        // ball at (5, 0) gives (3, 0), but one at (1, 0) gives (-1, 0), beyond the centre.
        static Vector2 Behind(Brelko_PositionHandle ball) =>
            ball.Node.WorldPosition + (TableLayout.Centre - ball.Node.WorldPosition).Unit * RespotDistance;

        static float Scatter() => Dice.Range(-RespotScatter, RespotScatter);
    }

    private bool IsOpenCloth(Vector2 spot)
    {
        // The probe has to move first, because CheckPosition tests the place where it stands.
        OverlapSphere.setposition(new Vector3(spot, TableLayout.BallDepth));
        return TableLayout.Cloth.Contains(spot) && !OverlapSphere.CheckPosition();
    }

    private void ResetPottedBall()
    {
        var ball = _Brelko_PositionHandle;
        ball.CancelCalls();
        ball.ResetPocketGate();
        ball.IsBallPoted = ball.m_startingpot = ball.AddLastForce = ball.AddLastWhiteForce = false;
        (ball.m_collider.IsTrigger, ball.m_collider.Material) = (false, TableMaterials.Ball);
        ball.m_meshrenderer.Active = true;
        _Rb.IsKinematic = false;
    }

    private void ReturnToPlay()
    {
        _Rb.Sleep();
        _Rb.MaxAngularSpeed = MostSpinAtRest;
        // A strike can leave the ball in the in-flight layer, where it passes through other balls.
        Node.Layer = TableLayers.CueBall;
        _Brelko_PositionHandle.IsActivated = WhiteRotationupdate = true;
    }
}
