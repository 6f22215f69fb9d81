namespace Vexmoor.Platform.Drawing;

internal sealed partial class RasterCache
{
    private const int FramesBetweenSweeps = 300;

    /// <summary>The bytes worth painting ahead. More would push out what is about to be shown.</summary>
    public long RoomAhead => budget / 2;

    private long LeftAfterEviction => budget * 7 / 8;

    private void Evict()
    {
        if (_frame % FramesBetweenSweeps == 0) Drop(IsSpent);
        if (Bytes > budget) DropLeastUsed();
    }

    // Counters leave a trail of texts that nobody will show again, and that would be quick to paint if somebody did.
    private bool IsSpent(Raster raster) =>
        raster is { IsSlow: false, WasShown: true } && _frame - raster.LastUsed > FramesBetweenSweeps;

    private void DropLeastUsed()
    {
        var idle = _byKey.Values.SelectMany(rasters => rasters)
            .Where(raster => raster.LastUsed < _frame && raster.Painting.IsCompleted);
        var (doomed, left) = (new HashSet<Raster>(), Bytes);
        foreach (var raster in idle.OrderBy(raster => raster.LastUsed))
        {
            if (left <= LeftAfterEviction) break;

            doomed.Add(raster);
            left -= raster.Bytes;
        }

        Drop(doomed.Contains);
    }

    private void Drop(Predicate<Raster> isDoomed)
    {
        foreach (var (key, rasters) in _byKey)
        {
            for (var i = rasters.Count - 1; i >= 0; i--)
            {
                if (!isDoomed(rasters[i])) continue;

                Bytes -= rasters[i].Bytes;
                rasters[i].Dispose();
                rasters.RemoveAt(i);
            }

            if (rasters.Count == 0) _byKey.Remove(key);
        }
    }
}
