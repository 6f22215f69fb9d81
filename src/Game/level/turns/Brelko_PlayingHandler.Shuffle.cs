/*
 * Lays the balls out afresh and hands the table back when they have arrived. Shuffle ignores
 * repeat presses, has the grid refreshed and starts ApplyShuffle, which reserves a place for each
 * ball, sends them off and sets a timer for ShuffleClose. That call lifts the lock and brings the
 * cue back.
 */
namespace Vexmoor.Game;

// The shuffle power: every ball in play glides to a new place.
public sealed partial class Brelko_PlayingHandler
{
    private const float ShuffleClearance = 0.8f;
    private const float ShuffleMoveTime = 1.25f;
    /// <summary>
    /// Half a second longer than the glide, so the balls arrive before the controls return.
    /// </summary>
    private const float ShuffleSeconds = 1.75f;
    private const float ShuffledMaxSpin = 100;

    public bool is_shuffle_processing { get; private set; }

    public void Shuffle()
    {
        if (is_shuffle_processing) return;

        is_shuffle_processing = true;
        Cue.HideAllControllers();
        FreeCellsUnderBalls();
        Brelko_UIHandler.Instance._TotalPowers++;
        StartRoutine(ApplyShuffle());
    }

    private void FreeCellsUnderBalls()
    {
        _SpawnBalls.ForEach(ball => ball.m_collider.Enabled = false);
        Brelko_GridHandler.Instance.UpdateAvailable();
        _SpawnBalls.ForEach(ball => ball.m_collider.Enabled = true);
    }

    private IEnumerable<Wait> ApplyShuffle()
    {
        CheckClosestBalls();
        Cue.ShuffleBall();
        Brelko_AudioManager.Instance.Play(TableSound.Whoosh);

        var balls = ObjectBalls.Where(ball => ball.IsActivated && !ball.IsBallPoted).ToList();
        // Places are all reserved before any ball leaves. Sending a ball clears its reservation,
        // so in a single pass a later ball could be given the same spot.
        balls.ForEach(ReserveShufflePlace);
        balls.ForEach(SendToShufflePlace);

        yield return Wait.Frame;
        CallAfter(ShuffleSeconds, ShuffleClose);
    }

    private void ReserveShufflePlace(Brelko_PositionHandle ball)
    {
        // A ball with a reservation counts at its new place, the others where they now lie. The
        // second of three balls thus avoids the first's new place, the third's present one, its
        // own and the cue ball's.
        var taken = _SpawnBalls.Select(other => other.ShufflePosition ?? other.Node.WorldPosition)
            .Append(Cue.OverlapSphere.Node.WorldPosition);
        ball.ShufflePosition = SpotSearch.Find(taken.Select(place => new KeepOut(place, ShuffleClearance))).XY;
        ball.Rb.MaxAngularSpeed = ShuffledMaxSpin;
    }

    private static void SendToShufflePlace(Brelko_PositionHandle ball)
    {
        ball.m_collider.Enabled = false;
        ball.MoveBall(new Vector3(ball.ShufflePosition!.Value, Brelko_GameHandler.zaxis), ShuffleMoveTime, BallTilt.Draw());
        ball.ShufflePosition = null;
    }

    private void ShuffleClose()
    {
        is_shuffle_processing = false;
        Brelko_UIHandler.Instance.OnBoosterCloseEvent();
        Cue._iscanshowcontroller = true;
        Cue.ShowControl();
        Brelko_GridHandler.Instance.AvailablePosition.Clear();
    }
}
