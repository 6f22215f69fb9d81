namespace Vexmoor.Game;

/// <summary>The stored state of the daily tasks.</summary>
public sealed class Daily_task
{
    public bool is_daily_task_set;
    public bool is_daily_task_rewards_not_given;
    public CurrentTasks current_tasks = new();
}

/// <summary>One day's draw. The three "Currunt" lists run side by side, one entry for each chosen task.</summary>
public sealed class CurrentTasks
{
    /// <summary>Every candidate of the day; only the chosen ones are counted.</summary>
    public List<DailyTaskList> dailyTaskLists = [];

    /// <summary>The chest for claiming every chosen task.</summary>
    public List<TaskReward> daily_task_rewards = [];

    /// <summary>The stamp of the day's end.</summary>
    public string taskDate = "";

    public List<string> CurruntTaskIds = [];
    public List<bool> CurruntTaskNoIsRewarded = [];
    public List<int> CurruntTaskIndexs = [];
    public int numberOfTaskToSet;

    /// <summary>The candidates chosen on recent days.</summary>
    public List<int> PreviousTask = [];

    /// <summary>The stamp of the last focus change.</summary>
    public string GameQuitTime = "";

    /// <summary>The day's chest has been granted.</summary>
    public bool isRewarded;
}
