namespace Vexmoor.Game;

public sealed class constant_data
{
    /// <summary>What a coin collected on the table is worth.</summary>
    public int ball_pot_score;

    public int undo_power_counts;
    public int lightning_strike_count;
    public int shuffle_power_count;

    /// <summary>A new player's count of the cue-ball-in-hand power.</summary>
    public int one_ball_remove_power_count;

    public int aim_length_booster_count;

    /// <summary>A new player's count of the extra-shots booster.</summary>
    public int plus_5_booster_count;

    /// <summary>1 when the update to <see cref="normal_update"/> cannot be put off.</summary>
    public int force_update;

    /// <summary>The newest version of the game.</summary>
    public float normal_update;

    public int initial_coins;
    public int rate_us_popup_index;
    public bool is_privacy_policy_enable;
    public bool Is_palace_build_tutorial_on = true;
    public bool is_compulsory_internet;
    public bool is_new_table_design;
    public int level_data_analytics_min_level = 1;
    public int level_data_analytics_max_level = 15;
}
