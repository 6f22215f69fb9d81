namespace Vexmoor.Game;

/// <summary>The store of boosters and powers, and of their timed grants. Its setters save their member's mirror file at once.</summary>
public sealed partial class Vexmoor_PowerData : KeptSingleton<Vexmoor_PowerData>
{
    private static constant_updated_data Holdings => Data.Record.constant_data;

    /// <summary>The units held.</summary>
    public int GetData(Powers power) => FindEntry(power)?.power_count ?? 0;

    /// <summary>Has no floor: callers check the count, or for a running grant, before they use a power.</summary>
    public void UpdateData(Powers power, int count, bool increase) =>
        set_powers_counts(power, GetData(power) + (increase ? count : -count));

    public void DeductStickBoosters() => UseChosenBooster(Powers.StickBooster);

    public void DeductMoveBoosters() => UseChosenBooster(Powers.MoveBooster);

    public void set_powers_counts(Powers power, int count)
    {
        Entry(power).power_count = count;
        SaveHoldings();
    }

    private static powers_data? FindEntry(Powers power) => Holdings.total_powers.Find(entry => entry.powers_id == power);

    /// <summary>The power's entry, which is added to a record that lacks it.</summary>
    private static powers_data Entry(Powers power)
    {
        if (FindEntry(power) is { } entry) return entry;

        Holdings.total_powers.Add(new powers_data { powers_id = power });
        return Holdings.total_powers[^1];
    }

    private static void SaveHoldings() => RecordFiles.Save(Holdings);

    private void UseChosenBooster(Powers booster)
    {
        var isSpent = Prefs.IsSet(booster.SelectedKey) && !Prefs.IsSet(booster.NoneHeldKey) && !IsUnlimited(booster);
        if (isSpent) UpdateData(booster, 1, increase: false);
    }
}
