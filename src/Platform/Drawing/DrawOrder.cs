namespace Vexmoor.Platform.Drawing;

/// <param name="Alpha">The node's opacity with that of all its parents.</param>
/// <param name="MaskedBy">The nearest parent that cuts this node. A sort order of its own frees a node from masks.</param>
public readonly record struct DrawEntry(Node Node, float Alpha, Node? MaskedBy, int Order, int Sequence);

/// <summary>The active nodes from back to front. Drawing and the pointer share it, so what is on top gets the click.</summary>
public sealed class DrawOrder
{
    private readonly List<DrawEntry> _entries = [];

    /// <summary>The list is reused by the next call.</summary>
    public List<DrawEntry> Collect(Node root)
    {
        _entries.Clear();
        Visit(root, alpha: 1, maskedBy: null, order: 0);
        _entries.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Sequence.CompareTo(b.Sequence));
        return _entries;
    }

    /// <summary>The mask that cuts <paramref name="mask"/> in its turn.</summary>
    public static Node? OuterMask(Node mask)
    {
        for (var node = mask; node is { SortOrder: null, Parent: { } parent }; node = parent)
        {
            if (parent.Mask is not null) return parent;
        }

        return null;
    }

    private void Visit(Node node, float alpha, Node? maskedBy, int order)
    {
        if (!node.Active) return;
        if (node.SortOrder is { } ownOrder) (order, maskedBy) = (ownOrder, null);

        alpha *= node.Alpha;
        _entries.Add(new DrawEntry(node, alpha, maskedBy, order, _entries.Count));
        if (node.Mask is not null) maskedBy = node;
        for (var i = 0; i < node.Children.Count; i++) Visit(node.Children[i], alpha, maskedBy, order);
    }
}
