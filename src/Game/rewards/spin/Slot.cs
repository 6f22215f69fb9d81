/*
 * Carries the wheel's pick over to RewardHandler in two steps. SaveRewards comes first, at the
 * start of a free spin or at the purchase of a premium one, and GiveReward follows once the wheel
 * has stopped. Each looks the prize up by slot number in SpinWheelContoller's list, so the list
 * must stay the same in between, or the prize revealed would differ from the one noted.
 */
namespace Vexmoor.Game;

/// <summary>Hands a picked slot over: noted as owed when the wheel starts, revealed and granted when it stops.</summary>
public sealed class Slot : SceneSingleton<Slot>
{
    private const int FreeSpinType = 0;
    private const int PremiumSpinType = 1;

    private static SpinWheelContoller Screen => SpinWheelContoller.Instance;

    public void SaveRewards(int no, bool isPremium)
    {
        var reward = PrizeOf(no, isPremium);
        var json = RecordJson.Write(reward);
        var name = isPremium ? "On_Premium_Spin_rewards_received" : "On_Free_Spin_rewards_received";
        GameAnalyticsConfig.Instance.ParamEvents(name, json);
        GameAnalyticsConfig.Instance.CustomSingleEvents($"{name}:{json}");
        RewardHandler.SaveSpinWheelReward(
            reward.reward_type, reward.isTimeBasedReward, reward.amount, isPremium ? PremiumSpinType : FreeSpinType);
    }

    public void GiveReward(int no, bool isPremium)
    {
        if (!isPremium && (Screen.IsAdWatchedRewards || RewardHandler.isWatchAdsInSpin())) Screen.IsAdWatchedRewards = false;

        Screen.PlayTimer();
        // The odds popup refuses to open while this is set.
        SpinWheel.Instance.spinning = false;
        Screen.HideAfterSpin();

        var reward = PrizeOf(no, isPremium);
        RewardHandler.Instance.GiveSpinWheelReward(reward.reward_type, reward.isTimeBasedReward, reward.amount);
    }

    /// <summary>Slot <paramref name="no"/>, where 8 stands for slot 0.</summary>
    private static SpinReward PrizeOf(int no, bool isPremium) => Screen.PrizesOf(isPremium)[no % SpinOdds.SlotCount];
}
