namespace Vexmoor.Game;

// A ball in the grip of the ball-remove item's hand.
public sealed partial class Brelko_PositionHandle
{
    /// <summary>From here on it touches nothing that it passes over.</summary>
    public void PickUp()
    {
        (m_collider.Enabled, Rb.IsKinematic) = (false, true);
        _HitRenderer.Block.SwitchOff();
    }

    public void FollowHand(Vector2 grip) => Node.WorldPosition = grip;
}
