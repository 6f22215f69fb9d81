/*
 * Holds the older advert layer's settings as plain fields, with one list of adunits for each kind
 * of placement.
 */
namespace Vexmoor.Game;

/// <summary>The settings of the older advert layer.</summary>
public sealed class ad_data
{
    public bool ad_enable;
    public List<adunits> ad_units = [];
    public List<adunits> rewarded_ad_units = [];
    public List<adunits> banner_ad_units = [];
    public int rewarded_ad_repeat_times;
    public int ad_enable_level_index;
    public int rewarded_double_ad_level_index;
    public int banner_refresh_timer;
}

public sealed class adunits
{
    public string unit_position = "";
    public bool unit_enabled;
    /// <summary>
    /// Stays 0 for an entry that does not set it, where AdPosition starts at 100.
    /// </summary>
    public float unit_probability_in_percentage;
    public int unit_per_level_index;
}
