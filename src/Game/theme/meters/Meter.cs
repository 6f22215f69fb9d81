using SkiaSharp;

namespace Vexmoor.Game;

/// <summary>Striped candy in a groove, as long as its <see cref="Sprite.Fill"/> says.</summary>
public sealed class Meter : Sprite
{
    private const float Margin = 4;

    private readonly Surface _groove = new();
    private readonly Surface _candy = new();
    private readonly PanelStyle _candyStyle;

    public Meter(Ramp ramp, float width, float height = 42) : base(null, new Vector2(width, height))
    {
        (_candyStyle, Fill) = (PanelStyle.Candy.In(ramp), 0);
        Add(Label = new Label("", TextStyle.Outlined(MathF.Round(height * 0.64f))) { MaxWidth = width - height }.At(0, 1));
    }

    public Label Label { get; }

    /// <summary>Fills the bar and writes "13 / 20" on it.</summary>
    public void Show(int count, int goal)
    {
        Fill = goal > 0 ? Math.Clamp((float)count / goal, 0, 1) : 0;
        Label.Text = $"{count} / {goal}";
    }

    protected override void Draw(Painter painter)
    {
        painter.Draw(_groove.Of(PanelStyle.Track, Size), Bounds, Tint);
        if (Fill <= 0) return;

        // The whole candy is painted once and cut to length, so a bar that is filling costs no new pictures.
        var full = Box.Around(Bounds.Centre + Vector2.UnitY, Size - new Vector2(2 * Margin, 2 * Margin + 2));
        var radius = full.Size.Y / 2;
        var end = float.Lerp(full.Min.X, full.Max.X, Math.Min(Fill, 1));
        using var cut = new SKRoundRect(new SKRect(full.Min.X - full.Size.Y, full.Min.Y, end, full.Max.Y), radius);
        using var _ = new SKAutoCanvasRestore(painter.Skia);
        painter.Skia.ClipRoundRect(cut, antialias: true);
        painter.Draw(_candy.Of(_candyStyle, full.Size), full, Tint);
    }
}
