namespace Vexmoor.Game;

/// <summary>The chest of coins and one power that a Hard or SuperHard win earns.</summary>
public sealed partial class LevelCompleteRewards : SceneSingleton<LevelCompleteRewards>
{
    /// <summary>Holds the box's <see cref="Rewards"/> from the roll to the grant.</summary>
    public const string PendingKey = "LeveladRewards";

    /// <summary>The win screen's lock: its double-coins advert runs, or it is collecting.</summary>
    public bool isNeedToGiveRewards { get; set; }

    /// <summary>The win screen is collecting.</summary>
    public bool isRewarding { get; set; }
}
