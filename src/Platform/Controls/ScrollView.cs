namespace Vexmoor.Platform.Controls;

public enum ScrollAxis
{
    Vertical,
    Horizontal,
    Both,
}

/// <summary>
/// A window onto more than fits. What is added to it goes into <see cref="Content"/>, which is a row if the view scrolls
/// sideways and otherwise a column.
/// </summary>
public partial class ScrollView : Control
{
    private readonly Node _topLeft = new();
    private readonly Vector2 _axes;

    public ScrollView(Vector2 size, ScrollAxis axis = ScrollAxis.Vertical, float gap = 0, Align justify = Align.Start)
        : base(size, picture: null)
    {
        _axes = new Vector2(axis == ScrollAxis.Vertical ? 0 : 1, axis == ScrollAxis.Horizontal ? 0 : 1);
        Content = axis == ScrollAxis.Horizontal ? new Row(gap) { Justify = justify } : new Column(gap) { Justify = justify };
        (Content.Pivot, Content.Size) = (Vector2.UnitY, size);
        Mask = new Mask();
        _topLeft.Holding(Content).SetParent(this, keepWorldPose: false);
        Attach(new EachFrame(Advance));
    }

    /// <summary>Raised once in each frame in which the content has moved, whoever moved it.</summary>
    public event Action? Scrolled;

    /// <summary>At (0, 0) it shows its top left; its y grows as the view goes down. It may be tweened and scaled.</summary>
    public Layout Content { get; }

    public override Vector2 Size
    {
        set
        {
            base.Size = value;

            // The base constructor sets the size before there is any content.
            Content?.Size = value;
        }
    }

    /// <summary>How far the view has gone to the right and down.</summary>
    public Vector2 Offset
    {
        get => Mirrored(Content.Position);
        private set => Content.Position = Mirrored(value);
    }

    /// <summary>From 0 at the left or top to 1 at the right or bottom; 0 on an axis where everything fits.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(Range.X > 0 ? Offset.X / Range.X : 0, Range.Y > 0 ? Offset.Y / Range.Y : 0);
        set => ScrollTo(value * Range);
    }

    protected override bool ArrangesChildren => true;

    private Vector2 Range => Vector2.Max(Vector2.Zero, Content.Size * Content.Scale - Size) * _axes;

    public override void Add(Node child) => Content.Add(child);

    /// <summary>Jumps to an <see cref="Offset"/>, or as near as the ends allow.</summary>
    public void ScrollTo(Vector2 offset)
    {
        StopMoving();
        Offset = WithinEnds(offset);
    }

    /// <summary>Brings something inside the content to the middle of the view, or as near as the ends allow.</summary>
    public void ScrollIntoView(Node item)
    {
        // Summed in local units, because a popup that is still opening may have no scale to convert by.
        var centre = item.Bounds.Centre;
        for (var node = item; node != Content && node.Parent is not null; node = node.Parent) centre += node.Position;

        ScrollTo(new Vector2(centre.X, -centre.Y) * Content.Scale - Size / 2);
    }

    protected override void Arrange() => _topLeft.Position = new Vector2(Bounds.Min.X, Bounds.Max.Y);

    /// <summary>The nearest offset at which the content may come to rest.</summary>
    protected virtual Vector2 WithinEnds(Vector2 offset) => Vector2.Clamp(offset, Vector2.Zero, Range);

    private static Vector2 Mirrored(Vector2 vector) => vector with { X = -vector.X };
}
