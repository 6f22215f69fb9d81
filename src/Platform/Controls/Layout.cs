namespace Vexmoor.Platform.Controls;

/// <summary>Where something sits in the room it has. The start is the left or the top.</summary>
public enum Align
{
    Centre,
    Start,
    End,
}

/// <summary>
/// Places its active children by their <see cref="Node.Size"/>, and is as large as they need. Their scale is left out of
/// account, so a child can pop or pulse without pushing its neighbours about.
/// </summary>
public abstract class Layout : Node
{
    private readonly List<Node> _items = [];
    private Vector2 _leastSize;
    private Vector2 _size;

    /// <summary>Setting it gives the least size: the layout still grows when its children need more.</summary>
    public override Vector2 Size
    {
        get
        {
            EnsureLayout();
            return _size;
        }
        set => SetSizing(ref _leastSize, value);
    }

    /// <summary>The margin left and right, and above and below.</summary>
    public Vector2 Padding { get; set => SetSizing(ref field, value); }

    /// <summary>Where the children gather when the layout is larger than they need: along a row or column, down a grid.</summary>
    public Align Justify { get; init; }

    protected sealed override bool ArrangesChildren => true;

    protected static float Shift(Align align, float room) => align switch
    {
        Align.Start => 0,
        Align.End => room,
        _ => room / 2,
    };

    protected static float Gaps(int count, float gap) => Math.Max(0, count - 1) * gap;

    protected sealed override void Arrange()
    {
        _items.Clear();
        _items.AddRange(Children.Where(static child => child is { Active: true, IgnoresLayout: false }));

        var needed = Measure(_items);
        _size = Vector2.Max(_leastSize, needed + 2 * Padding);
        Place(_items, needed, room: _size - 2 * Padding);
    }

    protected abstract Vector2 Measure(List<Node> items);

    protected abstract void Place(List<Node> items, Vector2 needed, Vector2 room);

    /// <param name="corner">The item's top left corner, measured right and down from that of the room inside the padding.</param>
    protected void Put(Node item, Vector2 corner)
    {
        var box = new Box(-Pivot * _size, _size);
        var bottomLeft = new Vector2(box.Min.X + Padding.X + corner.X, box.Max.Y - Padding.Y - corner.Y - item.Size.Y);
        item.Position = bottomLeft - item.Bounds.Min;
    }
}
