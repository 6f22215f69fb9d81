namespace Vexmoor.Game;

/// <summary>The timed coin targets.</summary>
public sealed class tasks_collection
{
    public List<tasks> tasks_data = [];
}

public sealed class tasks
{
    public string task_id = "";
    public List<task_details> tasks_detail_data = [];
}

public sealed class task_details
{
    public string task_name = "";

    /// <summary>The time limit in seconds.</summary>
    public int task_totaltime;

    public task_rewards_categories task_rewards = new();

    /// <summary>The coins to collect.</summary>
    public int task_target;
}

public sealed class task_rewards_categories
{
    public task_rewards task_rewards_data = new();
}

public sealed class task_rewards
{
    public Powers rewards_id;

    /// <summary>0 for a time-based reward, whose <see cref="rewards_values"/> are then seconds.</summary>
    public int rewards_quantities;

    public int rewards_values;
}
