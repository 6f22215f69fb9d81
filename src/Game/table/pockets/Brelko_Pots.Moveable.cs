/*
 * Decides when the travelling pocket moves and which balls its cup holds. OnStart calls
 * StartMoveable, and the listeners set in OnEnable pause or resume the Mover. The walls are
 * switched ball by ball: EmptyCup lets the spawned balls through, and AddPottedBall turns the
 * walls on for a ball that enters. A pocket without Mover and walls is left as it is by these
 * calls.
 */
namespace Vexmoor.Game;

public sealed partial class Brelko_Pots
{
    private const float PunchDelay = 0.25f;
    private const float PunchSwell = 0.25f;
    private const float PunchTime = 0.25f;
    private const float PunchElasticity = 0.1f;
    private const float HaltAfterPot = 2;

    /// <summary>It travels over the cloth, and keeps its balls in a cup.</summary>
    public bool IsMoveablePockets { get; init; }

    /// <summary>What moves it along its <see cref="Path"/>.</summary>
    public Animator? Mover { get; init; }

    public Node? Path { get; init; }

    /// <summary>The walls of the cup. They stop only the balls that are inside.</summary>
    public IReadOnlyList<Collider> MoveableCollide { get; init; } = [];

    private static bool MustStandStill => Brelko_UndoHandler.Instance.is_undo_applying
        || Play.is_shuffle_processing
        || Brelko_UIHandler.Instance.IsBoosterSelectionShown;

    private void StartMoveable()
    {
        Path?.SetEnable();
        if (Brelko_LevelHandler.Instance._CurrentLevelData.IsHightlightPocketGame) PocketHighlightGlow?.SetEnable();
        EmptyCup();
    }

    private void EmptyCup()
    {
        foreach (var ball in Play._SpawnBalls) SetCupHolds(ball, false);
    }

    private void SetCupHolds(Brelko_PositionHandle ball, bool holds)
    {
        foreach (var wall in MoveableCollide) Collisions.SetBetween(wall, ball.m_collider, holds);
    }

    private void PunchScale()
    {
        PauseAnimator();
        // If something still holds the pocket after these 2 seconds, ResetAnimator does nothing,
        // and a later call has to start it.
        CallAfter(HaltAfterPot, ResetAnimator);
        if (!Node.IsTweening) Node.PunchScale(PunchSwell, PunchTime, vibrato: 1, PunchElasticity).InRealTime();
    }

    private void CheckAnimator()
    {
        // With no balls remaining the pocket is not restarted here, since ResetData halts it in
        // that case.
        if (StackManager.Instance.Stacks.Count > 0) PauseAnimator();
        else if (Play._RemainingBalls.Count > 0) ResetAnimator();
    }

    private void PauseAnimator() => Mover?.Enabled = false;

    private void ResetAnimator()
    {
        if (Mover is not null && !MustStandStill) Mover.Enabled = true;
    }
}
