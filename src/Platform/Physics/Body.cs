namespace Vexmoor.Platform.Physics;

/// <summary>
/// A solid sphere that moves its node in x and y and spins about all three axes. Its shape is the node's first
/// <see cref="SphereCollider"/>. Its depth changes only when the node is moved, which a rule may do at any time.
/// </summary>
public sealed partial class Body : Component
{
    private Vector2 _velocity;
    private Vector3 _spin;
    private Vector2 _force;
    private Vector3 _torque;

    public SphereCollider Collider =>
        field ??= Node.Get<SphereCollider>() ?? throw new InvalidOperationException($"{Node} has a body but no sphere.");

    public float Mass { get; set; } = 1;

    /// <summary>Each step multiplies the velocity by 1 - damping × step. It may be negative.</summary>
    public float LinearDamping { get; set; }

    public float AngularDamping { get; set; }

    public float MaxAngularSpeed { get; set; } = 100;

    /// <summary>Setting it wakes the body. A kinematic or pinned body ignores this, as it does all forces.</summary>
    public Vector2 Velocity
    {
        get => _velocity;
        set
        {
            if (!IsFree) return;

            _velocity = value;
            IsSleeping = false;
        }
    }

    /// <summary>Radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => _spin;
        set
        {
            if (!IsFree) return;

            _spin = value;
            IsSleeping = false;
        }
    }

    /// <summary>Only its node moves the body, and others bounce off it as off a wall. Turning it on stops the body.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            RefreshFreedom();
        }
    }

    /// <summary>A second, separate hold like <see cref="IsKinematic"/>; the body is free when both are off.</summary>
    public bool IsPinned
    {
        get;
        set
        {
            field = value;
            RefreshFreedom();
        }
    }

    /// <summary>A sleeping body has no velocity at all. A hit, a force or a new velocity wakes it.</summary>
    public bool IsSleeping { get; private set; } = true;

    internal bool IsFree { get; private set; } = true;

    public void Sleep()
    {
        // Rounding lets a body creep a hair into a neighbour that it runs along, and none may come to rest so.
        if (!IsSleeping && IsRunning) PhysicsWorld.Current.Disturb(Collider);

        (_velocity, _spin, _force, _torque) = (Vector2.Zero, Vector3.Zero, Vector2.Zero, Vector3.Zero);
        IsSleeping = true;
    }

    /// <summary>Pushes at the centre during the next step. For a steady force, call it in every step.</summary>
    public void AddForce(Vector2 force) => AddForceAt(force, Node.WorldPoint);

    /// <summary>Pushes at a world point during the next step; off the centre, that spins the body too.</summary>
    public void AddForceAt(Vector2 force, Vector3 point)
    {
        if (!IsFree) return;

        _force += force;
        _torque += Vector3.Cross(point - Node.WorldPoint, new Vector3(force, 0));
        IsSleeping = false;
    }

    /// <summary>Adds to the velocity at once, whatever the mass.</summary>
    public void ChangeVelocity(Vector2 change) => Velocity += change;

    protected override void OnEnable()
    {
        Collider.Owner = this;
        Node.PlacementChanged += ForgetStride;
        PhysicsWorld.Current.Add(this);
    }

    protected override void OnDisable()
    {
        Sleep();
        ForgetStride();
        Collider.Owner = null;
        Node.PlacementChanged -= ForgetStride;
        PhysicsWorld.Current.Remove(this);
    }

    private void RefreshFreedom()
    {
        IsFree = !IsKinematic && !IsPinned;
        if (!IsFree) Sleep();
        else if (IsRunning) PhysicsWorld.Current.Disturb(Collider);
    }
}
