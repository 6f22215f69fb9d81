namespace Vexmoor.Platform.Controls;

/// <summary>Children side by side, from the left.</summary>
/// <param name="align">Where a child that is lower than the row sits.</param>
public class Row(float gap = 0, Align align = Align.Centre) : LinearLayout(Vector2.UnitX, gap, align);

/// <summary>Children one under another, from the top.</summary>
/// <param name="align">Where a child that is narrower than the column sits.</param>
public class Column(float gap = 0, Align align = Align.Centre) : LinearLayout(Vector2.UnitY, gap, align);

public abstract class LinearLayout(Vector2 along, float gap, Align align) : Layout
{
    private Vector2 Across => Vector2.One - along;

    protected override Vector2 Measure(List<Node> items)
    {
        var (length, breadth) = (Gaps(items.Count, gap), 0f);
        foreach (var item in items)
        {
            length += Vector2.Dot(item.Size, along);
            breadth = Math.Max(breadth, Vector2.Dot(item.Size, Across));
        }

        return length * along + breadth * Across;
    }

    protected override void Place(List<Node> items, Vector2 needed, Vector2 room)
    {
        var next = Shift(Justify, Vector2.Dot(room - needed, along));
        foreach (var item in items)
        {
            Put(item, next * along + Shift(align, Vector2.Dot(room - item.Size, Across)) * Across);
            next += Vector2.Dot(item.Size, along) + gap;
        }
    }
}
