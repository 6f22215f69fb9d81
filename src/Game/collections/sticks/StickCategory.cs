namespace Vexmoor.Game;

/// <summary>A stick's rarity, which is also its tab in the store.</summary>
public enum StickCategory
{
    Standard = 0,
    Premium = 1,
    Legendary = 2,
}

/// <summary>How a stick is unlocked.</summary>
public enum StickType
{
    Level = 0,
    Ad = 1,
    Coin = 2,
}
