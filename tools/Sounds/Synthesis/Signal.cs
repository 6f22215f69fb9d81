namespace Vexmoor.Sounds.Synthesis;

/// <summary>A mono sound. Mix with <c>+</c> and scale with <c>*</c>; both make a new one. Times are in seconds.</summary>
internal sealed class Signal(double[] samples)
{
    public const int Rate = 44_100;

    /// <summary>After this many time constants a decay is 60 dB down.</summary>
    public const double DecaysToSilence = 7;

    public double[] Samples { get; } = samples;

    public double Seconds => (double)Samples.Length / Rate;

    public double Peak => Samples.Max(Math.Abs);

    public static Signal operator +(Signal first, Signal second) => Mix([first, second]);

    public static Signal operator *(double gain, Signal signal) => signal.Shape(_ => gain);

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Calls <paramref name="valueAt"/> once for each sample, in order, so it may keep state.</summary>
    public static Signal Of(double seconds, Func<double, double> valueAt)
    {
        var samples = new double[Count(seconds)];
        for (var i = 0; i < samples.Length; i++) samples[i] = valueAt((double)i / Rate);
        return new Signal(samples);
    }

    public static Signal Mix(IEnumerable<Signal> signals)
    {
        var parts = signals.ToList();
        var sum = new double[parts.Max(part => part.Samples.Length)];
        foreach (var part in parts)
        {
            for (var i = 0; i < part.Samples.Length; i++) sum[i] += part.Samples[i];
        }

        return new Signal(sum);
    }

    /// <summary>Replaces each sample, in order, given its time and value.</summary>
    public Signal Map(Func<double, double, double> change)
    {
        var next = 0;
        return Of(Seconds, time => change(time, Samples[next++]));
    }

    public Signal At(double start) => new([.. new double[Count(start)], .. Samples]);

    public Signal Pad(double seconds) => new([.. Samples, .. new double[Count(seconds)]]);

    public Signal Shape(Func<double, double> gainAt) => Map((time, value) => value * gainAt(time));

    public Signal Normalize() => 1 / Peak * this;

    public Signal Fade(double attack, double release) =>
        Shape(time => Ease(time / attack) * Ease((Seconds - time) / release));

    /// <summary>A struck envelope: a quick rise, then a fall with the time constant <paramref name="decay"/>.</summary>
    public Signal Strike(double attack, double decay) => Shape(time => Math.Exp(-time / decay)).Fade(attack, Seconds / 8);

    /// <summary>Rises for the given share of the length and falls for the rest.</summary>
    public Signal Swell(double rise) => Fade(Seconds * rise, Seconds * (1 - rise));

    /// <summary>Lets the sound ring for a while, then stops it as a hand would.</summary>
    public Signal Damp(double after, double release) =>
        new Signal([.. Samples.Take(Count(after + release))]).Fade(attack: 1.0 / Rate, release);

    public Signal Tremolo(double hertz, double depth) =>
        Shape(time => 1 - depth * (1 - Math.Cos(Math.Tau * hertz * time)) / 2);

    private static double Ease(double progress) => progress >= 1 ? 1 : (1 - Math.Cos(Math.PI * progress)) / 2;
}
