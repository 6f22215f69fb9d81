namespace Vexmoor.Game;

/// <summary>A bright line on the cloth with a halo, in world units. It ends in an arrowhead or at a ghost ball's rim.</summary>
public sealed class GuideLine : Node
{
    private const float Pixel = TableLayout.Pixel;
    private const float HaloAlpha = 0.2f;

    private readonly Line _halo;
    private readonly Line _core;
    private readonly Sprite? _head;

    /// <param name="width">In pixels.</param>
    public GuideLine(string name, Color color, float width, bool hasArrowhead) : base(name)
    {
        _halo = new Line((width + 10) * Pixel, color.WithAlpha(HaloAlpha));
        _core = new Line(width * Pixel, color) { Outline = Palette.Cloth.Outline.WithAlpha(0.35f), OutlineWidth = 1.5f * Pixel };
        _head = hasArrowhead ? ShotArt.OnTable(ShotArt.Arrowhead).Hidden() : null;
        AddRange(_head is null ? [_halo, _core] : [_halo, _core, _head]);
    }

    public Color Glow
    {
        get => _halo.Tint;
        set => _halo.Tint = Color.Lerp(value, Color.White, 0.45f).WithAlpha(2 * HaloAlpha);
    }

    /// <summary>From its start to its end; none while it is cleared.</summary>
    public Vector2? Course { get; private set; }

    public void Span(Vector2 from, Vector2 to)
    {
        var end = to.MovedTowards(from, _head is null ? TableLayout.BallRadius : _head.Size.X / 2);
        Course = to - from;
        _halo.SetPoints(from, end);
        _core.SetPoints(from, end);
        if (_head is not null) (_head.Active, _head.Position, _head.Angle) = (true, end, (to - from).Angle);
    }

    public void Clear()
    {
        Course = null;
        _halo.SetPoints();
        _core.SetPoints();
        _head?.Active = false;
    }
}
