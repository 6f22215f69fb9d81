namespace Vexmoor.Sounds.Effects;

/// <summary>Resin, rubber, leather and wood. Each starts at once, because it plays on the frame of contact.</summary>
internal static class Billiards
{
    /// <summary>Resin balls touch for a fifth of a millisecond and hardly ring: a hard crack between 2 and 5 kHz.</summary>
    public static Signal BallClick() =>
        Resonator(2650, attack: 0.0001,
            new(0.46, 0.3, 0.004), new(0.79, 0.6, 0.0034), new(1, 1, 0.0042), new(1.31, 0.7, 0.003),
            new(1.72, 0.45, 0.002), new(2.5, 0.2, 0.0012))
        + 1.1 * Burst(3400, 0.0012);

    /// <summary>The rubber swallows the treble; the rail behind it knocks, which small speakers can still play.</summary>
    public static Signal CushionThump() =>
        0.8 * Thump(112, 0.022)
        + Resonator(215, attack: 0.003, new(1, 0.8, 0.02), new(1.62, 0.65, 0.014), new(2.5, 0.4, 0.009))
        + 0.6 * Burst(600, 0.009).LowPass(1400);

    /// <summary>The leather tip's tock, with the shaft ringing briefly under it.</summary>
    public static Signal CueTock() =>
        Resonator(780, attack: 0.0006,
            new(0.27, 0.35, 0.016), new(0.6, 0.5, 0.011), new(1, 1, 0.008), new(1.63, 0.6, 0.005), new(2.7, 0.3, 0.003))
        + 0.7 * Burst(1700, 0.0025, seed: 2);

    /// <summary>The ball knocks the liner, drops, bounces, and rolls down the return until it meets the others.</summary>
    public static Signal PocketDrop()
    {
        var liner = 0.5 * Woodblock(520) + 0.4 * Burst(900, 0.01);
        var landing = Thump(125, 0.03) + 0.8 * Woodblock(340) + 0.45 * Burst(500, 0.016, seed: 3);
        var bounces = landing.At(0.07) + 0.42 * landing.At(0.18) + 0.2 * landing.At(0.25);
        var roll = Noise(0.62, seed: 4).BandPass(Glide(380, 250, 0.6), q: 3).LowPass(900)
            .Tremolo(15, 0.55).Swell(0.2).Normalize();
        return liner + bounces + 0.28 * roll.At(0.24) + 0.11 * BallClick().LowPass(2200).At(0.76);
    }

    /// <summary>A rack being drawn tight: a quick huddle of clicks.</summary>
    public static Signal Racking() =>
        Scatter(9, 0.32, seed: 5, random => BallClick().LowPass(random.Next(2000, 6000)));

    public static Signal OnTable(this Signal sound) => sound.InRoom(0.28, wet: 0.11);
}
