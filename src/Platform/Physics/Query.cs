using System.Runtime.InteropServices;

namespace Vexmoor.Platform.Physics;

public enum Triggers
{
    Include,
    Ignore,
}

/// <param name="Distance">How far the ray, or the centre of the swept sphere, went.</param>
/// <param name="Point">On the collider's surface.</param>
/// <param name="Normal">Out of that surface.</param>
public readonly record struct Hit(Collider Collider, float Distance, Vector3 Point, Vector3 Normal)
{
    public Node Node => Collider.Node;
}

/// <summary>Asks where the colliders are now, in three dimensions and without allocating.</summary>
public static class Query
{
    /// <summary>The first collider along a ray, leaving out any that it starts inside.</summary>
    public static Hit? Ray(
        Vector3 origin, Vector3 direction, LayerMask layers,
        float reach = float.MaxValue, Triggers triggers = Triggers.Include) =>
        Sweep(origin, 0, direction, layers, reach, triggers);

    /// <summary>The first collider that a moving sphere would touch, leaving out any that it overlaps at the start.</summary>
    public static Hit? Sweep(
        Vector3 origin, float radius, Vector3 direction, LayerMask layers,
        float reach = float.MaxValue, Triggers triggers = Triggers.Include)
    {
        var (heading, bits) = (direction.Unit, layers.Bits);
        Hit? first = null;
        foreach (var collider in CollectionsMarshal.AsSpan(PhysicsWorld.Current.FreshColliders()))
        {
            if (!IsAskedFor(collider, bits, triggers)) continue;
            if (!collider.Shape.Sweep(origin, radius, heading, reach, out var distance, out var normal)) continue;
            if (distance == 0 && collider.Shape.GapTo(origin, out _) < radius) continue;

            first = new Hit(collider, distance, origin + heading * distance - normal * radius, normal);
            reach = distance;
        }

        return first;
    }

    /// <summary>Fills <paramref name="found"/> afresh with the colliders that a sphere touches, and gives their number.</summary>
    public static int Overlap(
        Vector3 centre, float radius, LayerMask layers, List<Collider> found, Triggers triggers = Triggers.Include)
    {
        var extent = new Extent(centre.X - radius, centre.Y - radius, centre.X + radius, centre.Y + radius);
        found.Clear();
        foreach (var collider in CollectionsMarshal.AsSpan(PhysicsWorld.Current.FreshColliders()))
        {
            if (!extent.Meets(collider.Extent) || !IsAskedFor(collider, layers.Bits, triggers)) continue;
            if (collider.Shape.GapTo(centre, out _) <= radius) found.Add(collider);
        }

        return found.Count;
    }

    private static bool IsAskedFor(Collider collider, ulong layers, Triggers triggers) =>
        (collider.LayerBit & layers) != 0 && (triggers == Triggers.Include || !collider.IsTrigger);
}
