namespace Vexmoor.Game;

/// <summary>The templates of the tasks: the day's tasks are built from these and the task table.</summary>
public sealed class DailyTask
{
    public List<DailyTaskList> dailyTaskLists = [];
    public List<TaskReward> daily_task_rewards = [];
    public bool isRewarded;
}

/// <summary>
/// One template for each task id: its counters and what each counts, and whether its row is redrawn every second. A second
/// counter holds a limit: seconds from the level's start, a combo's length or the pots of one shot.
/// </summary>
public static class TaskTemplates
{
    /// <summary>The tasks that need a power, which are offered only once the player has it.</summary>
    public static readonly IReadOnlyDictionary<string, Powers> NeededPowers = new Dictionary<string, Powers>
    {
        [TaskHandler.ExtraMoves] = Powers.StickBooster,
        [TaskHandler.AimAssist] = Powers.MoveBooster,
        [TaskHandler.HandBall] = Powers.Arrow,
        [TaskHandler.Shuffle] = Powers.Shuffle,
        [TaskHandler.Lightning] = Powers.Lighting,
        [TaskHandler.Undo] = Powers.Undo,
    };

    public static DailyTask Build() => new()
    {
        dailyTaskLists =
        [
            Task(TaskHandler.CompleteLevels, TaskType.Level),
            Task(TaskHandler.CompleteLevelsComboStrike, TaskType.Combos),
            Task(TaskHandler.CompleteLevelInTime, TaskType.Level, TaskType.TimeInSeconds),
            Task(TaskHandler.WithoutPotingCueBall, TaskType.PotCueBall),
            Task(TaskHandler.PotBalls, TaskType.PotBall, TaskType.TimeInSeconds),
            Task(TaskHandler.PotFirstBall, TaskType.PotBall, TaskType.TimeInSeconds),
            Task(TaskHandler.CollectCombo, TaskType.Combos, TaskType.Combos),
            Task(TaskHandler.WithoutMissingShot, TaskType.Level),
            Task(TaskHandler.ExtraMoves, TaskType.StickBooster),
            Task(TaskHandler.AimAssist, TaskType.MoveBooster),
            Task(TaskHandler.HandBall, TaskType.Arrow),
            Task(TaskHandler.Shuffle, TaskType.Shuffle),
            Task(TaskHandler.Lightning, TaskType.Lighting),
            Task(TaskHandler.Undo, TaskType.Undo),
            Task(TaskHandler.CollectPlusOneMove, TaskType.PlusOneMove),
            Task(TaskHandler.CollectMinusOneMove, TaskType.MinusOneMove),
            Task(TaskHandler.CollectHandBall, TaskType.PlusOneHand),
            Task(TaskHandler.CollectCoins, TaskType.Coins),
            Task(TaskHandler.PurchasePack, TaskType.PurchaseCoinPack),
            Task(TaskHandler.PotBallsInShot, TaskType.PotTwoBalls, TaskType.PotBall),
            Task(TaskHandler.PotBallsSimultaniously, TaskType.PotTwoBalls, TaskType.PotBall),
            Live(TaskHandler.SpendTime),
            Live(TaskHandler.ClaimRewardsInTime),
            Task(TaskHandler.ComeBack, TaskType.TimeInSeconds),
        ],
    };

    /// <summary>A task that counts seconds as they pass.</summary>
    private static DailyTaskList Live(string id)
    {
        var task = Task(id, TaskType.TimeInSeconds);
        task.isLiveTime = true;
        return task;
    }

    private static DailyTaskList Task(string id, params TaskType[] counters) => new()
    {
        TaskUID = id,
        taskImage = id,
        tasks = [.. counters.Select(type => new DayTask { task_type = type })],
        task_rewards = [new TaskReward { reward_type = Powers.Coins }],
    };
}
