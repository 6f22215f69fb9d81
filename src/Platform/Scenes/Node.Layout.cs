namespace Vexmoor.Platform.Scenes;

public partial class Node
{
    private bool _isLayoutStale;
    private bool _isArranging;

    /// <summary>Keeps the node out of its parent's row, column or grid, as for a badge or a backing.</summary>
    public bool IgnoresLayout { get; set => SetSizing(ref field, value); }

    /// <summary>Whether this node places its children, in <see cref="Arrange"/>.</summary>
    protected virtual bool ArrangesChildren => false;

    /// <summary>A node that works out its own <see cref="Size"/> calls this whenever the answer may have changed.</summary>
    protected void InvalidateLayout()
    {
        // What a node does to its own children while it arranges them is no news to it, nor to those above it.
        for (var node = this; node is { _isArranging: false }; node = node.Parent)
        {
            if (!node.ArrangesChildren) continue;

            node._isLayoutStale = true;
            node.InvalidateWorld();
        }
    }

    /// <summary>The setter of a property that layout depends on.</summary>
    protected void SetSizing<T>(ref T store, T value)
    {
        if (EqualityComparer<T>.Default.Equals(store, value)) return;

        store = value;
        InvalidateLayout();
    }

    /// <summary>Layout waits until somebody asks for a size or a position, so that many changes cost one pass.</summary>
    protected void EnsureLayout()
    {
        if (!_isLayoutStale) return;

        (_isLayoutStale, _isArranging) = (false, true);
        try
        {
            Arrange();
        }
        finally
        {
            _isArranging = false;
        }
    }

    protected virtual void Arrange()
    {
    }
}
