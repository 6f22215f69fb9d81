namespace Vexmoor.Game;

/// <summary>
/// The day of the daily tasks on the main screen: the draw, the end of the day at 23:59:59, the window and its badge.
/// A day's end is drawn anew only once the window and its chest are closed.
/// </summary>
public sealed partial class DailyTaskController : SceneSingleton<DailyTaskController>
{
    private const float ChestDelay = 0.5f;
    private const string DailyTaskRewardsKey = "DailyTaskRewards";

    private readonly List<int> randomIndex = [];

    public required DailyTaskPopup DailyTaskScreen { get; init; }

    /// <summary>The count of claimable tasks, on the main screen's task button.</summary>
    public required Badge TaskCounter { get; init; }

    /// <summary>The day's tasks are in place; the clock's tick does nothing before.</summary>
    public bool isTaskSet { get; private set; }

    public static TaskData taskData => TaskHandler.ActiveTable;

    private static CurrentTasks Record => Data.GetDailyTaskDetails();

    private static SideButton DailyTaskBtn => MainScreen.Instance.Sides.DailyTasks;

    private static GameAnalyticsConfig Analytics => GameAnalyticsConfig.Instance;

    /// <summary>Nothing of the tasks is on the screen, so a new day may replace them.</summary>
    private bool IsAtRest => !DailyTaskScreen.Active && TaskRewardController.Existing is not { IsShowing: true };

    /// <summary>The clock's tick.</summary>
    public void SetTime()
    {
        // After a reset this screen stays up until the start scene opens, and the fresh record's empty day is no day that ended.
        if (!isTaskSet || !ServerConfig.Instance.IsGameLoaded) return;

        if (SecondsLeft(Record) <= 0)
        {
            if (!IsAtRest) return;

            SendDayEnd();
            setTask();
            CheckAndDisplayTaskCount();
            return;
        }

        DailyTaskScreen.TimerTxt.Label.Text = Extends.FormatTime(SecondsLeft(Record), isFixed: false);
        TaskHandler.Existing?.SpendTimeTask();
        TaskHandler.Existing?.ComeBackTask();
    }

    /// <summary>Replaces a day that is over, or draws the first.</summary>
    public void CheckTodaysTask()
    {
        var record = Record;
        if (Data.IsDailyTaskSet())
        {
            if (string.IsNullOrEmpty(record.taskDate)) record.taskDate = Extends.GetBinaryDate(SteadyClock.Now.AddDays(-1));
            if (SecondsLeft(record) > 0)
            {
                isTaskSet = true;
                return;
            }

            SendDayEnd();
        }

        setTask();
        CheckAndDisplayTaskCount();
    }

    /// <summary>The first chosen task that is done and not claimed, by its place among the chosen.</summary>
    public (bool IsFound, int Index) IsCompletedTaskWithOutClaimed()
    {
        var record = Record;
        for (var taskNo = 0; taskNo < record.CurruntTaskIndexs.Count; taskNo++)
        {
            if (ChosenTask(record, taskNo) is { } task && IsDone(task) && !IsClaimed(record, taskNo)) return (true, taskNo);
        }

        return (false, 0);
    }

    /// <summary>Draws the badge: how many chosen tasks are done and not claimed.</summary>
    public void CheckAndDisplayTaskCount()
    {
        var record = Record;
        var count = Enumerable.Range(0, record.CurruntTaskIndexs.Count)
            .Count(taskNo => ChosenTask(record, taskNo) is { isClaimed: false } task && IsDone(task));
        (TaskCounter.Active, TaskCounter.Text) = (count > 0, $"{count}");
    }

    /// <summary>The candidates whose completion has been seen.</summary>
    public int CompletedTaskCount() => Record.dailyTaskLists.Count(task => task.isCompleted);

    /// <summary>The chosen tasks claimed today.</summary>
    public int GetToDaysDoneTask() =>
        Record.CurruntTaskNoIsRewarded.Take(Record.numberOfTaskToSet).Count(isClaimed => isClaimed);

    /// <summary>Moves the day's end a day back, so that the next tick draws new tasks. Nothing in the game calls it.</summary>
    public void ResetTask() =>
        Record.taskDate = Extends.GetBinaryDate(Extends.GetLocalizeDateTime(Record.taskDate).AddDays(-1));

    internal static DailyTaskList? ChosenTask(CurrentTasks record, int taskNo) =>
        taskNo < record.CurruntTaskIndexs.Count && record.CurruntTaskIndexs[taskNo] is var index
        && index >= 0 && index < record.dailyTaskLists.Count
            ? record.dailyTaskLists[index]
            : null;

    internal static bool IsDone(DailyTaskList task) => task.tasks is [var counter, ..] && counter.Score >= counter.target_amount;

    internal static bool IsClaimed(CurrentTasks record, int taskNo) =>
        taskNo < record.CurruntTaskNoIsRewarded.Count && record.CurruntTaskNoIsRewarded[taskNo];

    protected override void OnStart()
    {
        DailyTaskBtn.Add(TaskCounter);
        isTaskSet = false;
        if (Data.IsDailyTaskSet())
        {
            if (IsChestOwed(Record))
            {
                LogData.Log("A day's chest was owed, and is paid now.");
                TaskRewardController.GrantChest(Record, animate: false);
            }
            else if (Record.dailyTaskLists is [{ TaskUID: not "" }, ..])
            {
                SetupNewTask();
                return;
            }
            else
            {
                LogData.Log("The daily tasks' record was broken, and is drawn anew.");
                Data.SetDailyTask(new CurrentTasks(), isSet: false);
                if (IsTableReached) setTask();
                CheckAndDisplayTaskCount();
                DailyTaskBtn.Active = IsTableReached;
                return;
            }
        }

        if (!IsTableReached)
        {
            (isTaskSet, DailyTaskBtn.Active, TaskCounter.Active) = (false, false, false);
            return;
        }

        SetupNewTask();
    }

    private static bool IsTableReached => Data.CurrentLevelIndex() >= taskData.startLevel;

    private static bool IsChestOwed(CurrentTasks record) =>
        Data.IsDailyTaskRewardNotGiven()
        || (!record.isRewarded && record.numberOfTaskToSet > 0 && record.CurruntTaskNoIsRewarded.Count > 0
            && record.CurruntTaskNoIsRewarded.All(isClaimed => isClaimed));

    private static int SecondsLeft(CurrentTasks record) =>
        (int)Math.Ceiling((Extends.GetLocalizeDateTime(record.taskDate) - SteadyClock.Now).TotalSeconds);

    private void SetupNewTask()
    {
        CheckTodaysTask();
        SetTime();
        TaskHandler.Existing?.ComeBackTaskCall();
        DailyTaskBtn.Active = true;
        CheckAndDisplayTaskCount();
        isTaskSet = true;
    }

    private void SendDayEnd() => Analytics.ParamEvents("On_tasks_completed", $"counts_{CompletedTaskCount()}");

    /// <summary>The chest is due once every chosen task is claimed.</summary>
    private void CheckAndGiveReward()
    {
        var record = Record;
        LogData.Log($"Daily tasks claimed: {GetToDaysDoneTask()} of {record.numberOfTaskToSet}.");
        if (GetToDaysDoneTask() < record.numberOfTaskToSet || record.numberOfTaskToSet == 0 || record.isRewarded) return;
        if (TaskRewardController.Existing is { IsShowing: true }) return;

        Data.SetDailyTaskRewardNotGiven(true);
        Prefs.SetString(DailyTaskRewardsKey, RecordJson.Write(record));
        MainScreen.Instance.IsAnimationPlaying = true;
        TaskRewardController.Instance.IsShowing = true;
        CallAfter(ChestDelay, GiveToDayReward);
    }

    private void GiveToDayReward()
    {
        Analytics.InvokeEvents("On_daily_tasks_completed_day_end_count");
        TaskRewardController.Instance.TaskComplete();
    }
}
