namespace Vexmoor.Game;

/// <summary>The store of boosters and powers, and of their timed grants. Its setters save a mirror file at once.</summary>
public sealed partial class Vexmoor_PowerData : KeptSingleton<Vexmoor_PowerData>
{
    /// <summary>The things that have an entry in the record and a timer, in the order of their values.</summary>
    internal static IEnumerable<Powers> StoredPowers => Enum.GetValues<Powers>().Where(power => power <= DoubleReward);

    private static constant_updated_data Holdings => Data.Record.constant_data;

    /// <summary>The units held.</summary>
    public int GetData(Powers power) => Holdings.Find(power)?.power_count ?? 0;

    /// <summary>Callers check the count, or for a running grant, before they use a power.</summary>
    public void UpdateData(Powers power, int count, bool increase) =>
        set_powers_counts(power, Held(GetData(power) + (increase ? (long)count : -(long)count)));

    public void DeductStickBoosters() => UseChosenBooster(Powers.StickBooster);

    public void DeductMoveBoosters() => UseChosenBooster(Powers.MoveBooster);

    /// <summary>A count is kept within what a record may hold: no grant or spend leaves one that a start refuses.</summary>
    public void set_powers_counts(Powers power, int count)
    {
        Holdings.EntryOf(power).power_count = Held(count);
        SaveHoldings();
    }

    private static int Held(long count) => (int)Math.Clamp(count, 0, RecordCheck.MostOfAPower);

    private static void SaveHoldings() => RecordFiles.Save(Holdings);

    private void UseChosenBooster(Powers booster)
    {
        var isSpent = Prefs.IsSet(booster.SelectedKey) && !Prefs.IsSet(booster.NoneHeldKey) && !IsUnlimited(booster);
        if (isSpent) UpdateData(booster, 1, increase: false);
    }
}
