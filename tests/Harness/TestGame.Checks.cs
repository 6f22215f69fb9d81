namespace Vexmoor.Harness;

// What must hold whatever the player does.
public sealed partial class TestGame
{
    /// <summary>In all areas together.</summary>
    public int PlacedProps => Record.area.area_progress_data.Sum(area => area.area_total_placed_objects);

    private (int Level, int Coins, int Props) Progress => (Level, Coins, PlacedProps);

    /// <summary>Fails if the player holds less than nothing of anything.</summary>
    public void CheckBalances()
    {
        var balances = Enum.GetValues<Powers>().Select(power => (Name: $"{power} count", Amount: CountOf(power)))
            .Concat([("coins", Coins), ("stars", Stars), ("lives", Record.constant_data.total_lives.total_lives)]);
        foreach (var (name, amount) in balances)
        {
            if (amount < 0) throw new InvalidOperationException($"The player has {amount} {name}.");
        }
    }

    /// <summary>Closes the window and comes back later. Fails if that cost the player a level, a coin or a prop.</summary>
    public void RestartAndCheck(TimeSpan away)
    {
        var before = Progress;
        Restart(away);

        var after = Progress;
        if (after.Level < before.Level || after.Coins < before.Coins || after.Props < before.Props)
        {
            throw new InvalidOperationException($"A restart turned level, coins and props from {before} into {after}.");
        }
    }
}
