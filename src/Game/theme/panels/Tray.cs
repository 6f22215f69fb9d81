namespace Vexmoor.Game;

/// <summary>A column on a surface that grows to hold it.</summary>
public class Tray : Column
{
    private readonly Surface _surface = new();

    public Tray(PanelStyle style, float width = 0, float gap = Space.Small, float padding = Space.Medium) : base(gap) =>
        (Style, Size, Padding) = (style, new Vector2(width, 0), new Vector2(padding));

    public PanelStyle Style { get; set; }

    protected override void Draw(Painter painter) => painter.Draw(_surface.Of(Style, Size), Bounds, Color.White);
}
