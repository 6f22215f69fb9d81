namespace Vexmoor.Game;

/// <summary>One daily task.</summary>
public sealed class DailyTaskList
{
    public string TaskUID = "";
    public string task_name = "";
    public string task_message = "";

    /// <summary>The first is the counter and its goal; a second one's target is a limit, such as a number of shots.</summary>
    public List<DayTask> tasks = [];

    /// <summary>The name of the task's art.</summary>
    public string taskImage = "";

    public List<TaskReward> task_rewards = [];

    /// <summary>The task's cell is redrawn every second.</summary>
    public bool isLiveTime;

    public bool isClaimed;
    public bool isCompleted;
}

public sealed class DayTask
{
    public TaskType task_type;
    public int target_amount;
    public int Score;
}

public sealed class TaskReward
{
    public Powers reward_type;

    /// <summary>Units, coins, or seconds when the reward is time-based.</summary>
    public int reward_amount;

    public bool isTimeBasedReward;
}
