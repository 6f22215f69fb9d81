namespace Vexmoor.Game;

/// <summary>Keeps a ball's shadow under it while the ball is to be seen on the cloth.</summary>
public sealed class Brelko_ShadowHandle : Component
{
    /// <summary>The ball.</summary>
    public required Brelko_PositionHandle _lockedposition { get; init; }

    public required Node _shadow { get; init; }

    /// <summary>From the ball to its shadow, in world units.</summary>
    public required Vector2 offset { get; init; }

    /// <summary>Catches up at once with a ball that was put somewhere else.</summary>
    public void ResetShadows()
    {
        _shadow.Active = _lockedposition is { m_meshrenderer.Active: true, IsActivated: true, IsInPocket: false };
        _shadow.WorldPosition = _lockedposition.Rb.DrawnPosition + offset;
    }

    protected override void OnLateUpdate() => ResetShadows();
}
