namespace Vexmoor.Game;

/// <summary>One portal, which sends a ball to its twin with the velocity it had.</summary>
public sealed class Brelko_PortalHandler : Component, ITriggerListener
{
    private const float WhooshVolume = 0.35f;

    /// <summary>The portal sets a ball's x; otherwise its y.</summary>
    public required bool m_xaxis { get; init; }

    /// <summary>The coordinate that a ball is given. Zero would leave it where it is.</summary>
    public required float m_effectposition { get; init; }

    /// <summary>Shows a ball's jump, from the first place to the second.</summary>
    public required Action<Vector2, Vector2> ShowJump { get; init; }

    public void OnTriggerEnter(Collider other) => Take(other);

    public void OnTriggerStay(Collider other)
    {
        if (other.Node.Get<Brelko_PositionHandle>() is { IsMoving: true }) Take(other);
    }

    private void Take(Collider other)
    {
        if (other.IsTrigger || !ShotGuards.IsShotUnderWay || other.Node.Get<Brelko_PositionHandle>() is not { } ball) return;

        var from = ball.Node.WorldPosition;
        ball.TeleportPosition(m_xaxis ? m_effectposition : 0, m_xaxis ? 0 : m_effectposition);
        if (ball.IsWhiteBall) Brelko_CueController.Instance.CountFirstContact();
        if (ball.Node.WorldPosition == from) return;

        Brelko_AudioManager.Instance.Play(TableSound.Whoosh, WhooshVolume);
        ShowJump(from, ball.Node.WorldPosition);
    }
}
