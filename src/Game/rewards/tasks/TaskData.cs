namespace Vexmoor.Game;

/// <summary>The daily tasks on offer, by band of levels.</summary>
public sealed class TaskData
{
    public List<TaskValues> taskValues = [];

    /// <summary>The first level index with daily tasks.</summary>
    public int startLevel;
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
