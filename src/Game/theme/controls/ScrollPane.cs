namespace Vexmoor.Game;

/// <summary>A column that scrolls, with a bar down its right side.</summary>
public sealed class ScrollPane : Node
{
    private const float BarRoom = ScrollBar.Width + Space.Tiny;

    public ScrollPane(float width, float height, float gap = Space.Small)
    {
        Size = new Vector2(width, height);
        View = new ScrollView(new Vector2(width - BarRoom, height), gap: gap);

        // The margin keeps the first and last items' shadows inside the mask.
        View.Content.Padding = new Vector2(0, Space.Small);
        base.Add(View.At(-BarRoom / 2, 0));
        base.Add(new ScrollBar(View).At((width - ScrollBar.Width) / 2, 0));
    }

    public ScrollView View { get; }

    public override void Add(Node child) => View.Add(child);
}
