namespace Vexmoor.Game;

/// <summary>Everything that can be granted. Saves and tables hold these by number, and stored settings by name.</summary>
public enum Powers
{
    /// <summary>The Extra Shots booster.</summary>
    StickBooster = 0,

    /// <summary>The Aim Assist booster.</summary>
    MoveBooster = 1,

    /// <summary>Cue ball in hand.</summary>
    Arrow = 2,
    Shuffle = 3,
    Lighting = 4,
    Undo = 5,
    Coins = 6,
    Lives = 7,

    /// <summary>As a timed grant, this doubles event points.</summary>
    MagicBox1 = 8,
    MagicBox2 = 9,
    MagicBox3 = 10,
    IGB = 11,
    PGB = 12,
    AtB = 13,
}
