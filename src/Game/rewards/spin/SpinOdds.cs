namespace Vexmoor.Game;

/// <summary>The arithmetic of the wheel: its prepared prizes, the weighted pick and where the wheel stops.</summary>
public static class SpinOdds
{
    public const int SlotCount = 8;

    /// <summary>Whole turns that the wheel makes before it settles.</summary>
    public const int Turns = 4;

    /// <summary>45 degrees, kept as the whole number that an integer division gives.</summary>
    public const float AnglePerItem = 360 / SlotCount;

    /// <summary>
    /// The first slot whose weight is above what is left of <paramref name="share"/> of the total, walking in wheel order;
    /// the last slot when none is. <paramref name="share"/> runs from 0 to 1, both ends included.
    /// </summary>
    public static int GetPosibleRewardIndex(IReadOnlyList<int> weights, float share)
    {
        float left = weights.Sum() * share;
        for (var index = 0; index < weights.Count; index++)
        {
            if (left < weights[index]) return index;
            left -= weights[index];
        }

        return weights.Count - 1;
    }

    /// <summary>The prize of pick i is the slot after it, so the last pick wins slot 0.</summary>
    public static int SlotOf(int pick) => (pick + 1) % SlotCount;

    /// <summary>Where the wheel comes to rest for a pick: the prize's slot stands under the pointer.</summary>
    public static float StopAngle(int pick, int turns = Turns) => AnglePerItem * (pick + 2) + turns * 360;

    /// <summary>The slot that stands under the pointer with the wheel turned by <paramref name="angle"/>.</summary>
    public static int SlotUnder(float angle) =>
        ((int)MathF.Round(angle / AnglePerItem) - 1 + SlotCount * 1000) % SlotCount;

    /// <summary>The chance, in percent, that a spin pays slot <paramref name="slot"/>: the weight of the slot before it.</summary>
    public static float ChanceOf(IReadOnlyList<int> weights, int slot)
    {
        var total = weights.Sum();
        if (total == 0) return slot == SlotOf(weights.Count - 1) ? 100 : 0;

        return 100f * weights[(slot + SlotCount - 1) % SlotCount] / total;
    }

    /// <summary>"12%", or "2.5%" for a chance that is not whole.</summary>
    public static string ChanceText(float chance) => $"{Math.Round(chance, 1).ToString(System.Globalization.CultureInfo.InvariantCulture)}%";

    /// <summary>
    /// Rounds a drawn amount as the wheel shows it. One digit always stays. Free coins go to the nearest 50, a tie to the
    /// neighbouring multiple of 100; premium coins lose their last digit below 100, and their last two from 100 on; anything
    /// else its last.
    /// </summary>
    public static int Round(Powers power, int drawn, bool isPremium)
    {
        var digits = $"{drawn}".Length;
        if (digits == 1) return drawn;

        if (power != Powers.Coins) return drawn / 10 * 10;
        if (isPremium) return digits == 2 ? drawn / 10 * 10 : drawn / 100 * 100;

        return (int)MathF.Round(drawn / 100f / 0.5f, MidpointRounding.ToEven) * 50;
    }
}
