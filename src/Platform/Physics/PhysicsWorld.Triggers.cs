/*
 * Keeps the list of sphere and zone pairs that overlap, carried from step to step, and tells both
 * sides of each change. Once bodies have moved, known pairs are judged again, then disturbed
 * colliders are searched for new ones. Reporting comes after the disturbed marks are cleared, so
 * it relies on the phases stored earlier.
 */
using System.Runtime.InteropServices;

namespace Vexmoor.Platform.Physics;

public sealed partial class PhysicsWorld
{
    private readonly List<Overlap> _overlaps = new(32);

    private enum Phase
    {
        Entering,
        Staying,
        Leaving,
    }

    private void FindTriggerOverlaps()
    {
        // By reference, since the pairs are structs and the phase must change in the list itself.
        // Running before the search leaves new pairs at Entering.
        foreach (ref var overlap in CollectionsMarshal.AsSpan(_overlaps))
        {
            var mayHaveParted = overlap.Zone.IsDisturbed || overlap.Sphere.IsDisturbed;
            overlap.Phase = mayHaveParted && !IsInside(overlap.Sphere, overlap.Zone) ? Phase.Leaving : Phase.Staying;
        }

        foreach (var collider in _disturbed)
        {
            if (IsZone(collider)) FindBodiesIn(collider);
            else if (collider.Owner is not null) FindZonesRound(collider);
        }
    }

    private void FindBodiesIn(Collider zone)
    {
        foreach (var body in _bodies)
        {
            if (zone.Extent.Meets(body.Collider.Extent)) NoteEntry(body.Collider, zone);
        }
    }

    private void FindZonesRound(Collider sphere)
    {
        foreach (var zone in CollectionsMarshal.AsSpan(_triggers))
        {
            if (sphere.Extent.Meets(zone.Extent)) NoteEntry(sphere, zone);
        }
    }

    /// <summary>
    /// Touching counts: a sphere of rounding 0.5 is inside with its centre 0.5 from the zone's
    /// surface, but not at 0.6.
    /// </summary>
    private bool IsInside(Collider sphere, Collider zone) =>
        zone.Shape.GapTo(sphere.Shape.Centre, out _) <= sphere.Shape.Rounding && MayMeet(sphere, zone);

    private void NoteEntry(Collider sphere, Collider zone)
    {
        if (!sphere.IsRunning || !IsInside(sphere, zone)) return;

        // When both colliders are disturbed, the pair is found from each side.
        foreach (var overlap in _overlaps)
        {
            if (overlap.Sphere == sphere && overlap.Zone == zone) return;
        }

        _overlaps.Add(new Overlap(sphere, zone, Phase.Entering));
    }

    private void ReportTriggers()
    {
        foreach (var overlap in _overlaps)
        {
            // A listener told earlier in this loop may have stopped either collider; such a pair
            // is dropped below without an exit call.
            if (!overlap.IsLive) continue;

            Action<ITriggerListener, Collider> tell = overlap.Phase switch
            {
                Phase.Entering => static (listener, other) => listener.OnTriggerEnter(other),
                Phase.Staying => static (listener, other) => listener.OnTriggerStay(other),
                _ => static (listener, other) => listener.OnTriggerExit(other),
            };
            Tell(overlap.Zone, tell, overlap.Sphere);
            Tell(overlap.Sphere, tell, overlap.Zone);
        }

        _overlaps.RemoveAll(static overlap => overlap.Phase == Phase.Leaving || !overlap.IsLive);
    }

    private record struct Overlap(Collider Sphere, Collider Zone, Phase Phase)
    {
        public readonly bool IsLive => Sphere.IsRunning && IsZone(Zone);
    }
}
