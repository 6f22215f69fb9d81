namespace Vexmoor.Game;

/// <summary>What a daily task counts. Saves hold these by number.</summary>
public enum TaskType
{
    Level = 0,
    Combos = 1,
    MoveBooster = 2,
    StickBooster = 3,
    Arrow = 4,
    Shuffle = 5,
    Lighting = 6,
    Undo = 7,
    Coins = 8,
    PotBall = 9,
    PotCueBall = 10,
    TimeInSeconds = 11,
    PlusOneMove = 12,
    MinusOneMove = 13,
    PlusOneHand = 14,
    PurchasePack = 15,
    PotTwoBalls = 16,
    PurchaseCoinPack = 17,
}
