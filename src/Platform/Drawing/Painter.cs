using SkiaSharp;

namespace Vexmoor.Platform.Drawing;

/// <summary>What a node draws with. It is set to the node's own units, y up, and carries the opacity of its parents.</summary>
public sealed class Painter
{
    internal Painter(SKCanvas skia) => Skia = skia;

    public SKCanvas Skia { get; }

    public float Alpha { get; internal set; } = 1;

    public Color Faded(Color color) => color.WithAlpha(color.A * Alpha);

    public void Fill(Box box, Color color)
    {
        using var paint = new SKPaint { Color = Faded(color) };
        Skia.DrawRect(box.Min.X, box.Min.Y, box.Size.X, box.Size.Y, paint);
    }

    public void Draw(Picture picture, Box box, Color tint)
    {
        using var paint = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(Faded(tint), SKBlendMode.Modulate) };
        Skia.Save();
        Skia.Translate(box.Min.X, box.Max.Y);
        Skia.Scale(box.Size.X / picture.Size.X, -box.Size.Y / picture.Size.Y);
        Skia.ClipRect(new SKRect(-picture.Bleed, -picture.Bleed, picture.Size.X + picture.Bleed, picture.Size.Y + picture.Bleed));
        Skia.SaveLayer(paint);
        picture.Paint(Skia);
        Skia.Restore();
        Skia.Restore();
    }
}
