namespace Vexmoor.Game;

/// <summary>The log of the levels played in a session, kept by the skill rating.</summary>
public sealed class session_data
{
    public int session_index;
    public int session_force_kill_counts;
    public float session_ratings;
    public List<int> total_levels_clears_in_session = [];
    public List<session_level_data> playedLevelsInCurrentSession = [];
}

public sealed class session_level_data
{
    /// <summary>The level's number, counted from 1.</summary>
    public int level_index;

    public int level_retries_counts;
    public float level_move_taken_ratio;
    public List<session_power_data> level_powers_use_data = [];
}

public sealed class session_power_data
{
    public int powers_index;
    public int powers_quantities;
}
