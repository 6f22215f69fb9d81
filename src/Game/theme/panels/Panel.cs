namespace Vexmoor.Game;

/// <summary>A surface of a given size. Each new size is painted afresh, so animate its scale instead.</summary>
public class Panel(PanelStyle style, float width, float height) : Sprite(null, new Vector2(width, height))
{
    private readonly Surface _surface = new();

    public PanelStyle Style { get; set; } = style;

    protected override void Draw(Painter painter)
    {
        Picture = _surface.Of(Style, Size);
        base.Draw(painter);
    }
}
