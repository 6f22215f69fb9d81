/*
 * Builds the named sounds for menus, rewards and areas by layering the shared Flourishes with
 * synthesised strikes, noise and chords. Controls, Rewards and Areas pair each recipe with a name
 * and a loudness, and All joins them into one bank. Recipes too long for a table row have their
 * own methods below. Effect.Master later scales each sound to its loudness, so the gains inside a
 * recipe set only the balance between its layers.
 */
using static Vexmoor.Sounds.Effects.Flourishes;

namespace Vexmoor.Sounds.Effects;

/// <summary>Menus, popups, rewards and areas. The game plays these at full volume, so the files themselves are soft.</summary>
internal static class InterfaceSounds
{
    /// <summary>
    /// These are computed properties, so each read synthesises the whole bank again; keep the
    /// result instead of reading it repeatedly.
    /// </summary>
    public static Effect[] All => [.. Controls, .. Rewards, .. Areas];

    /// <summary>
    /// Press, Dismiss and Refuse are also used by TableSounds, so changing one of those recipes
    /// alters both banks, while the loudness beside it belongs to this bank alone.
    /// </summary>
    private static Effect[] Controls =>
    [
        new("Button", -22, Press()),
        new("ButtonClose", -23, Dismiss()),
        new("MenuButton", -22, (Pop("G4", "C5") + 0.6 * Marimba(Pitch("G5")).At(0.045)).InRoom(0.3, wet: 0.1)),
        new("Tab", -25, Woodblock(Pitch("C6")) + 0.5 * Pop("D5", "E5")),
        new("Error", -21, Refuse()),
        new("SpinWheel", -28, Woodblock(Pitch("G6")) + 0.5 * Woodblock(Pitch("G5")).At(0.004)),
    ];

    /// <summary>
    /// Later layers are timed against the runs they follow. In GoalComplete the Celesta enters at
    /// 0.27, three steps of the Marimba's 0.09, so a change to one number needs the other changed
    /// too.
    /// </summary>
    private static Effect[] Rewards =>
    [
        new("IncCoins", -25, Coin()),
        new("DelayHits", -22, (0.5 * Whoosh(500, 2600, 0.45) + Run("G5 C6 E6", 0.09, Marimba).At(0.3)).InRoom()),
        new("StarCollect", -26, (Run("G5 D6", 0.035, Marimba) + 0.3 * Whoosh(1200, 3600, 0.2)).InRoom(0.4)),
        new("StarCollected", -24, (Chime(Pitch("E6")) + 0.7 * Pop("G5", "C6")).InRoom(0.4)),
        new("StarCollectComplete", -22, (Run("E5 G5 A5 C6 E6 G6", 0.055, Celesta) + 0.3 * Sparkle(0.5).At(0.3)).InRoom()),
        new("TreasureBoxJump", -22, ChestJump()),
        new("TreasureBoxOpen", -19, ChestOpen()),
        new("GoalReveal", -21, (Run("G4 C5 D5 G5 C6 D6", 0.05, Harp) + 0.9 * Celesta(Pitch("G6")).At(0.32)
            + 0.4 * Whoosh(700, 4000, 0.5)).InRoom(1)),
        new("GoalComplete", -20, (Run("C5 E5 G5", 0.09, Marimba) + 0.6 * Run("E5 G5 C6", 0.01, Celesta).At(0.27)
            + 0.2 * Sparkle(0.5, seed: 2).At(0.3)).InRoom()),
    ];

    /// <summary>
    /// In AreaCompleted the two brass chords last 0.2 s and start 0.26 s apart, and the finale
    /// follows at 0.52, twice that step.
    /// </summary>
    private static Effect[] Areas =>
    [
        new("TaskOpenClose", -27, Whoosh(600, 2200, 0.2) + 0.5 * Pop("C5", "E5").At(0.13)),
        new("TaskComplete", -21, (Marimba(Pitch("G5")) + 0.7 * Run("C5 E6 C6", 0.005, Celesta).At(0.11)).InRoom()),
        new("TaskCompleteStarCollect", -21, (0.8 * Thump(Pitch("C4"), 0.04) + Run("C6 G6 E6 C7", 0.06, Chime)).InRoom()),
        new("DeductSound", -23, (Run("G6 E6 C6 G5", 0.055, Marimba) + 0.3 * Whoosh(3000, 800, 0.35)).InRoom()),
        new("AreaOpen", -20, (Run("C4 G4 C5 D5 E5 G5 A5 C6", 0.075, Harp) + 0.7 * Run("C4 G4 E5", 0, pitch => Strings(pitch, 1.2))
            + 0.5 * Run("E6 G6 C7", 0.12, Celesta).At(0.62)).InRoom(1.4, wet: 0.25)),
        new("AreaCompleted", -18, (0.8 * Brass("F4 A4 C5", 0.2) + 0.85 * Brass("G4 B4 D5", 0.2).At(0.26)
            + Finale("C4 G4 C5 E5", 0.9).At(0.52)).InRoom(1.2)),
        new("Celebration", -17, Celebration()),
        new("Firework_01", -21, Firework(pitch: 82, seed: 1)),
        new("Firework_02", -23, Firework(pitch: 110, seed: 2)),
        new("Firework_03", -21, Firework(pitch: 65, seed: 3)),
    ];

    /// <summary>A spring up, and a wooden landing when the half-second jump ends.</summary>
    private static Signal ChestJump()
    {
        // The pitch climbs one octave, G3 to G4, during the first 0.2 s of the 0.32 s tone.
        var spring = Tone(0.32, Glide(Pitch("G3"), Pitch("G4"), 0.2), 1, 0.35, 0.1).Tremolo(24, 0.5).Strike(0.008, 0.14);
        var landing = Thump(Pitch("C3"), 0.035) + 0.8 * Woodblock(Pitch("G4")) + 0.15 * Coin().At(0.03);
        return (spring + 0.25 * Whoosh(500, 1600, 0.35) + landing.At(0.48)).InRoom(0.4);
    }

    private static Signal ChestOpen()
    {
        // The second block and the thump share the 0.05 s offset so that they land as one blow.
        var latch = Woodblock(900) + Woodblock(620).At(0.05) + Thump(Pitch("C3"), 0.05).At(0.05);
        var treasure = Run("C5 E5 G5 C6 D6 E6 G6", 0.045, Celesta) + 0.45 * Sparkle(0.9, seed: 3).At(0.25);
        var glow = Run("C4 G4 E5", 0, pitch => Strings(pitch, 0.6));
        // Outer factors and offsets apply to the nested layers too: the glow ends up at 0.6 * 0.6
        // = 0.36, and the sparkle starts at 0.12 + 0.25 = 0.37 s.
        return (latch + 0.3 * Whoosh(400, 3000, 0.4) + 0.6 * (treasure + 0.6 * glow).At(0.12)).InRoom(1.1);
    }

    /// <summary>A drum roll while the trumpets come out, then the opening of the menu's tune on them.</summary>
    private static Signal Celebration()
    {
        // Ten hits, 0.05 s apart, grow from a gain of 0.08 to 0.305. The last falls at 0.45 s,
        // just before the call enters at 0.5, and each hit's index seeds its own noise.
        var roll = Signal.Mix(Enumerable.Range(0, 10)
            .Select(hit => (0.08 + 0.025 * hit) * Burst(1800, 0.025, hit).LowPass(6000).At(hit * 0.05)));
        var call = 0.7 * Brass("E4 G4", 0.18) + 0.8 * Brass("G4 C5 E5", 0.3).At(0.24) + 0.7 * Brass("B4 D5", 0.08).At(0.6)
            + 0.8 * Brass("G4 C5 E5", 0.18).At(0.72) + 0.85 * Brass("F4 C5 A5", 0.4).At(0.96);
        // The call's last chord starts at 0.5 + 0.96 = 1.46 s and is given 0.4 s, so the finale at
        // 1.94 comes just after it.
        return (roll + call.At(0.5) + Finale("C4 G4 C5 E5 G5", 1.2).At(1.94)).InRoom(1.3);
    }

    private static Signal Firework(double pitch, int seed)
    {
        var boom = 0.7 * Thump(pitch, 0.07) + Burst(pitch * 5, 0.06, seed) + 0.5 * Burst(1600, 0.012, seed);
        // Each crackle draws its own frequency and its own noise seed, so the 36 bursts are not
        // copies of one sound.
        var crackle = Scatter(36, 0.8, seed, random => Burst(random.Next(2200, 5200), 0.002, random.Next()));
        return (boom + 0.3 * crackle.At(0.14)).LowPass(7500).InRoom(1.2, wet: 0.3);
    }
}
