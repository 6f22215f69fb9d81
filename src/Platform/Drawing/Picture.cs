using SkiaSharp;

namespace Vexmoor.Platform.Drawing;

/// <summary>Art that can be rasterised at any size. A picture never changes, so running games share it.</summary>
public abstract class Picture
{
    /// <summary>The natural size, in canvas pixels.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>How far a shadow or glow reaches beyond <see cref="Size"/> on each side.</summary>
    public virtual float Bleed => 0;

    /// <summary>Equal for pictures that look the same, which then share their rasters.</summary>
    public virtual object Key => this;

    /// <summary>May take longer to paint than a frame can wait, and so is never painted on the main thread.</summary>
    public virtual bool IsSlow => false;

    /// <summary>Whether several threads may paint parts of it at once, as a large raster is painted.</summary>
    public virtual bool CanPaintInParts => false;

    /// <summary>The art file content/art/<paramref name="name"/>.svg, read when it is first needed.</summary>
    public static Picture Load(string name) => SvgPicture.FromContent($"art/{name}.svg");

    /// <summary>Paints from (0, 0) at the top left to <see cref="Size"/>, y down. May be called on any thread.</summary>
    public abstract void Paint(SKCanvas canvas);

    /// <summary>Starts reading the drawing on another thread, for a first paint that comes soon.</summary>
    public virtual void ReadAhead()
    {
    }
}

/// <summary>A picture painted by code, for shapes that come in any size.</summary>
/// <param name="key">A value, such as a tuple, of everything besides the size that decides how it looks.</param>
public sealed class PaintedPicture(object key, Vector2 size, Action<SKCanvas> paint, float bleed = 0) : Picture
{
    public override Vector2 Size => size;

    public override float Bleed => bleed;

    public override object Key { get; } = (key, size);

    /// <summary>Its code paints from its key and size alone, so several threads may paint parts of it at once.</summary>
    public override bool CanPaintInParts => true;

    public override void Paint(SKCanvas canvas) => paint(canvas);
}
