namespace Vexmoor.Platform.Physics;

/// <summary>Switches contacts and triggers on and off. Queries pay no heed to it, and a new scene starts with all on.</summary>
public static class Collisions
{
    public static void SetBetween(int layer, int otherLayer, bool collide) =>
        SetBetween(layer, LayerMask.Of(otherLayer), collide);

    public static void SetBetween(int layer, LayerMask others, bool collide) =>
        PhysicsWorld.Current.SetLayers(layer, others, collide);

    /// <summary>Holds until it is switched back, even if the colliders are disabled in between.</summary>
    public static void SetBetween(Collider collider, Collider other, bool collide)
    {
        collider.SetIgnored(other, !collide);
        other.SetIgnored(collider, !collide);
    }
}
