using static Vexmoor.Sounds.Effects.Billiards;
using static Vexmoor.Sounds.Effects.Flourishes;

namespace Vexmoor.Sounds.Effects;

/// <summary>Balls, combos, powers and the end of a level. The loud files are those that the game plays at 0.2 or less.</summary>
internal static class TableSounds
{
    public static Effect[] All => [.. Shots, .. Pickups, .. Combos, .. Powers, .. Panels];

    private static Effect[] Shots =>
    [
        new("SFX_BallCollision", -24, BallClick().OnTable()),
        new("SFX_CushionCollision", -19, CushionThump().OnTable()),
        new("SFX_cue_collision", -21, CueTock().OnTable()),
        new("SFX_pocket", -16, PocketDrop().OnTable()),

        // Plays at every release, just ahead of the strike: the cue sliding over the bridge hand.
        new("SFX_Rack", -34, Whoosh(900, 2400, 0.11)),
        new("SFX_Start", -10, (0.5 * Racking() + Run("C5 G5 C6", 0.09, Celesta).At(0.3)).InRoom()),
        new("SFX_BallTap", -26, (Pop("A5", "C6") + 0.3 * Chime(Pitch("G6")).Damp(0.05, release: 0.12)).OnTable()),

        // The aim wheel loops this while it turns.
        new("slider_scrub", -29, Signal.Mix(
            Enumerable.Range(0, 12).Select(tooth => Burst(2600, 0.006, seed: tooth).At(tooth * 0.045)))),
        new("SFX_Clock", -28, (Woodblock(Pitch("C6")) + 0.8 * Woodblock(Pitch("G5")).At(0.5)).OnTable()),
    ];

    private static Effect[] Pickups =>
    [
        new("SFX_IncCoins", -13, Coin()),
        new("CollectItems", -9, Run("G5 C6", 0.075, pitch => Marimba(pitch) + 0.5 * Celesta(pitch)).InRoom(0.5)),
        new("NegativeCollectItems", -10, Run("A4 F4 D4", 0.085, pitch => Marimba(pitch) + 0.4 * Clarinet(pitch, 0.08))
            .InRoom(0.5)),
        new("SFX_HitExplosion", -12, (0.8 * Thump(Pitch("G2"), 0.06) + Burst(800, 0.05) + 0.6 * Pop("C5", "C6")
            + 0.25 * Sparkle(0.35, seed: 4).At(0.05)).InRoom()),
    ];

    private static Effect[] Combos =>
    [
        new("combo_add", -22, ComboRun("C5 E5 G5")),
        new("combo_add_1", -21, ComboRun("E5 G5 A5 C6")),
        new("combo_add_2", -20, ComboRun("G5 A5 C6 E6 G6")),
        new("combo_break", -24, (Run("E5 D5 A4", 0.1, Marimba) + 0.3 * Burst(2400, 0.015)
            + 0.35 * Tone(0.4, Glide(Pitch("A4"), Pitch("A3"), 0.4), 1, 0.25).Swell(0.2).At(0.22)).InRoom(0.5)),

        // Sounds together with the combo runs, so it is glitter with no tune of its own.
        new("SFX_MagicItems", -20, (Sparkle(0.6, seed: 5) + 0.5 * Whoosh(1500, 5000, 0.5)).InRoom(1, wet: 0.3)),
        new("SFX_AmazingStrike", -16, (0.3 * Run("C5 E5 G5 C6", 0.04, Harp) + 0.75 * Brass("G4 B4 D5", 0.08).At(0.14)
            + Finale("C4 G4 E5 G5", 0.6).At(0.29)).InRoom(1)),
    ];

    private static Effect[] Powers =>
    [
        new("lightning_strike_sound", -19, Lightning()),
        new("whoosh_sound", -22, (Whoosh(300, 2400, 0.4) + 0.7 * Whoosh(2000, 450, 0.45, seed: 2).At(0.2)).InRoom(0.5)),
        new("undo_sound", -23, (Backwards(Run("C5 E5 G5 C6 E6", 0.065, Marimba).Damp(0.35, release: 0.1))
            + 0.3 * Whoosh(3000, 600, 0.45) + 0.8 * Pop("G4", "C5").At(0.45)).InRoom(0.5)),
    ];

    private static Effect[] Panels =>
    [
        new("ButtonClick", -22, Press()),
        new("ButtonClose", -23, Dismiss()),

        // Some callers turn it down to 0.2, where it must still be heard.
        new("Error", -17, Refuse()),
        new("LevelComplete", -9, Victory()),
        new("SFX_starhit", -23, (0.7 * Thump(Pitch("G3"), 0.025) + Run("C6 G6", 0.02, Chime)).InRoom(0.5)),
        new("SFX_Achivements", -22, (Run("G4 C5 E5", 0.07, Harp) + 0.7 * Run("G5 C6 E6", 0.012, Celesta).At(0.21)).InRoom()),
    ];

    private static Signal ComboRun(string notes) => Run(notes, 0.06, pitch => Marimba(pitch) + 0.5 * Chime(pitch)).InRoom();

    private static Signal Backwards(Signal sound) => new([.. Enumerable.Reverse(sound.Samples)]);

    /// <summary>The power restarts this every 0.2 s, so the crack is over by then and only a faint rumble is cut.</summary>
    private static Signal Lightning()
    {
        var arc = Saw(0.19, Glide(1400, 110, 0.12)).LowPass(3500).Tremolo(70, 0.8).Strike(attack: 0.002, decay: 0.06);
        var crack = Scatter(12, 0.1, seed: 6, random => Burst(random.Next(1200, 4200), 0.009, random.Next()));
        var rumble = Noise(1.2, seed: 7).LowPass(240).Strike(attack: 0.03, decay: 0.28).Normalize();
        return (0.7 * arc + 0.7 * crack + 0.5 * Thump(75, 0.04) + 0.22 * rumble).LowPass(8000).InRoom(0.8);
    }

    private static Signal Victory()
    {
        var climb = Run("G4 C5 E5 D5 E5", 0.12, pitch => 0.5 * Horn(pitch, 0.08) + 0.3 * Marimba(pitch));
        var cadence = Brass("F4 C5 A5", 0.26) + Brass("G4 D5 B5", 0.26).At(0.36);
        return (climb + 0.9 * cadence.At(0.6) + Finale("C4 G4 E5 C6", 1.1).At(1.32)).InRoom(1.2);
    }
}
