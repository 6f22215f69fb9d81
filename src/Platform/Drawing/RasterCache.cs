using SkiaSharp;

namespace Vexmoor.Platform.Drawing;

/// <summary>
/// The rasters of every picture. What stands still gets one of its exact size. What moves or grows makes do with the nearest,
/// and a better one is painted in the background when that is too far off.
/// </summary>
internal sealed partial class RasterCache(long budget) : IDisposable
{
    private const int LongestSide = 8192;
    private const float MostPixels = 3840 * 2160;
    private const int FramesToSettle = 4;
    private const float MostStretch = 1.2f;
    private const float MostSqueeze = 2.1f;

    /// <summary>
    /// The pixels of new art that one frame paints on the main thread; a changing text is always among them unless it is
    /// huge. The rest waits for the painters as slow art does, so that a popup full of panels opens without a stall.
    /// </summary>
    private const int MostPixelsPaintedInFrame = 320 * 240;

    /// <summary>The most that a frame's first text may take, which would otherwise show its old words a frame longer.</summary>
    private const int MostPixelsOfOneText = 640 * 360;

    private static readonly TimeSpan LongestStall = TimeSpan.FromMilliseconds(6);
    private static readonly int Workers = Math.Clamp(Environment.ProcessorCount / 2, 1, 3);

    private readonly Dictionary<object, List<Raster>> _byKey = [];
    private readonly TaskScheduler _workers =
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Workers).ConcurrentScheduler;

    private readonly Queue<Raster> _toDeviceAhead = new();
    private Dictionary<(object Key, SKSizeI Size), int> _missed = [];
    private Dictionary<(object Key, SKSizeI Size), int> _missedBefore = [];
    private int _frame;
    private bool _hasStalled;
    private bool _hasMovedToDevice;
    private int _pixelsPainted;

    /// <summary>Window pixels to a canvas pixel.</summary>
    public float WindowScale { get; set; } = 1;

    public long Bytes { get; private set; }

    /// <summary>How many times a picture was wanted and none of its size was ready.</summary>
    public int Misses { get; private set; }

    // There is no earlier picture to keep on screen, so a first frame waits for everything. So does a screenshot.
    public bool IsFirstFrame => _frame == 0;

    /// <summary>The best raster there is for a size in pixels; none while slow art is being painted for the first time.</summary>
    public Raster? Find(Picture picture, Vector2 pixels, bool isStill)
    {
        var size = Rounded(pixels);
        var raster = IsFirstFrame ? Finished(Order(picture, size)) : Nearest(picture, size);
        if (raster is null && !IsFirstFrame) raster = PaintFirst(picture, pixels, isStill);
        if (raster?.Size != size) Misses++;
        if (raster is null) return null;

        _hasMovedToDevice |= !raster.WasDrawn;
        (raster.LastUsed, raster.WasShown) = (_frame, true);
        if (raster.Size != size) Improve(picture, raster, size, isStill);
        return raster;
    }

    /// <summary>Starts painting a picture in the background, unless it is already there at that size.</summary>
    public Raster Order(Picture picture, Vector2 pixels) => Order(picture, Rounded(pixels));

    public bool IsOpaque(Picture picture, Vector2 pixels) => Nearest(picture, Rounded(pixels)) is { IsOpaque: true };

    /// <summary>
    /// In a frame that moved no art to the device, moves there the next raster that the painters finished ahead of its use,
    /// so that the frame that first shows it, often a popup's first, does not also wait for that.
    /// </summary>
    public void MoveOneAhead(GRContext? device)
    {
        if (device is null)
        {
            // Without a device the art is drawn from its own pixels, and nothing is waiting to move.
            _toDeviceAhead.Clear();
            return;
        }

        if (_hasMovedToDevice) return;

        while (_toDeviceAhead.TryPeek(out var raster) && raster.Painting.IsCompleted)
        {
            _toDeviceAhead.Dequeue();
            if (raster is { IsDisposed: false, WasDrawn: false, IsReady: true })
            {
                raster.ImageOn(device);
                return;
            }
        }
    }

    public void EndFrame()
    {
        Evict();
        (_missed, _missedBefore) = (_missedBefore, _missed);
        _missed.Clear();
        (_hasStalled, _pixelsPainted, _hasMovedToDevice) = (false, 0, false);
        _frame++;
    }

    public void Dispose() => Drop(static _ => true);

    private static SKSizeI Rounded(Vector2 pixels)
    {
        var excess = Math.Max(Math.Max(pixels.X, pixels.Y) / LongestSide, MathF.Sqrt(pixels.X * pixels.Y / MostPixels));
        pixels = Vector2.Max(Vector2.Round(pixels / Math.Max(excess, 1)), Vector2.One);
        return new SKSizeI((int)pixels.X, (int)pixels.Y);
    }

    private static float Stretch(SKSizeI from, SKSizeI to) =>
        Math.Max((float)to.Width / from.Width, (float)to.Height / from.Height);

    /// <summary>1 for a perfect fit. Stretching blurs, so it counts for more than squeezing.</summary>
    private static float Misfit(Raster raster, SKSizeI size) =>
        Math.Max(MathF.Pow(Stretch(raster.Size, size), 4), Stretch(size, raster.Size));

    private static Raster? Finished(Raster raster, TimeSpan? patience = null)
    {
        // A wait on the task itself may paint it on this thread instead, however long that takes; its handle only waits.
        if (!raster.Painting.IsCompleted) ((IAsyncResult)raster.Painting).AsyncWaitHandle.WaitOne(patience ?? Timeout.InfiniteTimeSpan);
        return raster.IsReady ? raster : null;
    }

    private Raster? Nearest(Picture picture, SKSizeI size)
    {
        if (!_byKey.TryGetValue(picture.Key, out var rasters)) return null;

        Raster? nearest = null;
        foreach (var raster in rasters)
        {
            if (raster.IsReady && (nearest is null || Misfit(raster, size) < Misfit(nearest, size))) nearest = raster;
        }

        return nearest;
    }

    private Raster? PaintFirst(Picture picture, Vector2 pixels, bool isStill)
    {
        // One on its way is waited for a moment, rather than painted again at another size.
        if (_byKey.TryGetValue(picture.Key, out var unready))
        {
            return unready[0].Painting.IsFaulted ? null : Stall(unready[0]);
        }

        // What first shows up small is usually popping in, and will be at its natural size in a moment.
        var natural = picture.Size * WindowScale;
        var size = Rounded(!isStill && pixels.X < natural.X && pixels.Y < natural.Y ? natural : pixels);
        var area = size.Width * size.Height;
        var most = _pixelsPainted == 0 && picture is TextLayout ? MostPixelsOfOneText : MostPixelsPaintedInFrame;
        var isLeftForPainters = _pixelsPainted + area > most;
        if (picture.IsSlow || isLeftForPainters) return Stall(Order(picture, size));

        _pixelsPainted += area;
        return Finished(Add(picture, size, workers: null));
    }

    /// <summary>Waits for the painters once a frame, briefly; they go on after that, and the art shows when it is done.</summary>
    private Raster? Stall(Raster raster)
    {
        if (raster.Painting.IsCompleted || _hasStalled) return raster.IsReady ? raster : null;

        // Whatever the wait brings, a popup of many cards must not wait the full time for each of them.
        _hasStalled = true;
        return Finished(raster, LongestStall);
    }

    private void Improve(Picture picture, Raster used, SKSizeI size, bool isStill)
    {
        var miss = (picture.Key, size);
        var frames = isStill ? _missed[miss] = _missedBefore.GetValueOrDefault(miss) + 1 : 0;
        var isSettled = frames >= FramesToSettle;
        var isFarOff = Stretch(used.Size, size) > MostStretch || Stretch(size, used.Size) > MostSqueeze;
        if (!isSettled && !isFarOff) return;
        if (_byKey[picture.Key].Exists(static raster => !raster.Painting.IsCompleted)) return;

        Order(picture, isSettled ? size : Rounded(StepAbove(size, picture.Size * WindowScale)));
    }

    /// <summary>Sizes on the move are served by the natural size, halved or doubled, so a tween needs only a few rasters.</summary>
    private static Vector2 StepAbove(SKSizeI size, Vector2 natural)
    {
        var steps = Vector2.Log2(new Vector2(size.Width, size.Height) / natural);
        return natural * new Vector2(float.Exp2(MathF.Ceiling(steps.X)), float.Exp2(MathF.Ceiling(steps.Y)));
    }

    private Raster Order(Picture picture, SKSizeI size)
    {
        if (_byKey.TryGetValue(picture.Key, out var rasters))
        {
            foreach (var raster in rasters)
            {
                if (raster.Size != size) continue;

                raster.LastUsed = _frame;
                return raster;
            }
        }

        return Add(picture, size, IsFirstFrame && !picture.IsSlow ? null : _workers);
    }

    private Raster Add(Picture picture, SKSizeI size, TaskScheduler? workers)
    {
        var raster = new Raster(picture, size, workers) { LastUsed = _frame };
        if (!_byKey.TryGetValue(picture.Key, out var rasters)) _byKey[picture.Key] = rasters = [];
        rasters.Add(raster);
        Bytes += raster.Bytes;
        if (workers is not null) _toDeviceAhead.Enqueue(raster);
        return raster;
    }
}
