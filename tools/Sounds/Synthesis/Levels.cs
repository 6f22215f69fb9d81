namespace Vexmoor.Sounds.Synthesis;

internal static class Levels
{
    /// <summary>One decibel below full scale, which leaves room for the player's resampling.</summary>
    public const double Ceiling = 0.89;

    private const double Knee = 0.6;

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    public static double Rms(IEnumerable<double> samples) => Math.Sqrt(samples.Average(value => value * value));

    /// <summary>Leaves most of a sound alone and rounds off its few highest peaks below the ceiling.</summary>
    public static double Limit(double value)
    {
        const double Room = Ceiling - Knee;
        var excess = Math.Abs(value) - Knee;
        return excess <= 0 ? value : Math.CopySign(Knee + Room * Math.Tanh(excess / Room), value);
    }
}
