namespace Vexmoor.Game;

/// <summary>Grants rewards on the main screen, and pays those that were still owed when the game last stopped.</summary>
public sealed partial class RewardHandler : SceneSingleton<RewardHandler>
{
    /// <summary>Holds the <see cref="Rewards"/> of a level's magic box from the roll to the grant.</summary>
    public const string MagicBoxKey = "MagicRewards";

    private static in_app_purchasing_data Purchases => Data.Record.in_app_purchase_data;

    /// <summary>The common grant. It leaves a pending prize of the wheel alone, and does not save the record.</summary>
    public static void UpdateRewards(Powers power, bool isTimeBasedReward, int reward_amount, bool Animate) =>
        new Prize(power, reward_amount, isTimeBasedReward).Grant(Animate);

    /// <summary>Notes a prize of the wheel in the record, where it stays until it is granted.</summary>
    public static void SaveSpinWheelReward(Powers power, bool isTimeBasedReward, int reward_amount, int spintype)
    {
        Purchases.is_spin_purchase_but_not_added = true;
        Purchases.spin_rewards = new SpinRewardDetails
        {
            power = power,
            isTimeBasedReward = isTimeBasedReward,
            reward_amount = reward_amount,
            SpinType = spintype,
        };
    }

    /// <summary>Grants a prize of the wheel that was won but never paid.</summary>
    public static void RestoreSpinRewards()
    {
        if (Purchases.spin_rewards is not { reward_amount: > 0 } owed) return;

        GrantSpinPrize(new Prize(owed.power, owed.reward_amount, owed.isTimeBasedReward));
    }

    protected override void OnStart()
    {
        RestoreBox(LevelCompleteRewards.PendingKey);
        RestoreBox(MagicBoxKey);
    }

    private static void GrantSpinPrize(Prize prize)
    {
        (Purchases.is_spin_purchase_but_not_added, Purchases.spin_rewards) = (false, new SpinRewardDetails());
        prize.Grant();

        // Coins are stored at once, so a record that still owed them would pay again after a crash.
        ServerConfig.Instance.SaveLocalData();
    }

    private static void RestoreBox(string key)
    {
        if (!Prefs.HasKey(key)) return;

        RecordJson.TryRead<Rewards>(Prefs.GetString(key))?.rewards.ForEach(reward => reward.ToPrize().Grant());
        Prefs.Delete(key);
        ServerConfig.Instance.SaveLocalData();
    }
}
