namespace Vexmoor.Sounds.Synthesis;

/// <summary>One way a struck body rings: a multiple of its pitch, how strongly, and the time constant of its decay.</summary>
internal readonly record struct Mode(double Ratio, double Gain, double Decay);

/// <summary>Oscillators, resonators and noise. Pitches are in hertz.</summary>
internal static class Sources
{
    private const double HighestPartial = 14_000;

    /// <summary>The pitch of a note such as "C4", "F#5" or "Bb3".</summary>
    public static double Pitch(string note)
    {
        var letter = "C D EF G A B".IndexOf(note[0]);
        if (letter < 0) throw new FormatException($"'{note}' is not a note.");

        var accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var semitonesFromA4 = letter - 9 + accidental + 12 * (note[^1] - '4');
        return 440 * Math.Pow(2, semitonesFromA4 / 12.0);
    }

    public static double[] Pitches(string notes) => [.. notes.Split(' ').Select(Pitch)];

    /// <summary>Plays notes one after another, or together when <paramref name="gap"/> is zero.</summary>
    public static Signal Run(string notes, double gap, Func<double, Signal> instrument) =>
        Signal.Mix(Pitches(notes).Select((pitch, index) => instrument(pitch).At(index * gap)));

    /// <summary>A pitch that moves evenly to the ear and then holds.</summary>
    public static Func<double, double> Glide(double from, double to, double seconds) =>
        time => from * Math.Pow(to / from, Math.Min(1, time / seconds));

    /// <summary>A pitch that starts straight and gains a waver, as players let it.</summary>
    public static Func<double, double> Vibrato(double pitch, double depth, double hertz = 5.2) =>
        time => pitch * (1 + depth * Math.Min(1, time / 0.45) * Math.Sin(Math.Tau * hertz * time));

    /// <summary>A tone with the given strengths of its first harmonics.</summary>
    public static Signal Tone(double seconds, Func<double, double> pitchAt, params double[] harmonics)
    {
        var phase = 0.0;
        return Signal.Of(seconds, time =>
        {
            var value = 0.0;
            for (var i = 0; i < harmonics.Length; i++) value += harmonics[i] * Math.Sin(phase * (i + 1));
            phase += Math.Tau * pitchAt(time) / Signal.Rate;
            return value;
        });
    }

    /// <summary>A sawtooth whose jump is rounded over two samples, which keeps aliasing down.</summary>
    public static Signal Saw(double seconds, Func<double, double> pitchAt)
    {
        var phase = 0.5;
        return Signal.Of(seconds, time =>
        {
            var step = pitchAt(time) / Signal.Rate;
            phase = (phase + step) % 1;
            var justAfter = Math.Max(0, 1 - phase / step);
            var justBefore = Math.Max(0, 1 - (1 - phase) / step);
            return 2 * phase - 1 + justAfter * justAfter - justBefore * justBefore;
        });
    }

    /// <summary>A struck or plucked body. A longer <paramref name="attack"/> is a softer mallet.</summary>
    public static Signal Resonator(double pitch, double attack, params IEnumerable<Mode> modes) => Signal.Mix(
        from mode in modes
        let hertz = pitch * mode.Ratio
        where hertz < HighestPartial
        select Signal.Of(mode.Decay * Signal.DecaysToSilence, time => mode.Gain * Math.Sin(Math.Tau * hertz * time))
            .Strike(attack, mode.Decay));

    public static Signal Noise(double seconds, int seed = 1)
    {
        var random = new Random(seed);
        return Signal.Of(seconds, _ => 2 * random.NextDouble() - 1);
    }

    /// <summary>A puff of noise about a pitch: the contact at the start of a knock.</summary>
    public static Signal Burst(double pitch, double decay, int seed = 1) =>
        Noise(decay * Signal.DecaysToSilence, seed).BandPass(_ => pitch, q: 0.9)
            .Strike(attack: Math.Min(decay / 6, 0.002), decay).Normalize();

    /// <summary>Small sounds strewn over a time, thinning out and fading.</summary>
    public static Signal Scatter(int count, double seconds, int seed, Func<Random, Signal> grain)
    {
        var random = new Random(seed);
        return Signal.Mix(Enumerable.Range(0, count).Select(index =>
        {
            var progress = (index + random.NextDouble()) / count;
            return (1 - 0.85 * progress) * grain(random).At(seconds * Math.Pow(progress, 1.4));
        }));
    }
}
