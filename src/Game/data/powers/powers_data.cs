namespace Vexmoor.Game;

/// <summary>One booster or power as it is stored: the units held, and its timed grant.</summary>
public sealed class powers_data
{
    public Powers powers_id;
    public int power_count;
    public bool power_unlimited;

    /// <summary>The length of the running grant, or 0 when none runs.</summary>
    public int power_total_secounds;

    /// <summary>The stamp of the grant's start.</summary>
    public string power_losttimes = Extends.NoStamp;
}
