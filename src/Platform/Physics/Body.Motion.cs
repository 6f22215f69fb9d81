namespace Vexmoor.Platform.Physics;

public sealed partial class Body
{
    /// <summary>A solid sphere's moment of inertia, over its mass and squared radius.</summary>
    private const float Inertia = 0.4f;

    /// <summary>How much faster a rubbed point of the surface answers than the centre does.</summary>
    internal const float SurfaceResponse = 1 + 1 / Inertia;

    private const float RestingSpeed = 0.001f;
    private const float RestingSpin = 0.01f;

    /// <summary>Its place among the bodies that move in this step, or -1.</summary>
    internal int MovingIndex = -1;

    private Vector2 _stepStart;
    private bool _wasForced;

    internal float InverseMass => IsFree ? 1 / Mass : 0;

    /// <summary>How fast the equator runs anticlockwise, seen from the front.</summary>
    internal float RimSpeed => _spin.Z * Radius;

    private float Radius => Collider.Shape.Rounding;

    /// <summary>The velocity at which the present spin would roll without slipping.</summary>
    private Vector2 Roll
    {
        get => new(-_spin.Y * Radius, _spin.X * Radius);
        set => (_spin.X, _spin.Y) = (value.Y / Radius, -value.X / Radius);
    }

    internal void BeginMove(int index)
    {
        // A collider that is switched off does not follow its node by itself.
        if (!Collider.IsRunning) Collider.ReadNode();

        MovingIndex = index;
        _stepStart = Collider.Shape.Centre.XY;
        _wasForced = _force != Vector2.Zero;
    }

    internal void Accelerate(Vector2 gravity, float step)
    {
        _velocity += (_force / Mass + gravity) * step;
        if (Radius > 0) _spin += _torque * (step / (Inertia * Mass * Radius * Radius));
        (_force, _torque) = (Vector2.Zero, Vector3.Zero);

        _velocity *= MathF.Max(0, 1 - LinearDamping * step);
        _spin *= MathF.Max(0, 1 - AngularDamping * step);
        var spinSpeed = _spin.Length();
        if (spinSpeed > MaxAngularSpeed) _spin *= MaxAngularSpeed / spinSpeed;
    }

    /// <summary>Lets a floor work against the slip of the lowest point, changing the velocity by no more than it can.</summary>
    internal void Rub(float mostChange)
    {
        var roll = Roll;
        var change = (roll - _velocity) / SurfaceResponse;
        var needed = change.Length();
        if (needed > mostChange) change *= mostChange / needed;

        _velocity += change;
        Roll = roll - change / Inertia;
    }

    /// <summary>Takes a hit's impulses: one along the normal, and one a quarter turn anticlockwise from it.</summary>
    internal void TakeHit(Vector2 normal, float push, float drag, float grip)
    {
        if (!IsFree) return;

        _velocity += (normal * push + new Vector2(-normal.Y, normal.X) * drag) / Mass;
        _spin.Z -= drag / (Inertia * Mass * Radius);
        Roll -= normal * (MathF.Min(0, Vector2.Dot(Roll, normal)) * grip);
        IsSleeping = false;
    }

    /// <summary>Moves the node to where the solver has taken the sphere.</summary>
    internal void EndMove(float step)
    {
        var position = Collider.Shape.Centre.XY;
        Node.WorldPosition = position;
        Collider.ReadNode();
        Turn(step);
        _stride = position - _stepStart;
        MovingIndex = -1;

        var hasStopped = _velocity.Length() < RestingSpeed && _spin.Length() < RestingSpin;
        if (hasStopped && !_wasForced) Sleep();
    }

    private void Turn(float step)
    {
        var speed = _spin.Length();
        if (speed == 0) return;

        _orientationBefore = _orientation;
        _orientation = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(_spin / speed, speed * step) * _orientation);
    }
}
