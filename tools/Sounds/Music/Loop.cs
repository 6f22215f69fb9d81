/*
 * Mixes sounds into a circular buffer of fixed length, so that a tail running past the end is
 * heard at the start. Add accumulates into the shared samples, and Resample reads them with the
 * same wrap. Finish adding before resampling, since the output is a separate array.
 */
namespace Vexmoor.Sounds.Music;

/// <summary>One channel of tape whose end is joined to its start.</summary>
internal sealed class Loop(double seconds)
{
    private const int ResamplingReach = 16;

    private readonly double[] _samples = new double[Signal.Count(seconds)];

    public Signal Signal => new(_samples);

    public void Add(double start, double gain, Signal sound)
    {
        var offset = Signal.Count(start);
        for (var i = 0; i < sound.Samples.Length; i++) _samples[(offset + i) % _samples.Length] += gain * sound.Samples[i];
    }

    /// <summary>The loop at a lower rate, through a windowed sinc that reads across the join.</summary>
    public double[] Resample(int rate)
    {
        var output = new double[(int)Math.Round(seconds * rate)];
        var stride = (double)_samples.Length / output.Length;
        // Keeps the cutoff at 85% of the new rate's upper limit: a stride of 2 gives 0.425.
        var bandwidth = 0.85 / stride;
        for (var i = 0; i < output.Length; i++)
        {
            var centre = i * stride;
            for (var source = (int)centre - ResamplingReach + 1; source <= (int)centre + ResamplingReach; source++)
            {
                var distance = source - centre;
                var sinc = distance == 0 ? bandwidth : Math.Sin(Math.PI * bandwidth * distance) / (Math.PI * distance);
                var window = (1 + Math.Cos(Math.PI * distance / ResamplingReach)) / 2;
                // Near the start, source can fall to -15; adding the length keeps the index
                // positive.
                output[i] += sinc * window * _samples[(source + _samples.Length) % _samples.Length];
            }
        }

        return output;
    }
}
