namespace Vexmoor.Game;

/// <summary>Where the player is in the game.</summary>
public sealed class current_updated_data
{
    /// <summary>The level to play next, counted from 0.</summary>
    public int current_level_index;

    /// <summary>The area being decorated, counted from 1.</summary>
    public int current_area_unlocked_index;

    public current_progress_task current_progress_bar_data = new();
    public session_data current_session_data = new();
}

/// <summary>How far the timed coin-target task has come.</summary>
public sealed class current_progress_task
{
    public int current_progress_task_index;
    public int current_progress_subtask_index;
    public int current_progress_points;
    public bool current_task_isrunning;
    public string current_progress_task_remaining_time = Extends.NoStamp;
}
