namespace Vexmoor.Sounds.Effects;

/// <param name="Name">The name the game plays it by, and its file's name.</param>
/// <param name="Loudness">The RMS level of its loudest 50 ms, in decibels below full scale.</param>
/// <param name="Sound">The recipe, at any level.</param>
internal sealed record Effect(string Name, double Loudness, Signal Sound)
{
    private const double WindowSeconds = 0.05;
    private const double Inaudible = -54;

    /// <summary>The finished samples: centred on zero, at the wanted level, starting and ending in silence.</summary>
    public double[] Master()
    {
        var centred = Sound.Pad(WindowSeconds).HighPass(35);
        var floor = centred.Peak * Levels.Gain(Inaudible);
        var end = Array.FindLastIndex(centred.Samples, value => Math.Abs(value) > floor);
        var trimmed = centred.Damp(after: (double)end / Signal.Rate, release: 0.02);

        var gain = Levels.Gain(Loudness) / LoudestWindow(centred);
        return [.. trimmed.Samples.Select(value => Levels.Limit(value * gain))];
    }

    private static double LoudestWindow(Signal signal)
    {
        var window = Signal.Count(WindowSeconds);
        var hop = window / 4;
        return Enumerable.Range(0, (signal.Samples.Length - window) / hop + 1)
            .Max(index => Levels.Rms(new ArraySegment<double>(signal.Samples, index * hop, window)));
    }
}
