namespace Vexmoor.Platform.Controls;

/// <summary>Children in reading order, each in the middle of a cell as large as the largest of them.</summary>
/// <param name="align">Where a row that is not full sits.</param>
public class Grid(int columns, float gap = 0, Align align = Align.Start) : Layout
{
    private Vector2 _cell;

    protected override Vector2 Measure(List<Node> items)
    {
        _cell = items.Aggregate(Vector2.Zero, static (largest, item) => Vector2.Max(largest, item.Size));
        var rows = (items.Count + columns - 1) / columns;
        return new Vector2(WidthOf(items.Count), rows * _cell.Y + Gaps(rows, gap));
    }

    protected override void Place(List<Node> items, Vector2 needed, Vector2 room)
    {
        var top = Shift(Justify, room.Y - needed.Y);
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var left = Shift(align, room.X - WidthOf(items.Count - row * columns));
            var cell = new Vector2(left + column * (_cell.X + gap), top + row * (_cell.Y + gap));
            Put(items[i], cell + (_cell - items[i].Size) / 2);
        }
    }

    private float WidthOf(int itemsLeft)
    {
        var cells = Math.Min(itemsLeft, columns);
        return cells * _cell.X + Gaps(cells, gap);
    }
}
