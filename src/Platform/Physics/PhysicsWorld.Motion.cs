/*
 * Carries the bodies through a step by taking hits in time order. StartBodies lists the awake
 * bodies in _moving and applies forces and floor friction. MoveBodies then repeats FirstImpact,
 * Glide and Resolve until the step's time is spent, and has each body write its result to its
 * node. StartBodies must come first, since MoveBodies moves only what _moving holds and empties it
 * at the end.
 */
using System.Runtime.InteropServices;

namespace Vexmoor.Platform.Physics;

public sealed partial class PhysicsWorld
{
    /// <summary>A jam that needs more hits than this in one step holds everything still for the rest of it.</summary>
    private const int MostHitsInAStep = 200;

    /// <summary>Anything slower is the rounding of a body that runs along a surface.</summary>
    private const float SlowestHit = 1e-4f;

    private readonly List<Body> _moving = [];

    private static Vector2 VelocityOf(Collider collider) =>
        collider.Owner is { IsFree: true } body ? body.Velocity : collider.Motion.Velocity;

    /// <summary>
    /// Positive while the two approach, as the normal points towards the sphere: at velocity (-2,
    /// 0) against a still wall with normal (1, 0) it gives 2.
    /// </summary>
    private static float ClosingSpeed(Collider sphere, Collider other, Vector2 normal) =>
        Vector2.Dot(VelocityOf(other) - VelocityOf(sphere), normal);

    private void StartBodies(float step)
    {
        foreach (var body in CollectionsMarshal.AsSpan(_bodies))
        {
            // Sleepers need this too: EndMove stores a stride even in the step that brings a body
            // to rest, and it would keep the drawing behind the node.
            body.ForgetStride();
            if (body.IsSleeping) continue;

            SetMoving(body);
            body.Accelerate(_gravity.XY, step);
            // Runs after Accelerate so that the slip includes this step's gain. Friction 0.2 under
            // a z gravity of 10 for 0.01 s allows a change of 0.02.
            if (FloorUnder(body.Collider) is { } floor) body.Rub(floor.Material.Friction * MathF.Max(0, _gravity.Z) * step);
        }
    }

    /// <summary>
    /// Resolve also calls this before a hit lands, so a struck sleeper joins the same step; a body
    /// already listed keeps its index.
    /// </summary>
    private void SetMoving(Body? body)
    {
        if (body is not { IsFree: true, MovingIndex: < 0 }) return;

        body.BeginMove(_moving.Count);
        _moving.Add(body);
    }

    private FloorCollider? FloorUnder(Collider sphere)
    {
        if (!IsSolid(sphere)) return null;

        foreach (var floor in _floors)
        {
            if (floor.Carries(sphere.Shape) && MayMeet(sphere, floor)) return floor;
        }

        return null;
    }

    /// <summary>Takes all bodies forward together, from one hit to the next in the order they fall.</summary>
    private void MoveBodies(float step)
    {
        var remaining = step;
        for (var hits = 0; hits < MostHitsInAStep; hits++)
        {
            var next = FirstImpact(remaining);
            Glide(next?.Time ?? remaining);
            if (next is not { } impact) break;

            remaining -= impact.Time;
            Resolve(impact);
        }

        foreach (var body in _moving)
        {
            body.EndMove(step);
            Disturb(body.Collider);
            if (body.IsSleeping) _toRecheck.Add(body.Collider);
        }

        _moving.Clear();
    }

    private void Glide(float time)
    {
        foreach (var body in CollectionsMarshal.AsSpan(_moving))
        {
            var velocity = body.Velocity;
            // Only the shape moves between hits; the node follows once, in EndMove.
            ref var centre = ref body.Collider.Shape.Centre;
            centre.X += velocity.X * time;
            centre.Y += velocity.Y * time;
        }
    }

    private Impact? FirstImpact(float within)
    {
        foreach (var body in CollectionsMarshal.AsSpan(_moving))
        {
            var (sphere, velocity) = (body.Collider, body.Velocity);
            sphere.Extent = sphere.Shape.Extent();
            sphere.Extent.Stretch(velocity.X * within, velocity.Y * within);
        }

        Impact? first = null;
        foreach (var body in CollectionsMarshal.AsSpan(_moving))
        {
            var sphere = body.Collider;
            if (!IsSolid(sphere)) continue;

            var path = sphere.Extent;
            foreach (var other in CollectionsMarshal.AsSpan(_solids))
            {
                // Of two moving bodies, the later one looks at the pair.
                if (!path.Meets(other.Extent) || other.Owner?.MovingIndex >= body.MovingIndex) continue;
                // Each hit found shortens the search: after one at 0.006 s, later sweeps look no
                // further, so the last one kept is the earliest.
                if (ImpactOf(sphere, other, within) is { } impact) (first, within) = (impact, impact.Time);
            }
        }

        return first;
    }

    private Impact? ImpactOf(Collider sphere, Collider other, float within)
    {
        if (!MayMeet(sphere, other)) return null;

        var motion = new Vector3(VelocityOf(sphere) - VelocityOf(other), 0);
        var (centre, radius) = (sphere.Shape.Centre, sphere.Shape.Rounding);
        if (!other.Shape.Sweep(centre, radius, motion, within, out var time, out var outward)) return null;

        var normal = outward.XY.Unit;
        // Resolve leaves a pair parting, which makes this speed negative, so the same touch is not
        // found again at time zero.
        return ClosingSpeed(sphere, other, normal) > SlowestHit ? new Impact(sphere, other, time, normal) : null;
    }

    /// <param name="Normal">From the other collider towards the sphere.</param>
    private readonly record struct Impact(Collider Sphere, Collider Other, float Time, Vector2 Normal);
}
