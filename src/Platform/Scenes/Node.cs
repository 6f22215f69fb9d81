using System.Collections;

namespace Vexmoor.Platform.Scenes;

/// <summary>
/// One object of the scene tree. What is seen and clicked (sprites, labels, buttons) derives from it; rules are
/// <see cref="Component"/>s attached to it. A node does nothing until it has been added to a running scene.
/// </summary>
public partial class Node(string name = "") : IEnumerable
{
    private readonly List<Node> _children = [];

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>The physics layer, 0 to 63.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value) return;

            field = value;
            PlacementChanged?.Invoke();
        }
    }

    public Node? Parent { get; private set; }

    /// <summary>In drawing order: later children cover earlier ones.</summary>
    public IReadOnlyList<Node> Children => _children;

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { _children: var siblings }) return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            InvalidateLayout();
        }
    }

    /// <summary>Adopts a node, which keeps its local position. A container may put it further down its own tree.</summary>
    public virtual void Add(Node child) => child.SetParent(this, keepWorldPose: false);

    public void AddRange(IEnumerable<Node> children)
    {
        foreach (var child in children) Add(child);
    }

    public void SetParent(Node parent, bool keepWorldPose = true)
    {
        // Nothing would ever destroy a latecomer to a scene that is gone, and its tweens and calls would go on for good.
        if (parent.IsDestroyed) Destroy();
        if (IsDestroyed) return;
        if (parent.IsWithin(this)) throw new InvalidOperationException($"{this} cannot be put inside itself.");

        var pose = keepWorldPose ? (WorldPoint, WorldAngle, WorldScale) : default;
        LeaveParent();
        Parent = parent;
        parent._children.Add(this);
        InvalidateWorld();
        InvalidateLayout();
        if (keepWorldPose) (WorldPoint, WorldAngle, WorldScale) = pose;

        Refresh();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>This node and all below it, each before its children.</summary>
    public IEnumerable<Node> Tree()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node._children.Count - 1; i >= 0; i--) pending.Push(node._children[i]);
        }
    }

    public Node? Find(string name) => Tree().FirstOrDefault(node => node.Name == name);

    public override string ToString() => $"{GetType().Name} '{Name}'";

    IEnumerator IEnumerable.GetEnumerator() => _children.GetEnumerator();

    private void LeaveParent()
    {
        Parent?._children.Remove(this);
        Parent?.InvalidateLayout();
    }
}
