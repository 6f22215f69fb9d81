namespace Vexmoor.Platform.Scenes;

public partial class Node
{
    private bool _isLayoutStale;

    /// <summary>Keeps the node out of its parent's row, column or grid, as for a badge or a backing.</summary>
    public bool IgnoresLayout
    {
        get;
        set
        {
            field = value;
            InvalidateLayout();
        }
    }

    /// <summary>Whether this node places its children, in <see cref="Arrange"/>.</summary>
    protected virtual bool ArrangesChildren => false;

    /// <summary>A node that works out its own <see cref="Size"/> calls this whenever the answer may have changed.</summary>
    protected void InvalidateLayout()
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            if (!node.ArrangesChildren) continue;

            node._isLayoutStale = true;
            node.InvalidateWorld();
        }
    }

    /// <summary>Layout waits until somebody asks for a size or a position, so that many changes cost one pass.</summary>
    protected void EnsureLayout()
    {
        if (!_isLayoutStale) return;

        _isLayoutStale = false;
        Arrange();
    }

    protected virtual void Arrange()
    {
    }
}
