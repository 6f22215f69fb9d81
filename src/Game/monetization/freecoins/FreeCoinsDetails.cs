namespace Vexmoor.Game;

/// <summary>The coins that are promised but not yet credited, and the wait between adverts for coins.</summary>
public sealed class FreeCoinsDetails
{
    /// <summary>The adverts watched since the last long wait.</summary>
    public int TotalFreeCoinsCount;

    /// <summary>The length of the wait; 0 for none.</summary>
    public int TotalSecounds;

    /// <summary>The stamp of the wait's start.</summary>
    public string TotalWaitTimes = "";

    /// <summary>The player is owed <see cref="RewardingAmount"/>.</summary>
    public bool isRewardEnable;

    public bool IsAdEnable;
    public int RewardingAmount;
}
