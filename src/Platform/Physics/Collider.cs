namespace Vexmoor.Platform.Physics;

/// <summary>
/// A shape centred on its node, which follows the node's position, depth, angle and scale. Scaled to nothing, it is absent.
/// </summary>
public abstract class Collider : Component
{
    internal Shape Shape;
    internal Extent Extent;
    internal ulong LayerBit;

    /// <summary>The body whose own sphere this is.</summary>
    internal Body? Owner;

    internal bool IsStale;
    internal bool IsDisturbed;

    private HashSet<Collider>? _ignored;
    private PhysicsWorld? _world;

    public PhysicsMaterial Material { get; set; }

    /// <summary>Bodies pass through, and <see cref="ITriggerListener"/>s hear of it.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            if (field == value) return;

            field = value;
            _world?.Regroup(this);
        }
    }

    /// <summary>
    /// Moving the node is real motion, which knocks bodies on. Any other collider that is moved only shoves them aside.
    /// </summary>
    public bool IsAnimated { get; init; }

    /// <summary>The body on the same node, if there is one.</summary>
    public Body? Body => Owner ?? Node.Get<Body>();

    internal SurfaceMotion Motion { get; } = new();

    internal bool Ignores(Collider other) => _ignored is not null && _ignored.Contains(other);

    internal void SetIgnored(Collider other, bool isIgnored)
    {
        if (isIgnored) (_ignored ??= []).Add(other);
        else _ignored?.Remove(other);

        _world?.Disturb(this);
    }

    internal void ReadNode()
    {
        var pose = Node.LocalToWorld;
        Vector2 right = new(pose.M11, pose.M12), up = new(pose.M21, pose.M22);
        var scale = new Vector2(right.Length(), up.Length());
        var isPresent = scale.X > 0 && scale.Y > 0;

        Shape.Centre = new Vector3(pose.M31, pose.M32, Node.WorldDepth);
        Shape.Right = isPresent ? right / scale.X : Vector2.UnitX;
        (Shape.Half, Shape.Rounding) = Measure(scale);
        Extent = Shape.Extent();
        LayerBit = isPresent ? 1UL << Node.Layer : 0;
        IsStale = false;
    }

    protected override void OnEnable()
    {
        _world = PhysicsWorld.Current;
        Node.PlacementChanged += OnPlacementChanged;
        ReadNode();
        Motion.Reset(Shape.Centre.XY);
        _world.Add(this);
    }

    protected override void OnDisable()
    {
        Node.PlacementChanged -= OnPlacementChanged;
        _world?.Remove(this);
        _world = null;
    }

    private protected abstract (Vector3 Half, float Rounding) Measure(Vector2 scale);

    private void OnPlacementChanged()
    {
        if (IsAnimated) Motion.NoteMove(Time.Delta);
        _world?.MarkStale(this);
    }
}
