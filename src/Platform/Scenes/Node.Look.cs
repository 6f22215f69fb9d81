using System.Collections.Concurrent;
using System.Reflection;

namespace Vexmoor.Platform.Scenes;

public partial class Node
{
    private static readonly ConcurrentDictionary<Type, bool> Drawing = new();

    private Matrix3x2? _lastDrawnAt;

    /// <summary>The node's box in its own units, for drawing, layout and clicks.</summary>
    public virtual Vector2 Size { get; set => SetSizing(ref field, value); }

    /// <summary>Where the node's origin lies in its box: (0, 0) is bottom left, (1, 1) top right.</summary>
    public virtual Vector2 Pivot { get; set => SetSizing(ref field, value); } = new(0.5f);

    /// <summary>The opacity of this node and all below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Lifts this node and all below it out of tree order: higher orders are drawn over lower ones.</summary>
    public int? SortOrder { get; set; }

    /// <summary>Cuts everything below this node, for the eye and the pointer alike, to its box.</summary>
    public Mask? Mask { get; set; }

    /// <summary>
    /// This node and everything drawn before it are kept as one picture of the window for as long as they stand still, so that
    /// a busy scene beneath a dim costs one copy a frame. A move, a fade, a node shown or hidden, or a new <see cref="LookCode"/>
    /// has them drawn afresh.
    /// </summary>
    public bool FreezesBeneath { get; set; }

    public Box Bounds => new(-Pivot * Size, Size);

    /// <summary>Changes whenever the node would draw differently in the same place. A node that draws itself overrides it.</summary>
    protected internal virtual int LookCode => 0;

    /// <summary>Whether the node draws anything of its own, rather than only holding others.</summary>
    protected internal virtual bool DrawsItself => Drawing.GetOrAdd(GetType(), static type =>
        type.GetMethod(nameof(Draw), BindingFlags.Instance | BindingFlags.NonPublic, [typeof(Painter)])?.DeclaringType != typeof(Node));

    /// <summary>Whether a point in this node's own units lies on it.</summary>
    public virtual bool Contains(Vector2 local) => Bounds.Contains(local);

    /// <summary>Notes where the node is drawn, and tells whether that has changed. A first showing counts as a move.</summary>
    internal bool MovedTo(Matrix3x2 toPixels)
    {
        // A canvas that follows a moving camera stays put, but for rounding.
        var hasMoved = _lastDrawnAt is not { } last
            || Vector2.Distance(last.Translation, toPixels.Translation) > 0.005f
            || Vector2.Distance(last.X, toPixels.X) + Vector2.Distance(last.Y, toPixels.Y) > toPixels.X.Length() * 1e-5f;
        _lastDrawnAt = toPixels;
        return hasMoved;
    }

    /// <summary>Draws the node itself, in its own units. Its children are drawn after it.</summary>
    protected internal virtual void Draw(Painter painter)
    {
    }
}
