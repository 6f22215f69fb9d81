namespace Vexmoor.Game;

/// <summary>
/// Counts what the player does towards the day's tasks. Each feed names a task id and changes only the chosen tasks that
/// have it; the counters live in the player record and reach the file with its next save.
/// </summary>
public sealed partial class TaskHandler : KeptSingleton<TaskHandler>
{
    /// <summary>Version texts above this choose the newer table. It is compared as a single-precision value, widened.</summary>
    private const float DynamicTableVersion = 1.4f;

    /// <summary>One template for each task id.</summary>
    public DailyTask daily_tasks { get; } = TaskTemplates.Build();

    /// <summary>Undos in this level. Nothing reads it.</summary>
    public int UndoCount { get; private set; }

    /// <summary>Cue-ball pots in this level.</summary>
    public int WhiteBallPot { get; private set; }

    /// <summary>Strikes since the game started. Nothing reads it.</summary>
    public int BallShootCount { get; private set; }

    /// <summary>Strikes in this level.</summary>
    public int TotalBallShootCount { get; private set; }

    /// <summary>The shots of this level that potted a ball.</summary>
    public int shotSuccessCount { get; set; }

    /// <summary>When the level started.</summary>
    public DateTime PlayingTime { get; private set; }

    /// <summary>Where the time spent is measured from: the game's start, or the day's draw if later.</summary>
    public DateTime StartSpendTime { get; set; }

    private bool inBackground;
    private bool isComeBackCheckDone;
    private int ballpotinoneshotcounter;
    private bool isComboCheckDone;

    /// <summary>What the newest strike has done, kept by the table's snapshot of it until that is undone.</summary>
    public ShotCredit CurrentShot { get; private set; } = new();

    /// <summary>The task table in force: the newer one from version 1.4 on.</summary>
    public static TaskData ActiveTable => ChoosesDynamicTable(AppSettings.Current.AppVersion)
        ? GameConfig.Instance.daily_task_data_dynamic
        : GameConfig.Instance.default_data.daily_task_data;

    private static CurrentTasks Record => Data.GetDailyTaskDetails();

    private static double SecondsOfLevel(DateTime start) => (SteadyClock.Now - start).TotalSeconds;

    /// <summary>A version of three parts does not read as a number, and so keeps the older table.</summary>
    public static bool ChoosesDynamicTable(string version) => Extends.DoubleConversion(version) > (double)DynamicTableVersion;

    /// <summary>Counting starts at the table's first level, and needs a day's draw.</summary>
    public bool allowToUpdateTask() =>
        Data.CurrentLevelIndex() >= ActiveTable.startLevel && Record.dailyTaskLists.Count > 0;

    /// <summary>The candidates chosen today with this id, as indexes into the day's list.</summary>
    public List<int> retrunIndexes(string taskId)
    {
        var record = Record;
        return
        [
            .. record.CurruntTaskIds
                .Select((id, position) => (id, position))
                .Where(pair => pair.id == taskId && pair.position < record.CurruntTaskIndexs.Count)
                .Select(pair => record.CurruntTaskIndexs[pair.position])
                .Where(index => index >= 0 && index < record.dailyTaskLists.Count),
        ];
    }

    /// <summary>A level starts.</summary>
    public void ResetTaskCounters()
    {
        (TotalBallShootCount, UndoCount, WhiteBallPot, ballpotinoneshotcounter, shotSuccessCount) = (0, 0, 0, 0, 0);
        isComboCheckDone = false;
        CurrentShot = new ShotCredit();
        PlayingTime = SteadyClock.Now;
    }

    /// <summary>
    /// A strike. Its credit is its own, so that undoing a shot that potted nothing takes nothing of an earlier one, and
    /// undoing that earlier one afterwards still takes back what it did.
    /// </summary>
    public void shotball()
    {
        BallShootCount++;
        TotalBallShootCount++;
        ballpotinoneshotcounter = 0;
        CurrentShot = new ShotCredit();
    }

    public void WhiteBallPoted()
    {
        WhiteBallPot++;
        CurrentShot.isLastWhiteBallPoted = true;
    }

    protected override void OnCreate() => BeginRun();

    protected override void OnEnable() => Listen(ServerConfig.OnRecordReset, BeginRun);

    /// <summary>
    /// What a start counts from. After a change of player the time spent, the come-back check and the strikes are the new
    /// player's to count.
    /// </summary>
    private void BeginRun()
    {
        StartSpendTime = SteadyClock.Now;
        (inBackground, isComeBackCheckDone, BallShootCount) = (false, false, 0);
        ResetTaskCounters();
    }

    /// <summary>Both a gain and a loss stamp the moment, which the come-back task measures from.</summary>
    protected override void OnFocusChanged(bool hasFocus)
    {
        if (ServerConfig.Existing is not { IsGameLoaded: true } || !allowToUpdateTask()) return;

        var record = Record;
        record.GameQuitTime = Extends.GetBinaryDate(SteadyClock.Now);
        Data.SetDailyTask(record, true);
        inBackground = true;
    }

    /// <summary>Runs a change on each chosen task with this id, and hands the record back.</summary>
    private static void Change(string taskId, Action<DayTask, DailyTaskList> change, bool saves = true)
    {
        var record = Record;
        foreach (var index in Instance.retrunIndexes(taskId))
        {
            var task = record.dailyTaskLists[index];
            if (task.tasks.Count > 0) change(task.tasks[0], task);
        }

        if (saves) Data.SetDailyTask(record, true);
    }

    private static void Add(string taskId, int amount) => Change(taskId, (counter, _) => counter.Score += amount);

    /// <summary>The second counter's target, or no limit for a task that lacks one.</summary>
    private static int Limit(DailyTaskList task) => task.tasks.Count > 1 ? task.tasks[1].target_amount : int.MaxValue;
}
