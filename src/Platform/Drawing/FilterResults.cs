using SkiaSharp;

namespace Vexmoor.Platform.Drawing;

/// <summary>
/// Skia keeps what an SVG's filters (its blurs, shadows and glows) made, up to a large budget, in case the same filter is drawn
/// again at the same size. A raster is painted once, so none of that is used again: it is let go whenever the painters of vector
/// art fall idle, or it would hold tens of megabytes of intermediate pixels.
/// </summary>
internal static class FilterResults
{
    private static int _paintings;

    public static void BeginPainting() => Interlocked.Increment(ref _paintings);

    public static void EndPainting()
    {
        if (Interlocked.Decrement(ref _paintings) == 0) SKGraphics.PurgeResourceCache();
    }
}
