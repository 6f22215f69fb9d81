/*
 * Holds the names of the table sounds, as single constants for callers and together in All. A name
 * counts only within its folder: ButtonClose and Error have the same text here as in
 * InterfaceSound, yet stand for files in content/sounds/table.
 */
namespace Vexmoor.Game;

/// <summary>The names that <see cref="Brelko_AudioManager"/> plays; each is a file in content/sounds/table.</summary>
public static class TableSound
{
    /// <summary>
    /// The text has to match the file's name letter for letter, so its spelling can change only
    /// together with the file.
    /// </summary>
    public const string Achievement = "SFX_Achivements";
    public const string AmazingStrike = "SFX_AmazingStrike";
    public const string BallCollision = "SFX_BallCollision";
    public const string BallTap = "SFX_BallTap";
    public const string ButtonClick = "ButtonClick";
    public const string ButtonClose = "ButtonClose";
    public const string Clock = "SFX_Clock";
    public const string CollectItems = "CollectItems";
    public const string ComboAdd = "combo_add";
    public const string ComboAdd1 = "combo_add_1";
    public const string ComboAdd2 = "combo_add_2";
    public const string ComboBreak = "combo_break";
    public const string CueCollision = "SFX_cue_collision";
    public const string CushionCollision = "SFX_CushionCollision";
    public const string Error = "Error";
    public const string HitExplosion = "SFX_HitExplosion";
    /// <summary>
    /// InterfaceSound.IncCoins has no prefix in its text, so the two constants cannot stand in for
    /// each other.
    /// </summary>
    public const string IncCoins = "SFX_IncCoins";
    public const string LevelComplete = "LevelComplete";
    public const string LightningStrike = "lightning_strike_sound";
    public const string MagicItems = "SFX_MagicItems";
    public const string NegativeCollectItems = "NegativeCollectItems";
    public const string Pocket = "SFX_pocket";
    public const string Rack = "SFX_Rack";
    public const string Starhit = "SFX_starhit";
    public const string Start = "SFX_Start";
    public const string Undo = "undo_sound";
    public const string Whoosh = "whoosh_sound";

    /// <summary>
    /// Repeats the constants by hand: one that is left out still compiles, so compare the two lists
    /// after adding a sound.
    /// </summary>
    public static readonly IReadOnlyList<string> All =
    [
        Achievement, AmazingStrike, BallCollision, BallTap, ButtonClick, ButtonClose, Clock, CollectItems, ComboAdd,
        ComboAdd1, ComboAdd2, ComboBreak, CueCollision, CushionCollision, Error, HitExplosion, IncCoins, LevelComplete,
        LightningStrike, MagicItems, NegativeCollectItems, Pocket, Rack, Starhit, Start, Undo, Whoosh,
    ];
}
