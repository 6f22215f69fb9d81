/*
 * Collects frames' durations and allocated bytes, and works out the statistics from the whole list
 * at each read, so a frame must be added before reading any but the count.
 */
namespace Vexmoor.Playtest;

internal sealed class FrameTimes
{
    private readonly List<double> _milliseconds = [];
    private long _allocated;

    public int Count => _milliseconds.Count;

    public double Mean => _milliseconds.Average();

    /// <summary>
    /// Nearest rank from zero: 150 frames give 149 - 1 = 148, the 149th shortest.
    /// </summary>
    public double Percentile99 => _milliseconds.Order().ElementAt((int)Math.Ceiling(Count * 0.99) - 1);

    public double Longest => _milliseconds.Max();

    public void Add(TimeSpan time, long allocatedBytes)
    {
        _milliseconds.Add(time.TotalMilliseconds);
        _allocated += allocatedBytes;
    }

    public override string ToString() =>
        $"mean {Mean:0.00} ms, 99th percentile {Percentile99:0.00} ms, {_allocated / Count} bytes allocated a frame";
}
