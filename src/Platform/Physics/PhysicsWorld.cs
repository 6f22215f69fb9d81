namespace Vexmoor.Platform.Physics;

/// <summary>The running colliders and bodies of one game, and the step that moves them.</summary>
public sealed partial class PhysicsWorld
{
    private static readonly Vector3 UsualGravity = new(0, 0, 9.81f);

    private readonly List<Collider> _colliders = [];
    private readonly List<Collider> _solids = [];
    private readonly List<Collider> _triggers = [];
    private readonly List<Collider> _animated = [];
    private readonly List<FloorCollider> _floors = [];
    private readonly List<Body> _bodies = [];
    private readonly ulong[] _ignoredLayers = new ulong[LayerMask.LayerCount];

    /// <summary>Colliders whose nodes have changed since they were last read.</summary>
    private readonly List<Collider> _stale = [];

    /// <summary>
    /// Colliders that may overlap something new. While nothing moves there are none, and a step has nothing to do.
    /// </summary>
    private readonly List<Collider> _disturbed = [];

    private Vector3 _gravity = UsualGravity;

    /// <summary>
    /// Its z presses bodies onto floors; its x and y pull those that are awake. A new scene starts with 9.81 along z.
    /// </summary>
    public static Vector3 Gravity
    {
        get => Current._gravity;
        set => Current._gravity = value;
    }

    internal static PhysicsWorld Current => Runtime.Current.Get<PhysicsWorld>();

    internal void Step(float step)
    {
        ReadStale();
        foreach (var collider in _animated) collider.Motion.Advance(collider.Shape.Centre.XY, step);

        StartBodies(step);
        SeparateOverlaps();
        MoveBodies(step);
        FindTriggerOverlaps();
        SettleDisturbed();

        ReportTriggers();
        ReportContacts(step);
    }

    internal void Reset()
    {
        _gravity = UsualGravity;
        Array.Clear(_ignoredLayers);
        _overlaps.Clear();
        _touches.Clear();
    }

    internal void Add(Body body)
    {
        _bodies.Add(body);
        Regroup(body.Collider);
    }

    internal void Remove(Body body) => _bodies.Remove(body);

    internal void Add(Collider collider)
    {
        _colliders.Add(collider);
        if (collider.IsAnimated) _animated.Add(collider);
        if (collider is FloorCollider floor) _floors.Add(floor);
        Regroup(collider);
    }

    internal void Remove(Collider collider)
    {
        _colliders.Remove(collider);
        _animated.Remove(collider);
        if (collider is FloorCollider floor) _floors.Remove(floor);
        Regroup(collider);
    }

    internal void Regroup(Collider collider)
    {
        _solids.Remove(collider);
        _triggers.Remove(collider);
        if (!collider.IsRunning) return;

        if (IsSolid(collider)) _solids.Add(collider);
        else if (IsZone(collider)) _triggers.Add(collider);
        Disturb(collider);
    }

    internal void MarkStale(Collider collider)
    {
        if (collider.IsStale) return;

        collider.IsStale = true;
        _stale.Add(collider);
    }

    internal void Disturb(Collider collider)
    {
        if (collider.IsDisturbed) return;

        collider.IsDisturbed = true;
        _disturbed.Add(collider);
    }

    internal List<Collider> FreshColliders()
    {
        ReadStale();
        return _colliders;
    }

    internal void SetLayers(int layer, LayerMask others, bool collide)
    {
        var before = _ignoredLayers[layer];
        _ignoredLayers[layer] = collide ? before & ~others.Bits : before | others.Bits;
        if (_ignoredLayers[layer] == before) return;

        for (var other = 0; other < LayerMask.LayerCount; other++)
        {
            if (!others.Contains(other)) continue;

            _ignoredLayers[other] = collide ? _ignoredLayers[other] & ~(1UL << layer) : _ignoredLayers[other] | (1UL << layer);
        }

        foreach (var body in _bodies) Disturb(body.Collider);
    }

    private static bool IsSolid(Collider collider) => collider.IsRunning && !collider.IsTrigger && collider is not FloorCollider;

    /// <summary>
    /// A body's own sphere that is made a trigger passes through things, but is no zone for other bodies to enter.
    /// </summary>
    private static bool IsZone(Collider collider) => collider.IsRunning && collider.IsTrigger && collider.Owner is null;

    private bool MayMeet(Collider a, Collider b) =>
        a.LayerBit != 0 && (b.LayerBit & ~_ignoredLayers[a.Node.Layer]) != 0 && a.Node != b.Node && !a.Ignores(b);

    private void ReadStale()
    {
        foreach (var collider in _stale)
        {
            if (!collider.IsStale) continue;

            collider.ReadNode();
            Disturb(collider);
        }

        _stale.Clear();
    }

    private void SettleDisturbed()
    {
        foreach (var collider in _disturbed) collider.IsDisturbed = false;
        _disturbed.Clear();
        foreach (var collider in _toRecheck) Disturb(collider);
        _toRecheck.Clear();
    }
}
