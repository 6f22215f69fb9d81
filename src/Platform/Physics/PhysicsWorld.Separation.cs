using System.Runtime.InteropServices;

namespace Vexmoor.Platform.Physics;

public sealed partial class PhysicsWorld
{
    /// <summary>So small that a query with a slightly smaller sphere never starts inside a body's neighbour.</summary>
    private const float AllowedOverlap = 2e-5f;

    /// <summary>
    /// Spheres to look at again in the next step: a push may have made a new overlap, and none may be left at rest.
    /// </summary>
    private readonly List<Collider> _toRecheck = [];

    /// <summary>Pushes bodies out of what they were put into, or what was put onto them. It gives them no speed.</summary>
    private void SeparateOverlaps()
    {
        foreach (var collider in _disturbed)
        {
            if (!IsSolid(collider)) continue;

            foreach (var other in CollectionsMarshal.AsSpan(_solids))
            {
                if (!collider.Extent.Meets(other.Extent)) continue;

                if (collider.Owner is { IsFree: true }) Separate(collider, other);
                else if (other.Owner is { IsFree: true }) Separate(other, collider);
            }
        }
    }

    private void Separate(Collider sphere, Collider other)
    {
        var overlap = sphere.Shape.Rounding - other.Shape.GapTo(sphere.Shape.Centre, out var outward);
        var normal = outward.XY.Unit;
        if (overlap <= AllowedOverlap || normal == Vector2.Zero || !MayMeet(sphere, other)) return;

        var bothGiveWay = other.Owner is { IsFree: true };
        var push = normal * (bothGiveWay ? overlap / 2 : overlap);
        Shove(sphere, push);
        if (bothGiveWay) Shove(other, -push);
    }

    private void Shove(Collider sphere, Vector2 push)
    {
        SetMoving(sphere.Owner);
        sphere.Shape.Centre += new Vector3(push, 0);
        sphere.Extent = sphere.Shape.Extent();
        _toRecheck.Add(sphere);
    }
}
