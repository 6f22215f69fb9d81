namespace Vexmoor.Game;

// The table is prepared once it is loaded: placeholders become real boosters and powers, and amounts are drawn.
public sealed partial class SpinWheelContoller
{
    private const int FreeEntry = 0;
    private const int PremiumEntry = 1;

    private static readonly Powers[] BoosterPool = [Powers.StickBooster, Powers.MoveBooster];
    private static readonly Powers[] PowerPool = [Powers.Arrow, Powers.Shuffle, Powers.Lighting, Powers.Undo];

    private Powers[] FreeSpinPGB = [], FreeSpinIGB = [], PremiumSpinPGB = [], PremiumSpinIGB = [];

    // A wheel has at most two booster and four power placeholders, one of each pool's members. The counters are never
    // reset, so a table that arrives later with more wraps round the pool rather than failing.
    private int FreePGBNO, FreeIGBNO, PremiumPGBNo, PremiumIGBNo;

    public void SetData()
    {
        spinRewardData = GameConfig.Instance.default_data.spinRewardData;
        (FreeSpinIGB, PremiumSpinIGB) = (Shuffled(PowerPool), Shuffled(PowerPool));
        (FreeSpinPGB, PremiumSpinPGB) = (Shuffled(BoosterPool), Shuffled(BoosterPool));

        foreach (var slot in spinRewardData.Reward) ReplacePlaceholder(slot.spinReward[FreeEntry], isPremium: false);
        foreach (var slot in spinRewardData.Reward) ReplacePlaceholder(slot.spinReward[PremiumEntry], isPremium: true);

        foreach (var entry in new[] { FreeEntry, PremiumEntry })
        {
            foreach (var reward in spinRewardData.Reward.Select(slot => slot.spinReward[entry]))
            {
                var drawn = Dice.Range(reward.minReward_amount, reward.maxReward_amount);
                reward.amount = SpinOdds.Round(reward.reward_type, drawn, isPremium: entry == PremiumEntry);
            }
        }
    }

    /// <summary>The prize list of the wheel on display: the premium list, or the one that the free and advert wheels share.</summary>
    public IReadOnlyList<SpinReward> ShownPrizes => PrizesOf(IsPremiumWheel);

    public IReadOnlyList<SpinReward> PrizesOf(bool isPremium) =>
        [.. spinRewardData.Reward.Select(slot => slot.spinReward[isPremium ? PremiumEntry : FreeEntry])];

    /// <summary>A random order of the pool, drawn as the wheel always has: by rolling until an unused member comes up.</summary>
    private static Powers[] Shuffled(Powers[] pool)
    {
        var order = new List<Powers>();
        while (order.Count < pool.Length)
        {
            var power = (Powers)Dice.Range((int)pool[0], (int)pool[^1] + 1);
            if (!order.Contains(power)) order.Add(power);
        }

        return [.. order];
    }

    private void ReplacePlaceholder(SpinReward reward, bool isPremium)
    {
        if (reward.reward_type == Powers.PGB)
        {
            reward.reward_type = isPremium ? Next(PremiumSpinPGB, ref PremiumPGBNo) : Next(FreeSpinPGB, ref FreePGBNO);
        }
        else if (reward.reward_type == Powers.IGB)
        {
            reward.reward_type = isPremium ? Next(PremiumSpinIGB, ref PremiumIGBNo) : Next(FreeSpinIGB, ref FreeIGBNO);
        }
    }

    private static Powers Next(Powers[] order, ref int used) => order[used++ % order.Length];
}
