namespace Vexmoor.Game;

/// <summary>What a finished area owes the player, from its last prop until it is paid.</summary>
public sealed partial class AreaManager
{
    /// <summary>The current area's last prop is bought, and its rewards are not yet paid.</summary>
    public bool IsAreaCompleted { get; private set; }

    /// <summary>What the current area's chest holds.</summary>
    public static IReadOnlyList<Prize> AreaRewards => StrelvoRewardHandlers.Instance.area_data.RewardsOf(CurrentAreaIndex);

    /// <summary>Marks the current area as completed.</summary>
    public void SetCurrentAreaIndex() => set_area_completed(1);

    /// <summary>Stores whether rewards are owed: here, in the settings and in both record files.</summary>
    public void set_area_completed(int i)
    {
        IsAreaCompleted = i == 1;
        Prefs.SetInt(Playerprefs.AreaCompleted, i);
        TaskWindow.area_data.is_area_completed = i;
        TaskWindow.UpdateArea();
    }

    /// <summary>Grants <see cref="AreaRewards"/>, which are then no longer owed.</summary>
    /// <param name="animate">The coin counter runs up to the new balance.</param>
    public void PayAreaRewards(bool animate)
    {
        foreach (var prize in AreaRewards) prize.Grant(animate);
        ClearAreaCompleted();
    }

    /// <summary>Pays for an area whose chest was never opened, because the game was closed first.</summary>
    private void RestoreAreaRewards()
    {
        ContentPackages.Instance.isNeedToRestoreAreaRewards = false;
        PayAreaRewards(animate: false);
        ServerConfig.Instance.SaveAndExitData();
    }

    private void ClearAreaCompleted() => set_area_completed(0);
}
