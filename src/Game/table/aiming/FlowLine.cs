namespace Vexmoor.Game;

/// <summary>Beads of light that run along the object ball's line, in world units.</summary>
public sealed class FlowLine() : Node("Flow")
{
    private const float Spacing = 0.3f;
    private const float Speed = 0.75f * Spacing;
    private const float BeadRadius = 3.5f * TableLayout.Pixel;

    /// <summary>The beads fade out over this much of the end, ahead of the arrowhead.</summary>
    private const float Tail = 0.4f;

    private Vector2 _from;
    private Vector2 _course;

    public void Span(Vector2 from, Vector2 to) => (_from, _course) = (from, to - from);

    public void Clear() => _course = Vector2.Zero;

    /// <summary>The beads run on for as long as there is a line.</summary>
    protected override int LookCode => _course == Vector2.Zero ? 0 : HashCode.Combine(_from, _course, Time.Now);

    protected override void Draw(Painter painter)
    {
        var length = _course.Length();
        for (var along = (float)(Time.Now * Speed % Spacing); along < length; along += Spacing)
        {
            var bead = _from + _course.Unit * along;
            var alpha = Math.Clamp(2 * (length - along) / Tail - 1, 0, 1);
            painter.Skia.DrawCircle(bead.X, bead.Y, BeadRadius, painter.Paint(Color.White.WithAlpha(alpha)));
        }
    }
}
