using SkiaSharp;

namespace Vexmoor.Platform.Drawing;

/// <summary>Draws a running game onto a window or an image.</summary>
public sealed class Renderer : IDisposable
{
    private readonly DrawOrder _order = new();

    public void Draw(Runtime runtime, SKSurface surface, Viewport viewport)
    {
        runtime.MakeCurrent();
        var skia = surface.Canvas;
        var scale = viewport.Scale / Camera.Main.UnitsPerPixel;
        var view = Matrix3x2.CreateTranslation(-Camera.Main.WorldPosition)
            * Matrix3x2.CreateScale(scale, -scale)
            * Matrix3x2.CreateTranslation(viewport.WindowSize / 2);
        var painter = new Painter(skia);
        skia.Clear(new SKColor(0x22, 0x11, 0x4A));
        foreach (var entry in _order.Collect(runtime.Root))
        {
            var depth = skia.Save();
            for (var mask = entry.MaskedBy; mask is not null; mask = DrawOrder.OuterMask(mask))
            {
                var (box, radius) = (mask.Bounds, mask.Mask!.Value.CornerRadius);
                skia.SetMatrix(ToSkia(mask.LocalToWorld * view));
                skia.ClipRoundRect(new SKRoundRect(new SKRect(box.Min.X, box.Min.Y, box.Max.X, box.Max.Y), radius), antialias: true);
            }

            skia.SetMatrix(ToSkia(entry.Node.LocalToWorld * view));
            painter.Alpha = entry.Alpha;
            Log.Guard(entry.Node.Draw, painter);
            skia.RestoreToCount(depth);
        }
    }

    public void Dispose()
    {
    }

    private static SKMatrix ToSkia(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
