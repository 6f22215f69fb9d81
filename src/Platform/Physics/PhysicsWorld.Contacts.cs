namespace Vexmoor.Platform.Physics;

public sealed partial class PhysicsWorld
{
    /// <summary>A slower hit does not bounce, so that a body can lean on something.</summary>
    private const float SlowestBounce = 0.1f;

    /// <summary>
    /// Even a dead hit parts at this speed; otherwise a huddle would pass ever smaller hits around without end.
    /// </summary>
    private const float SlowestParting = 0.002f;

    /// <summary>Hits between one pair with less than this many seconds between them are one lasting contact.</summary>
    private const float ContactMemory = 0.035f;

    /// <summary>A fixed surface this close behind the one that was hit is hit with it.</summary>
    private const float SharedSurface = 0.001f;

    private readonly List<Touch> _touches = new(64);

    private void Resolve(Impact impact)
    {
        var (sphere, other, _, normal) = impact;
        var (body, otherBody) = (sphere.Owner!, other.Owner);
        var material = otherBody is null ? other.Material : PhysicsMaterial.Mean(sphere.Material, other.Material);
        var relative = VelocityOf(other) - VelocityOf(sphere);
        var inverseMass = body.InverseMass + (otherBody?.InverseMass ?? 0);

        var closing = Vector2.Dot(relative, normal);
        var parting = MathF.Max(SlowestParting, closing < SlowestBounce ? 0 : closing * material.Restitution);
        var push = (closing + parting) / inverseMass;

        var slip = Vector2.Dot(relative, new Vector2(-normal.Y, normal.X)) + body.RimSpeed + (otherBody?.RimSpeed ?? 0);
        var mostDrag = material.Friction * push;
        var drag = Math.Clamp(slip / (Body.SurfaceResponse * inverseMass), -mostDrag, mostDrag);

        NoteTouch(impact, push);
        if (otherBody is not { IsFree: true }) NoteSharedTouches(impact, push);

        SetMoving(otherBody);
        body.TakeHit(normal, push, drag, material.Grip);
        otherBody?.TakeHit(-normal, push, drag, material.Grip);
    }

    /// <summary>Where two fixed colliders have one surface, only one can turn the body back, but both must hear of it.</summary>
    private void NoteSharedTouches(Impact impact, float push)
    {
        var sphere = impact.Sphere;
        foreach (var other in _solids)
        {
            if (other.Owner is { IsFree: true } || !sphere.Extent.Meets(other.Extent) || !MayMeet(sphere, other)) continue;

            var gap = other.Shape.GapTo(sphere.Shape.Centre, out var outward) - sphere.Shape.Rounding;
            if (gap > SharedSurface || ClosingSpeed(sphere, other, outward.XY) <= SlowestHit) continue;

            NoteTouch(impact with { Other = other, Normal = outward.XY.Unit }, push);
        }
    }

    private void NoteTouch(Impact impact, float push)
    {
        var (sphere, other, _, normal) = impact;
        for (var i = 0; i < _touches.Count; i++)
        {
            if (!_touches[i].IsBetween(sphere, other)) continue;

            _touches[i] = _touches[i] with { Age = 0 };
            return;
        }

        var point = sphere.Shape.Centre - new Vector3(normal * sphere.Shape.Rounding, 0);
        var contact = new Contact(other, point, normal, VelocityOf(other) - VelocityOf(sphere), normal * push);
        _touches.Add(new Touch(sphere, contact, Age: 0, IsNew: true));
    }

    private void ReportContacts(float step)
    {
        for (var i = 0; i < _touches.Count; i++)
        {
            var (sphere, contact, age, isNew) = _touches[i];
            _touches[i] = new Touch(sphere, contact, age + step, IsNew: false);
            if (!isNew || !sphere.IsRunning || !contact.Other.IsRunning) continue;

            var mirrored = new Contact(sphere, contact.Point, -contact.Normal, -contact.RelativeVelocity, -contact.Impulse);
            Tell<IContactListener, Contact>(sphere, static (listener, felt) => listener.OnContact(felt), contact);
            Tell<IContactListener, Contact>(contact.Other, static (listener, felt) => listener.OnContact(felt), mirrored);
        }

        _touches.RemoveAll(static touch => touch.Age > ContactMemory);
    }

    private static void Tell<TListener, TNews>(Collider collider, Action<TListener, TNews> tell, TNews news)
    {
        var components = collider.Node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (!components[i].IsRunning || components[i] is not TListener listener) continue;

            Log.Guard(static call => call.tell(call.listener, call.news), (tell, listener, news));
        }
    }

    /// <param name="Age">Seconds since the pair's last hit.</param>
    private readonly record struct Touch(Collider Sphere, Contact Contact, float Age, bool IsNew)
    {
        public bool IsBetween(Collider a, Collider b) =>
            (Sphere == a && Contact.Other == b) || (Sphere == b && Contact.Other == a);
    }
}
