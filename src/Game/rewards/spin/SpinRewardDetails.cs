namespace Vexmoor.Game;

/// <summary>A prize of the wheel that is not granted yet. A record of zeros grants nothing.</summary>
public sealed class SpinRewardDetails
{
    public Powers power;
    public bool isTimeBasedReward;

    /// <summary>Units, coins, or seconds when the prize is time-based.</summary>
    public int reward_amount;

    /// <summary>0 for the free and advert wheel, 1 for the premium wheel.</summary>
    public int SpinType;
}
