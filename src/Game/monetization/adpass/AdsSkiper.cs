namespace Vexmoor.Game;

/// <summary>How far the player has come with the ad pass.</summary>
public sealed class AdsSkiper
{
    /// <summary>The adverts in a full pass.</summary>
    public int AdsCount = 5;

    public int AdsWatchCount;

    /// <summary>The stamp of the pass's last advert; empty until that is watched.</summary>
    public string AdsSkipTime = "";

    /// <summary>The latest step's reward is earned, but not yet granted.</summary>
    public bool IsRewarding;

    /// <summary>The gate has found the pass in force.</summary>
    public bool IsNeedToReset;
}

/// <summary>The pass's rewards, one for each advert.</summary>
public sealed class SkipReward
{
    public List<AdsSkipReward> adsSkipReward = [];
}

public sealed class AdsSkipReward
{
    public Powers RewardType;

    /// <summary>Units, coins, or seconds of unlimited use.</summary>
    public int RewardAmount;

    public bool IsTimeBased;

    public Prize ToPrize() => new(RewardType, RewardAmount, IsTimeBased);
}
