namespace Vexmoor.Sounds.Effects;

/// <summary>Figures that both banks use. Like the music, they are in C major.</summary>
internal static class Flourishes
{
    private static readonly double[] SparklePitches = Pitches("G6 A6 C7 D7 E7 G7");

    /// <summary>A bubble that bends into its note.</summary>
    public static Signal Pop(string from, string to) =>
        Tone(0.16, Glide(Pitch(from), Pitch(to), 0.022), 1, 0.14).Strike(attack: 0.003, decay: 0.028)
        + 0.12 * Woodblock(2 * Pitch(to));

    public static Signal Press() => (Pop("C5", "G5") + 0.35 * Marimba(Pitch("C5"))).InRoom(0.25, wet: 0.08);

    public static Signal Dismiss() => (Pop("G5", "E5") + 0.8 * Pop("E5", "C5").At(0.055)).InRoom(0.25, wet: 0.08);

    public static Signal Refuse() => Run("E4 C4", 0.12, pitch => Clarinet(pitch, 0.07) + 0.8 * Marimba(pitch)).InRoom(0.3);

    /// <summary>Short, because a shower of coins restarts it ten times a second.</summary>
    public static Signal Coin() => Run("E6 C7", 0.03, pitch =>
        Resonator(pitch, attack: 0.0006, new(1, 1, 0.028), new(1.5, 0.3, 0.022), new(2.33, 0.28, 0.014), new(3.9, 0.12, 0.008)))
        .InRoom(0.35, wet: 0.1);

    public static Signal Sparkle(double seconds, int seed = 1) => Scatter((int)(seconds * 16), seconds, seed,
        random => Chime(SparklePitches[random.Next(SparklePitches.Length)]));

    public static Signal Brass(string chord, double seconds) => Run(chord, 0.004, pitch => Horn(pitch, seconds)).Normalize();

    /// <summary>The last chord of a fanfare, with drum, cymbal and glitter.</summary>
    public static Signal Finale(string chord, double seconds) =>
        Brass(chord, seconds) + 0.25 * Thump(Pitch("C3"), 0.14) + 0.12 * Cymbal(0.3) + 0.13 * Sparkle(seconds).At(0.05);
}
