namespace Vexmoor.Game;

public sealed partial class Brelko_PositionHandle : IContactListener
{
    private const float LoudestCushionSpeed = 12;
    private const float LoudestClickSpeed = 8;

    /// <summary>It has touched a cushion, which lets the wind take it from rest.</summary>
    public bool IsBallMoveFromOrigin { get; set; }

    /// <summary>A spike caught it in this turn, and it is put back when the turn ends.</summary>
    public bool IsSpikeActivated { get; private set; }

    public void OnContact(Contact contact)
    {
        if (Undo.is_undo_applying) return;

        var other = contact.Other.Node;
        if (other.IsBumper && !IsTeleport) HitCushion();
        if (other.Name == TableTags.SpikeName) HitSpike();
        if (other.IsBall && Extends.IsLevelEditor()) Play(TableSound.BallCollision, contact.RelativeVelocity, LoudestClickSpeed);
    }

    /// <summary>Puts back a ball that a spike caught.</summary>
    public void UpdatePosition()
    {
        Node.WorldPoint = Table.ReturnVector3(Node);
        (m_meshrenderer.Active, m_collider.Enabled, IsSpikeActivated) = (true, true, false);
        Rb.IsKinematic = false;
    }

    private static void Play(string sound, Vector2 velocity, float loudestSpeed) =>
        Sounds.Play(sound, (MathF.Abs(velocity.X) + MathF.Abs(velocity.Y)) / loudestSpeed);

    private void HitCushion()
    {
        if (IsWhiteBall && Cue.IsFirstCollision) StopTweening();
        IsBallMoveFromOrigin = true;
        Play(TableSound.CushionCollision, Rb.Velocity, LoudestCushionSpeed);
    }

    private void HitSpike()
    {
        Brelko_SpikeHandler.Existing?.AddSpark(Node.WorldPosition);
        if (IsWhiteBall)
        {
            WhiteBallPoted(pocket: null);
        }
        else
        {
            // Its collider goes too, or other balls would bounce off a ball that is not to be seen.
            (m_meshrenderer.Active, m_collider.Enabled, IsSpikeActivated) = (false, false, true);
        }

        Rb.IsKinematic = true;
    }
}
