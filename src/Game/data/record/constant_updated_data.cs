namespace Vexmoor.Game;

/// <summary>What the player holds, and which first-use lessons are behind them.</summary>
public sealed class constant_updated_data
{
    public int total_coins;
    public int total_stars;
    public int extra_moves_ads_counters;
    public lives_data total_lives = new();
    public List<powers_data> total_powers = [];
    public bool IsLightningActivated;
    public bool IsCueBallInHandActivated;
    public bool IsShuffleActivated;
    public bool IsUndoActivated;
    public bool IsDashboardTutorialCompleted;

    public powers_data? Find(Powers power) => total_powers.Find(entry => entry.powers_id == power);

    /// <summary>A power's entry, which is added if the record lacks it.</summary>
    public powers_data EntryOf(Powers power)
    {
        if (Find(power) is { } entry) return entry;

        total_powers.Add(new powers_data { powers_id = power });
        return total_powers[^1];
    }
}
