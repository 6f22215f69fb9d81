namespace Vexmoor.Game;

/// <summary>Remembers the table before each shot, and puts it back.</summary>
public sealed partial class Brelko_UndoHandler : SceneSingleton<Brelko_UndoHandler>
{
    /// <summary>The snapshots of this level, newest on top.</summary>
    private readonly Stack<Tracker> Track = [];

    /// <summary>There is a shot to take back, and the player has shots left.</summary>
    public bool IsUndoable { get; private set; }

    /// <summary>The balls are on their way back. The first to arrive clears it.</summary>
    public bool is_undo_applying { get; set; }

    private static List<Brelko_PositionHandle> Ball => Brelko_PlayingHandler.Instance._SpawnBalls;

    private static Brelko_UIHandler Hud => Brelko_UIHandler.Instance;

    private static Brelko_CueController Cue => Brelko_CueController.Instance;

    private static Brelko_StrikeHandler Strikes => Brelko_StrikeHandler.Instance;

    private static Brelko_LevelHandler Level => Brelko_LevelHandler.Instance;

    /// <summary>Takes a snapshot of the table. A ball that is still on its way off it stays off.</summary>
    /// <param name="dropping">A ball that is being potted at this moment, and belongs in it all the same.</param>
    public void CollectData(Brelko_PositionHandle? dropping = null)
    {
        var inPlay = Ball.Where(ball => ball.Node.Active && (!ball.IsBallPoted || ball == dropping));
        // A strike has begun its credit by now; a snapshot taken for a ball that drops mid-turn has no shot of its own.
        var credit = dropping is null ? TaskHandler.Existing?.CurrentShot : null;
        Track.Push(new Tracker([.. inPlay.Select(ball => new BallTracker(ball))], Cue._CueHandle.Angle, Strikes, credit));
        CheckStatus();
    }

    /// <summary>Marks a ball as potted in the newest snapshot. One is taken now if that lacks the ball.</summary>
    public void update_pockets_data(Brelko_PositionHandle ball)
    {
        if (NewestEntry(ball) is null) CollectData(ball);
        NewestEntry(ball)?.IsBallPoted = true;
    }

    public void CheckStatus() => IsUndoable = Track.Count > 0 && Hud._MoveCounter > 0;

    protected override void OnEnable() => Listen(Brelko_PlayingHandler.OnTurnComplete, UpdateData);

    // A lesson that was left half done is offered afresh.
    protected override void OnStart()
    {
        if (!Prefs.IsSet(Powers.Undo.UnlockedKey)) Prefs.SetFlag(Powers.Undo.LessonKey, false);
    }

    private BallTracker? NewestEntry(Brelko_PositionHandle ball) =>
        Track.TryPeek(out var newest) ? newest.Balls.Find(entry => entry.Ball == ball) : null;

    private void UpdateData()
    {
        CheckStatus();
        if (!Track.TryPeek(out var newest)) return;

        foreach (var ball in Ball.Where(ball => ball is { IsPositionChanged: true, Node.Active: true }))
        {
            (newest.IsPositionChanged, ball.IsPositionChanged) = (true, false);
        }
    }
}
