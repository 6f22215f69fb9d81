namespace Vexmoor.Game;

/// <summary>The shell of a multi-hit ball, a little wider than the ball, on which the other balls' hits are counted.</summary>
public sealed class Brelko_BlockCollider : Component, IContactListener
{
    public required CapsuleCollider CapsuleColliders { get; init; }

    public Brelko_PositionHandle Ball => field ??= Node.GetInParents<Brelko_PositionHandle>()!;

    private bool HitsCount => Brelko_GameHandler.Instance.IsGameLoaded
        && Ball is { IsActivated: true, Node.IsTweening: false }
        && !Brelko_PlayingHandler.Instance.is_shuffle_processing
        && !Brelko_UndoHandler.Instance.is_undo_applying;

    public void OnContact(Contact contact)
    {
        if (HitsCount && contact.Other.Node.IsBall && contact.Other != Ball.m_collider) SetDelayed();
    }

    public void SetDelayed() => Ball.SetDelayInHitCounts();

    public void ActiveBlockCollider()
    {
        if (Extends.IsLevelEditor()) SwitchOn();
    }

    /// <summary>For a ball that is carried over the table, whose shell would shove the others aside.</summary>
    public void SwitchOff() => CapsuleColliders.Enabled = false;

    protected override void OnCreate() => Collisions.SetBetween(CapsuleColliders, Ball.m_collider, collide: false);

    protected override void OnEnable()
    {
        if (Extends.IsLevelEditor()) return;

        // In the level editor balls are dragged about between shots, so the shell is there only during one.
        Listen(Brelko_CueController.OnTurnStart, SwitchOn);
        Listen(Brelko_PlayingHandler.OnTurnComplete, SwitchOff);
    }

    private void SwitchOn() => CapsuleColliders.Enabled = true;
}
