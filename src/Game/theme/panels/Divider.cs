namespace Vexmoor.Game;

/// <summary>A heading between two lines, which starts a new part of a parchment.</summary>
public sealed class Divider : Row
{
    private const float LineHeight = 14;
    private const float ShortestLine = 30;

    public Divider(string heading, float width) : base(Space.Medium)
    {
        var label = new Label(heading, TextStyle.Heading.OfSize(32));
        var length = Math.Max(ShortestLine, (width - label.Size.X) / 2 - Space.Medium);
        Add(new Panel(PanelStyle.Flourish, length, LineHeight));
        Add(label);
        Add(new Panel(PanelStyle.Flourish, length, LineHeight).Turned(180));
    }
}
