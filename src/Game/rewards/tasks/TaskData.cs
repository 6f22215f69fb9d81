namespace Vexmoor.Game;

/// <summary>The daily tasks on offer, by band of levels.</summary>
public sealed class TaskData
{
    public List<TaskValues> taskValues = [];

    /// <summary>The first level index with daily tasks.</summary>
    public int startLevel;

    /// <summary>Every task's coins and every chest's prizes may be granted.</summary>
    public static bool IsUsable(TaskData table) => table.taskValues.TrueForAll(band => band is not null
        && band.taskVariables.TrueForAll(task => task is not null && Outside.IsCoins(task.rewardCoins))
        && band.daily_task_rewards.TrueForAll(reward =>
            reward is not null && new Prize(reward.reward_type, reward.reward_amount, reward.isTimeBasedReward).IsSound));
}

/// <summary>One band. Its bounds are level indexes, both included.</summary>
public sealed class TaskValues
{
    public List<TaskVariables> taskVariables = [];

    /// <summary>The chest for finishing all of a day's tasks.</summary>
    public List<TaskReward> daily_task_rewards = [];

    public int minLevelNumber;
    public int maxLevelNumber;
    public int numberOfTaskToSet;
}

public sealed class TaskVariables
{
    public string TaskUID = "";
    public string name = "";
    public string message = "";

    /// <summary>One goal or limit per counter of the task.</summary>
    public List<int> TargetValues = [];

    public int rewardCoins;
}
