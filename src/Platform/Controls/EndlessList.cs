namespace Vexmoor.Platform.Controls;

/// <summary>
/// A vertical ring of items: one that leaves at the top comes back at the bottom. When the player lets go, it comes to rest
/// with an item in the middle. It needs enough items to fill the view with one to spare.
/// </summary>
public class EndlessList : ScrollView
{
    private readonly float _pitch;
    private bool _owesSnap;

    /// <param name="pitch">The distance from one item to the next.</param>
    public EndlessList(Vector2 size, float pitch, params IEnumerable<Node> items) : base(size)
    {
        _pitch = pitch;
        AddRange(items);
    }

    private int Count => Content.Children.Count;

    public sealed override void Add(Node child)
    {
        base.Add(child.OutsideLayout());
        WrapItems();
    }

    /// <summary>Also drops the snap, for a rule that moves the content itself.</summary>
    public override void StopMoving()
    {
        base.StopMoving();
        _owesSnap = false;
    }

    protected internal override void OnRelease()
    {
        base.OnRelease();
        _owesSnap = true;
    }

    protected internal override bool OnWheel(float notches)
    {
        var isUsed = base.OnWheel(notches);
        _owesSnap |= isUsed;
        return isUsed;
    }

    protected override Vector2 WithinEnds(Vector2 offset) => offset with { X = 0 };

    protected override void Advance()
    {
        base.Advance();
        if (_owesSnap && !IsMoving)
        {
            _owesSnap = false;
            GlideBy(new Vector2(0, -MathF.IEEERemainder(Offset.Y, _pitch)));
        }

        WrapItems();
    }

    private void WrapItems()
    {
        for (var i = 0; i < Count; i++)
        {
            var belowMiddle = MathF.IEEERemainder(i * _pitch - Offset.Y, Count * _pitch);
            Content.Children[i].Position = new Vector2(Size.X / 2, -Size.Y / 2 - Offset.Y - belowMiddle);
        }
    }
}
