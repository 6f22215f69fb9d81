/*
 * Builds single notes and hits by layering oscillators, decaying modes and filtered noise, then
 * giving them an envelope. Pitched instruments that take a length usually render slightly more
 * than was asked, so the fade can run past the note's end and overlap the next one. Noise comes
 * from seeded generators, so the same arguments give the same samples.
 */
namespace Vexmoor.Sounds.Synthesis;

/// <summary>The band that plays both the music and the effects, so that they sound like one game.</summary>
internal static class Instruments
{
    /// <summary>
    /// At 440 Hz the modes sound at 440, 1,760 and 4,048 Hz, and the note lasts seven times the
    /// longest decay, about 0.6 seconds.
    /// </summary>
    public static Signal Marimba(double pitch) =>
        Resonator(pitch, attack: 0.002, new(1, 1, 0.085), new(4, 0.22, 0.022), new(9.2, 0.05, 0.007));

    public static Signal Celesta(double pitch) =>
        Resonator(pitch, attack: 0.002, new(1, 1, 0.26), new(2, 0.2, 0.15), new(3, 0.07, 0.08), new(4.1, 0.08, 0.03));

    /// <summary>A small bright bar. Its twin mode beats against the first and makes it shimmer.</summary>
    public static Signal Chime(double pitch) =>
        Resonator(pitch, attack: 0.001, new(1, 0.8, 0.13), new(1.004, 0.25, 0.16), new(2.76, 0.2, 0.04), new(5.4, 0.06, 0.015));

    public static Signal Vibraphone(double pitch, double seconds) =>
        Resonator(pitch, attack: 0.004, new(1, 1, 1.1), new(4, 0.16, 0.25), new(10, 0.02, 0.05))
            .Damp(seconds, release: 0.5).Tremolo(hertz: 4.2, depth: 0.3);

    public static Signal Harp(double pitch) => PluckedString(pitch, attack: 0.003, decay: 0.42, harmonics: 9);

    public static Signal Pizzicato(double pitch) => PluckedString(pitch, attack: 0.005, decay: 0.11, harmonics: 8);

    public static Signal Bass(double pitch, double seconds) =>
        PluckedString(pitch, attack: 0.008, decay: 0.75, harmonics: 7).Damp(seconds, release: 0.1);

    /// <summary>
    /// The release equals the time added to the length, so the fade begins just as the written
    /// length ends.
    /// </summary>
    public static Signal ElectricPiano(double pitch, double seconds) => Signal.Of(seconds + 0.25, time =>
    {
        var phase = Math.Tau * pitch * time;
        // The sine bends its own phase by this much: 2.1 at the strike, sinking towards 0.7, so
        // the tone starts bright and mellows.
        var bark = 0.7 + 1.4 * Math.Exp(-time / 0.35);
        var tine = 0.09 * Math.Exp(-time / 0.12) * Math.Sin(7 * phase);
        return Math.Exp(-time / 1.5) * Math.Sin(phase + bark * Math.Sin(phase)) + tine;
    }).Fade(attack: 0.005, release: 0.25);

    public static Signal Flute(double pitch, double seconds) =>
        Wind(pitch, seconds, vibrato: 0.005, breath: 0.16, [1, 0.3, 0.13, 0.04, 0.015]);

    public static Signal Clarinet(double pitch, double seconds) =>
        Wind(pitch, seconds, vibrato: 0.002, breath: 0.07, [1, 0.05, 0.42, 0.06, 0.17, 0.03, 0.05]);

    /// <summary>Brass opens up as it is blown, then mellows.</summary>
    public static Signal Horn(double pitch, double seconds) =>
        (Saw(seconds + 0.08, Vibrato(pitch, 0.004)) + 0.4 * Saw(seconds + 0.08, _ => pitch * 1.003))
            .LowPass(time => pitch * (1 + 3.5 * Math.Min(1, time / 0.04) * (0.6 + 0.4 * Math.Exp(-time / 0.2))))
            .LowPass(4500).Shape(time => 0.65 + 0.35 * Math.Exp(-time / 0.2)).Fade(attack: 0.02, release: 0.08 + seconds / 3);

    /// <summary>
    /// The players are -1, 0 and 1, so they sit at 0.997, 1 and 1.003 of the pitch and waver at
    /// 4.4, 5 and 5.6 Hz. Those differences keep them from fusing into one louder saw.
    /// </summary>
    public static Signal Strings(double pitch, double seconds) => 0.4 * Signal.Mix(
            from player in Enumerable.Range(-1, 3)
            select Saw(seconds + 0.4, Vibrato(pitch * (1 + 0.003 * player), 0.002, hertz: 5 + 0.6 * player)))
        .LowPass(1500).Fade(attack: 0.3, release: 0.5);

    /// <summary>A drum skin, or anything else heavy and soft: its pitch drops as it settles.</summary>
    public static Signal Thump(double pitch, double decay) =>
        Tone(decay * Signal.DecaysToSilence, Glide(pitch * 1.6, pitch, decay), 1, 0.2).Strike(attack: 0.002, decay);

    public static Signal Woodblock(double pitch) =>
        Resonator(pitch, attack: 0.0005, new(1, 1, 0.012), new(1.58, 0.4, 0.007), new(2.7, 0.25, 0.004))
        + 0.25 * Burst(pitch * 2.5, 0.0015);

    /// <summary>
    /// Normalize comes last because the level left after filtering depends on the seed; without it,
    /// shakers with different seeds would peak at different levels.
    /// </summary>
    public static Signal Shaker(int seed) =>
        Noise(0.16, seed).BandPass(_ => 6200, q: 1.6).Strike(attack: 0.016, decay: 0.028).Normalize();

    public static Signal Cymbal(double decay, int seed = 1) =>
        Noise(decay * Signal.DecaysToSilence, seed).HighPass(4500).LowPass(8500).Strike(attack: 0.004, decay).Normalize();

    /// <summary>Moving air, or a brush drawn over a drum.</summary>
    public static Signal Whoosh(double from, double to, double seconds, int seed = 1) =>
        Noise(seconds, seed).BandPass(Glide(from, to, seconds), q: 1.8).LowPass(6000).Swell(rise: 0.45).Normalize();

    /// <summary>
    /// Higher harmonics start weaker and die sooner. For Harp the fourth has strength 0.125 and a
    /// decay of 0.42 / 2.83, about 0.15 seconds. Resonator drops those too high to use, so high
    /// notes get fewer.
    /// </summary>
    private static Signal PluckedString(double pitch, double attack, double decay, int harmonics) => Resonator(pitch, attack,
        Enumerable.Range(1, harmonics).Select(n => new Mode(n, Math.Pow(n, -1.5), decay / Math.Pow(n, 0.75))));

    private static Signal Wind(double pitch, double seconds, double vibrato, double breath, double[] harmonics)
    {
        // The release is longer than this, so the fade starts 0.06 seconds before the written end
        // and finishes 0.05 seconds after it.
        const double Overlap = 0.05;
        // The breath is noise centred an octave above the note. Seeding by whole hertz repeats it
        // for a repeated note and varies it between most others.
        var air = Noise(seconds + Overlap, seed: (int)pitch).BandPass(_ => pitch * 2, q: 2.5).LowPass(5000);
        return (Tone(seconds + Overlap, Vibrato(pitch, vibrato), harmonics) + breath * air)
            .Shape(time => Math.Exp(-time / 2.2)).Fade(attack: 0.045, release: 0.11);
    }
}
