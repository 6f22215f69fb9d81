namespace Vexmoor.Platform.Scenes;

public partial class Node
{
    private readonly List<Component> _components = [];
    private bool _isRoot;

    /// <summary>The node's own switch. Switching it off hides all below it and ends their routines.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value) return;

            field = value;
            InvalidateLayout();
            Refresh();
        }
    } = true;

    /// <summary>In a running scene, with itself and all its parents active.</summary>
    public bool ActiveInTree { get; private set; }

    public bool IsDestroyed { get; private set; }

    public IReadOnlyList<Component> Components => _components;

    internal bool IsInScene { get; private set; }

    /// <summary>For collection initialisers; see <see cref="Attach"/>.</summary>
    public void Add(Component component) => Attach(component);

    public T Attach<T>(T component) where T : Component
    {
        component.Node = this;
        _components.Add(component);
        if (IsDestroyed) component.Destroy();
        else if (IsInScene) Component.Refresh([component]);
        return component;
    }

    /// <summary>This node's first component of a class or interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    public T? GetInChildren<T>() where T : class => Tree().Select(node => node.Get<T>()).FirstOrDefault(found => found is not null);

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Takes the node and all below it out of the game, at once and for good.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;

        var nodes = Tree().ToList();
        foreach (var node in nodes) (node.IsDestroyed, node.ActiveInTree) = (true, false);
        foreach (var component in nodes.SelectMany(node => node._components).ToList()) component.Destroy();
        LeaveParent();
    }

    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray()) child.Destroy();
    }

    /// <summary>Moves the node out of its scene, so that it outlives it.</summary>
    public void KeepAcrossScenes() => SetParent(Runtime.Current.Root);

    internal static Node CreateRoot() => new("Root") { _isRoot = true, IsInScene = true, ActiveInTree = true };

    internal void Detach(Component component) => _components.Remove(component);

    private void Refresh()
    {
        // The whole tree is marked before any callback runs, so that each callback sees the final state.
        List<Component>? affected = null;
        Mark(ref affected);
        if (affected is not null) Component.Refresh(affected);
    }

    private void Mark(ref List<Component>? affected)
    {
        var isInScene = _isRoot || Parent is { IsInScene: true };
        var isActive = Active && !IsDestroyed && (_isRoot || Parent is { ActiveInTree: true });
        if (isInScene == IsInScene && isActive == ActiveInTree) return;

        (IsInScene, ActiveInTree) = (isInScene, isActive);
        if (_components.Count > 0) (affected ??= []).AddRange(_components);
        foreach (var child in _children) child.Mark(ref affected);
    }
}
