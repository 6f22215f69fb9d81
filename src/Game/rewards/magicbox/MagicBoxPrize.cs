namespace Vexmoor.Game;

/// <summary>The one prize of a level's magic box.</summary>
public static class MagicBoxPrize
{
    /// <summary>In the box, this value stands for one extra shot rather than for the booster.</summary>
    public const Powers ExtraMove = Powers.StickBooster;

    private const int HighestPowerRoll = 25;
    private const int HighestCoinsRoll = 50;

    /// <summary>
    /// A roll r from 0 to 100 gives a power up to 25, coins up to 50 and a shot above that; <paramref name="power"/> (2 to 5)
    /// and <paramref name="coins"/> (201 to 599, rounded up to 50) are the draws that the first two use.
    /// </summary>
    public static leveladReward Draw(int r, int power, int coins) => r switch
    {
        <= HighestPowerRoll => new() { RewardType = (Powers)power, Amount = 1 },
        <= HighestCoinsRoll => new() { RewardType = Powers.Coins, Amount = (int)Extends.Slabfifty(coins) },
        _ => new() { RewardType = ExtraMove, Amount = 1 },
    };
}
