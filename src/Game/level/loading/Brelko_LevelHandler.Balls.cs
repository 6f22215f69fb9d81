/*
 * Creates the level's balls in their final places, then sends them there from the table's centre.
 * AddWhiteBall must run first: it puts the cue ball at index 0 of _SpawnBalls, which the placing
 * and the entry both count on. SpawnBalls then chooses one kind for the level and a face and a
 * place for each record, and starts AnimateBall, which brings the balls in and lights a pocket at
 * the end if the level needs one.
 */
namespace Vexmoor.Game;

// Makes the level's balls, and fans them out from the middle of the table.
public sealed partial class Brelko_LevelHandler
{
    private const float MaxSpin = 150;
    private const float SpawnClearance = 0.7f;
    private const float EntryDelay = 0.25f;
    private const float EntryMoveTime = 1;

    /// <summary>The faces not drawn yet. The last entry is never drawn, so it is a spare.</summary>
    private readonly List<int> ball_index = [.. Enumerable.Range(0, BallSets.Count), 0];

    public required Brelko_PositionHandle WhiteBall { get; init; }

    public void ViewWhiteBalls() => Cue.ActiveWhiteBalls();

    private void AddWhiteBall()
    {
        var level = _CurrentLevelData;
        Playing._SpawnBalls.Add(WhiteBall);
        WhiteBall.Node.WorldPosition = level._WhiteBallPosition.XY;
        WhiteBall.m_meshrenderer.SetDisable();
        WhiteBall.Rb.MaxAngularSpeed = MaxSpin;
        if (level.IsWhiteBallRotationFixed) Cue._CueHandle.WorldAngle = level.WhiteBallRotation.Z;
    }

    private void SpawnBalls()
    {
        Brelko_GridHandler.Instance.UpdateAvailable();
        var kind = ChooseBallKind();
        foreach (var (entry, record) in _CurrentLevelData._BallsID.Index()) SpawnBall(entry, record, kind);

        // Means that the balls are made, not that they have arrived; the entry only starts on the
        // next line.
        Playing._IsBallSpawn = true;
        StartRoutine(AnimateBall());
    }

    /// <summary>
    /// A solid set already asked for by the record stays solid. Otherwise it is an even chance, and
    /// only where numbers are drawn and there are neither obstacle nor snooker balls. The flag is
    /// written before KindOf is given the level.
    /// </summary>
    private BallKind ChooseBallKind()
    {
        var (level, table) = (_CurrentLevelData, _CurrentLevelData._TableData);
        var mayTurnSolid = level.DrawsBallNumbers && !level.IsContainObstacleBall && !table.IsSnookerBalls;
        table.IsSolidBalls |= mayTurnSolid && Dice.Range(0, 2) == 0;
        return BallSets.KindOf(level);
    }

    private void SpawnBall(int entry, BallData record, BallKind kind)
    {
        // The record's number is overwritten by the zero-based face, so ChooseFace must run just
        // once for a record.
        record.BallsID = ChooseFace(record);
        var isMarkedOut = record.IsObstacleBall && _CurrentLevelData.IsContainObstacleBall;
        var ball = BallBuilder.ObjectBall(entry, isMarkedOut ? BallKind.Solid : kind, record.BallsID);
        (ball.IsObstacleBall, ball.TotalHitCounts) = (record.IsObstacleBall, record.BallHitCounter);
        ball.SetBlock(record.BallHitCounter);
        (ball.Rb.Orientation, ball.Rb.MaxAngularSpeed) = (BallTilt.Draw(), MaxSpin);
        // Scale 0 keeps the ball unseen until its entry.
        _TableTransform.Add(ball.Node.At(ChoosePlace(entry, ball)).Scaled(0));

        // Added only after its place is chosen, so the search for a free spot does not keep clear
        // of the ball itself.
        Playing._SpawnBalls.Add(ball);
        if (!ball.IsObstacleBall) Playing._RemainingBalls.Add(ball);
    }

    private int ChooseFace(BallData record)
    {
        if (_CurrentLevelData._TableData.IsSnookerBalls) return 0;
        // Fixed numbers count from 1 and faces from 0: 5 gives face 4, while 0 gives a random
        // face.
        if (!_CurrentLevelData.DrawsBallNumbers) return record.BallsID > 0 ? record.BallsID - 1 : Dice.Range(0, BallSets.Count);
        if (record.IsObstacleBall) return Math.Min(record.BallsID, BallSets.Count - 1);

        var drawn = Dice.Range(0, ball_index.Count - 1);
        var face = ball_index[drawn];
        // Taken out so that this entry is not drawn for another ball.
        ball_index.RemoveAt(drawn);
        return face;
    }

    /// <summary>
    /// Fixed places go first, by entry: with three of them, entries 0 to 2 use them and entry 3
    /// gets a table spot or a random one. The random search keeps clear of the balls placed so far,
    /// the cue ball included.
    /// </summary>
    private Vector2 ChoosePlace(int entry, Brelko_PositionHandle ball)
    {
        var level = _CurrentLevelData;
        if (entry < level._MandantoryBallPosition.Count) return level._MandantoryBallPosition[entry].XY;
        if (!level._IsRandomPosition) return Playing._SpawnTables.ReturnVector3(ball.Node).XY;

        return SpotSearch.Find(Playing._SpawnBalls.Select(other => new KeepOut(other.Node.WorldPosition, SpawnClearance))).XY;
    }

    private IEnumerable<Wait> AnimateBall()
    {
        Hud.UpdateBallText();
        Hud.UpdateMoveText();
        Brelko_Analysis.Instance.SetObstacle();
        yield return Wait.RealSeconds(EntryDelay);

        // Starts at 1 to pass over the cue ball, which is shown in any case.
        var shown = Dice.Range(1, Playing._SpawnBalls.Count);
        foreach (var (index, ball) in Playing._SpawnBalls.Index())
        {
            Enter(ball, isShown: index == shown || ball.IsWhiteBall);
            // One frame between balls staggers their start. The pocket is lit once the last has
            // set off, not once it has arrived.
            yield return Wait.Frame;
        }

        SetHighlightPockets();
    }

    /// <param name="isShown">It stays on the table even in a one-ball level.</param>
    private void Enter(Brelko_PositionHandle ball, bool isShown)
    {
        // The cue ball too: unseen as it is, it would pick up the coins on its way.
        ball.m_collider.Enabled = false;

        // Read before the ball is moved to the centre, or its destination would be lost.
        var place = ball.Node.WorldPoint;
        (ball.Node.WorldPosition, ball.Rb.Orientation) = (TableLayout.Centre, Quaternion.Identity);
        ball.MoveBall(
            place, EntryMoveTime, BallTilt.Draw(), IsOneBallGame: _CurrentLevelData.IsOneBallGame, IsDefaultBall: isShown);
    }

    /// <summary>
    /// The mask is added to the table, not to the ball, so it marks where the ball lies at the time
    /// of the call.
    /// </summary>
    private void HighlightExtraBalls()
    {
        if (!_CurrentLevelData.IsContainObstacleBall) return;

        foreach (var ball in Playing.ObjectBalls.Where(ball => ball.IsObstacleBall))
        {
            ball.ObstacleHighlightMask = ObstacleViews.BuildBallHighlight().At(ball.Node.WorldPosition);
            _TableTransform.Add(ball.ObstacleHighlightMask);
        }
    }
}
