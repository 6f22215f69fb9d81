namespace Vexmoor.Platform.Scenes;

public partial class Node
{
    private Matrix3x2 _localToWorld = Matrix3x2.Identity;
    private bool _isWorldStale;

    /// <summary>The layer or the world pose changed. For the pose, it is not raised again until that has been read.</summary>
    internal event Action? PlacementChanged;

    /// <summary>In the parent's units, y up: canvas pixels under a <see cref="Canvas"/>, camera units elsewhere.</summary>
    public Vector2 Position
    {
        get
        {
            Parent?.EnsureLayout();
            return field;
        }
        set
        {
            field = value;
            InvalidateWorld();
        }
    }

    /// <summary>Degrees, anticlockwise.</summary>
    public float Angle
    {
        get;
        set
        {
            field = value;
            InvalidateWorld();
        }
    }

    public Vector2 Scale
    {
        get;
        set
        {
            field = value;
            InvalidateWorld();
        }
    } = Vector2.One;

    /// <summary>The z relative to the parent's. It matters to physics alone, not to drawing order.</summary>
    public float Depth
    {
        get;
        set
        {
            field = value;
            InvalidateWorld();
        }
    }

    public Matrix3x2 LocalToWorld
    {
        get
        {
            if (!_isWorldStale) return _localToWorld;

            var right = Geometry.Direction(Angle);
            var local = new Matrix3x2(
                right.X * Scale.X, right.Y * Scale.X, -right.Y * Scale.Y, right.X * Scale.Y, Position.X, Position.Y);
            _isWorldStale = false;
            return _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        }
    }

    /// <summary>In camera units, for controls too.</summary>
    public Vector2 WorldPosition
    {
        get => LocalToWorld.Translation;
        set => Position = Parent is null ? value : Parent.ToLocal(value) ?? Position;
    }

    public float WorldDepth
    {
        get => Depth + (Parent?.WorldDepth ?? 0);
        set => Depth = value - (Parent?.WorldDepth ?? 0);
    }

    /// <summary>World position and depth together, as physics sees them.</summary>
    public Vector3 WorldPoint
    {
        get => new(WorldPosition, WorldDepth);
        set => (WorldPosition, WorldDepth) = (value.XY, value.Z);
    }

    public float WorldAngle
    {
        get => Angle + (Parent?.WorldAngle ?? 0);
        set => Angle = value - (Parent?.WorldAngle ?? 0);
    }

    public Vector2 WorldScale
    {
        get => Scale * (Parent?.WorldScale ?? Vector2.One);
        private set
        {
            var inherited = Parent?.WorldScale ?? Vector2.One;
            if (inherited.X != 0 && inherited.Y != 0) Scale = value / inherited;
        }
    }

    /// <summary>The node's x axis in the world.</summary>
    public Vector2 Right => Geometry.Direction(WorldAngle);

    public Vector2 Up => Geometry.Direction(WorldAngle + 90);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    /// <summary>A world point in this node's units; none while the node is scaled to nothing.</summary>
    public Vector2? ToLocal(Vector2 world) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(world, inverse) : null;

    private void InvalidateWorld()
    {
        // A child is never fresher than its parent, so a stale node has nothing left to tell.
        if (_isWorldStale) return;

        _isWorldStale = true;
        PlacementChanged?.Invoke();
        foreach (var child in _children) child.InvalidateWorld();
    }
}
