/*
 * Shapes a signal's tone through one recurrence, Filter, which works out low, band and high
 * outputs together and returns the one asked for.
 */
namespace Vexmoor.Sounds.Synthesis;

/// <summary>Two-pole state-variable filters, which stay stable while their pitch moves.</summary>
internal static class Filters
{
    private const double FlatQ = 0.707;

    private enum Pass { Low, Band, High }

    public static Signal LowPass(this Signal signal, double cutoff) => signal.LowPass(_ => cutoff);

    public static Signal LowPass(this Signal signal, Func<double, double> cutoffAt) => Filter(signal, Pass.Low, cutoffAt, FlatQ);

    public static Signal HighPass(this Signal signal, double cutoff) => Filter(signal, Pass.High, _ => cutoff, FlatQ);

    public static Signal BandPass(this Signal signal, Func<double, double> centreAt, double q) =>
        Filter(signal, Pass.Band, centreAt, q);

    private static Signal Filter(Signal signal, Pass pass, Func<double, double> pitchAt, double q)
    {
        // Each call gets its own pair of states, carried from sample to sample, so Map must visit
        // the samples in order.
        double bandState = 0, lowState = 0;
        return signal.Map((time, input) =>
        {
            // Pitches must stay below half the sample rate, where the tangent runs off to
            // infinity; at a quarter of the rate, 11,025 Hz, it is 1.
            var gain = Math.Tan(Math.PI * pitchAt(time) / Signal.Rate);
            var high = (input - (1 / q + gain) * bandState - lowState) / (1 + gain * (gain + 1 / q));
            var band = gain * high + bandState;
            var low = gain * band + lowState;
            bandState = gain * high + band;
            lowState = gain * band + low;
            // The raw band output peaks at q, so dividing by q gives the centre unit gain.
            return pass switch { Pass.Low => low, Pass.Band => band / q, _ => high };
        });
    }
}
