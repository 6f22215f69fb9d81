namespace Vexmoor.Platform.Drawing;

/// <summary>A large frame, whose empty middle is left undrawn: without a graphics card clear pixels cost as much as any.</summary>
public sealed class HollowSprite(Vector2 size, Vector2 hollow) : Sprite(null, size)
{
    protected internal override void Draw(Painter painter)
    {
        var (outer, inner) = (Bounds, Box.Around(Bounds.Centre, hollow));
        DrawBetween(painter, outer.Min, new Vector2(outer.Max.X, inner.Min.Y));
        DrawBetween(painter, new Vector2(outer.Min.X, inner.Max.Y), outer.Max);
        DrawBetween(painter, new Vector2(outer.Min.X, inner.Min.Y), new Vector2(inner.Min.X, inner.Max.Y));
        DrawBetween(painter, new Vector2(inner.Max.X, inner.Min.Y), new Vector2(outer.Max.X, inner.Max.Y));
    }

    private void DrawBetween(Painter painter, Vector2 min, Vector2 max)
    {
        painter.Skia.Save();
        painter.Skia.ClipRect(new Box(min, max - min));
        base.Draw(painter);
        painter.Skia.Restore();
    }
}
