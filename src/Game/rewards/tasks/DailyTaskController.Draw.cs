namespace Vexmoor.Game;

// The draw of a day's tasks from the task table.
public sealed partial class DailyTaskController
{
    /// <summary>Draws the day: the band of the current level, and that band's number of distinct tasks.</summary>
    public void setTask()
    {
        isTaskSet = false;
        if (taskData.taskValues.Count == 0)
        {
            LogData.LogError("The daily-task table has no bands.");
            return;
        }

        // A chest still owed belongs to the day that earned it.
        if (IsChestOwed(Record)) TaskRewardController.GrantChest(Record, animate: false);

        var level = Data.CurrentLevelIndex();
        var band = taskData.taskValues.FirstOrDefault(band => band.minLevelNumber <= level && level <= band.maxLevelNumber)
            ?? taskData.taskValues[^1];
        var record = Record;
        record.dailyTaskLists = [.. band.taskVariables.Select(TaskFor).OfType<DailyTaskList>()];
        record.daily_task_rewards = [.. band.daily_task_rewards.Select(RecordJson.Copy)];

        randomIndex.Clear();
        (record.CurruntTaskIds, record.CurruntTaskNoIsRewarded, record.CurruntTaskIndexs) = ([], [], []);
        var pool = Enumerable.Range(0, record.dailyTaskLists.Count).Where(index => IsOffered(record.dailyTaskLists[index])).ToList();
        record.numberOfTaskToSet = Math.Min(band.numberOfTaskToSet, pool.Count);
        record.PreviousTask ??= [];
        for (var i = 0; i < record.numberOfTaskToSet; i++)
        {
            var index = ReturnTaskNumber(record, pool, record.numberOfTaskToSet);
            record.CurruntTaskIds.Add(record.dailyTaskLists[index].TaskUID);
            record.CurruntTaskNoIsRewarded.Add(false);
            record.CurruntTaskIndexs.Add(index);
            record.PreviousTask.Add(index);
        }

        record.taskDate = Extends.GetBinaryDate(SteadyClock.Now.Date.AddDays(1).AddSeconds(-1));
        (record.GameQuitTime, record.isRewarded) = ("", false);
        Data.SetDailyTaskRewardNotGiven(false);
        ResetTimeBasedTask(record);
        TaskHandler.Instance.SaveTaskDetails();
        isTaskSet = true;
    }

    /// <summary>A task of the table, built on its template; none when it has no template or too few targets.</summary>
    private static DailyTaskList? TaskFor(TaskVariables variables)
    {
        var template = ReturnTask(variables.TaskUID);
        if (template is null || variables.TargetValues.Count < template.tasks.Count || template.tasks.Count == 0)
        {
            LogData.LogWarning($"The daily task {variables.TaskUID} has no template or too few targets, and is left out.");
            return null;
        }

        return new DailyTaskList
        {
            TaskUID = template.TaskUID,
            task_name = variables.name,
            task_message = variables.message,
            tasks = [.. template.tasks.Select((counter, j) => new DayTask { task_type = counter.task_type, target_amount = variables.TargetValues[j] })],
            taskImage = template.taskImage,
            task_rewards =
            [
                .. template.task_rewards.Select(_ => new TaskReward { reward_type = Powers.Coins, reward_amount = variables.rewardCoins }),
            ],
            isLiveTime = template.isLiveTime,
        };
    }

    /// <summary>A task that needs a power waits until the player has that power.</summary>
    private static bool IsOffered(DailyTaskList task) =>
        !TaskTemplates.NeededPowers.TryGetValue(task.TaskUID, out var power) || Prefs.IsSet(power.UnlockedKey);

    /// <summary>The first template with this id.</summary>
    public static DailyTaskList? ReturnTask(string taskUID) =>
        TaskHandler.Instance.daily_tasks.dailyTaskLists.FirstOrDefault(template => template.TaskUID == taskUID);

    /// <summary>A pick that is new today and, until the list of recent picks fills up, new on recent days too.</summary>
    private int ReturnTaskNumber(CurrentTasks record, List<int> pool, int taskcount)
    {
        if (record.PreviousTask.Count >= pool.Count - taskcount) record.PreviousTask.Clear();

        var fresh = pool.Where(index => !randomIndex.Contains(index) && !record.PreviousTask.Contains(index)).ToList();
        if (fresh.Count == 0) fresh = [.. pool.Where(index => !randomIndex.Contains(index))];

        var pick = fresh[Dice.Range(0, fresh.Count)];
        randomIndex.Add(pick);
        return pick;
    }

    private static void ResetTimeBasedTask(CurrentTasks record)
    {
        foreach (var task in record.dailyTaskLists.Where(task => task.TaskUID is TaskHandler.SpendTime or TaskHandler.ClaimRewardsInTime))
        {
            task.tasks[0].Score = 0;
        }

        TaskHandler.Instance.StartSpendTime = SteadyClock.Now;
    }
}
