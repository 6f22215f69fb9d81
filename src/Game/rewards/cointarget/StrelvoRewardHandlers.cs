/*
 * Progress lives in the player's record, and the properties here mirror it for the screen. OnStart
 * loads the working copy of the current task, restores the mirrors and sets the clock going; until
 * it has set is_progress_bar_unlocked, AddScore, TimeHandle and the saves on lost focus or quit do
 * nothing. From then on each tick runs TimeHandle, which hands a spent limit to TimeOut. A met
 * target is claimed through AddCoins, or through RewardTaskComplete, whose claim leaves the clock
 * stopped until SetRewardsTask runs.
 */
namespace Vexmoor.Game;

/// <summary>
/// The timed coin targets: each sub-task asks for coins won in levels within a time limit. A missed target starts the task
/// over; a met one moves on. It lies idle until <see cref="OnStart"/>, which nothing in the game calls yet.
/// </summary>
public sealed partial class StrelvoRewardHandlers : KeptSingleton<StrelvoRewardHandlers>
{
    public const string TotalLoseTimeStamp = "TotalLoseTimeStamp";

    private const string Folder = "Rewards";
    private const string File = "RewardsData";

    public tasks_collection task { get; set; } = BuiltInTables.Read<tasks_collection>("progress_bar_data");

    public area_unlocked area_data { get; set; } = new();

    public bool is_progress_bar_unlocked { get; set; }

    public bool IsTaskSet { get; set; }

    /// <summary>
    /// While true, TimeHandle returns early, so the clock neither counts nor times out.
    /// </summary>
    public bool IsTaskCompleted { get; private set; }

    /// <summary>The coins counted towards the target, as of the last refresh.</summary>
    public int CollectedCoins { get; private set; }

    /// <summary>
    /// A mirror of the saved task index. Targets and rewards are looked up through the record, so
    /// setting this does not change the task in play.
    /// </summary>
    public int CurrentRewardsId { get; set; }

    public int CurrentSubLevelOfRewards { get; set; }

    /// <summary>Seconds since the sub-task started.</summary>
    public int CurrentTime { get; private set; }

    public string TotalTimeText { get; set; } = "";

    /// <summary>
    /// The moment the sub-task's clock started, from which TimeHandle works out the elapsed
    /// seconds.
    /// </summary>
    public DateTime LostTimes { get; private set; }

    public tasks CurrentRewards { get; private set; } = new();

    /// <summary>
    /// From here to CurrentTaskTimeText come second names for the state above; writing through
    /// either name changes both.
    /// </summary>
    public tasks_collection TaskData { get => task; set => task = value; }

    public area_unlocked AreaData { get => area_data; set => area_data = value; }

    public bool IsCurrentTaskSet { get => IsTaskSet; set => IsTaskSet = value; }

    public int CurrentTaskRewardIndex { get => CurrentRewardsId; set => CurrentRewardsId = value; }

    public int CurrentSubTaskRewardIndex { get => CurrentSubLevelOfRewards; set => CurrentSubLevelOfRewards = value; }

    public string CurrentTaskTimeText { get => TotalTimeText; set => TotalTimeText = value; }

    private static current_progress_task Progress => Data.Record.current_data.current_progress_bar_data;

    private static Vexmoor_PowerData Store => Vexmoor_PowerData.Instance;

    /// <summary>
    /// A saved index beyond the list falls back to the last sub-task: 5 among 3 gives 2. The inner
    /// Max keeps the upper bound at 0 for an empty list, because Clamp throws when its bounds
    /// cross.
    /// </summary>
    private int SubTaskIndex => Math.Clamp(Progress.current_progress_subtask_index, 0, Math.Max(0, SubTasks.Count - 1));

    private List<task_details> SubTasks => CurrentRewards.tasks_detail_data;

    private task_details? SubTask => SubTasks.Count > 0 ? SubTasks[SubTaskIndex] : null;

    /// <summary>
    /// 0 without a sub-task, which a count of 0 already meets.
    /// </summary>
    private int Target => SubTask?.task_target ?? 0;

    private task_rewards? Reward => SubTask?.task_rewards.task_rewards_data;

    public bool IsCoinRewards => Reward?.rewards_id == Powers.Coins;

    public int TotalRewards => Reward?.rewards_values ?? 0;

    /// <summary>
    /// False when there is no reward, since null does not equal 0.
    /// </summary>
    public bool IsTimeBasedRewards => Reward?.rewards_quantities == 0;

    public Powers IsRewardsID => Reward?.rewards_id ?? Powers.Coins;

    public bool IsSubLevels => SubTaskIndex + 1 < SubTasks.Count;

    public int GetCurrentTaskIndex => Math.Clamp(Progress.current_progress_task_index, 0, Math.Max(0, GetTaskCount() - 1));

    public int GetTaskCount() => task.tasks_data.Count;

    public StrelvoRewardHandlers InstanceData() => Instance;

    /// <summary>Counts a level's coins, only once the bar runs. The caller saves.</summary>
    public void AddScore(int CollectScore)
    {
        if (!is_progress_bar_unlocked) return;

        // Takes the total from before this addition: with 30 saved and 10 won, this reads 30 while
        // the record goes to 40.
        CollectedCoins = Progress.current_progress_points;
        Progress.current_progress_points += CollectScore;
    }

    /// <summary>Starts the bar. It is no start-up of the component, which the game runs by itself.</summary>
    public new void OnStart()
    {
        // Does nothing on a first start, as the bar is still locked; on a repeated one it brings
        // the running clock up to date first.
        TimeHandle();
        is_progress_bar_unlocked = true;
        // A saved copy wins over the table. Without one, the current task is copied, or the last
        // when the index is past the end.
        CurrentRewards = FileHandler.DirectoryExits(Folder) && FileHandler.ReadFromJSON<tasks>(File, Folder) is { } copy
            ? copy
            : SaveCopy(Progress.current_progress_task_index < GetTaskCount() ? Progress.current_progress_task_index : GetTaskCount() - 1);
        RestoreData();
        SetRewardsTask();
        SetStartingValues();
    }

    /// <summary>Claims a met sub-task with its coins, and starts the next one's clock.</summary>
    public void AddCoins()
    {
        // The deduction and the reward must come before Claim, which moves to the next sub-task
        // and so changes Target and TotalRewards. With a target of 100, 130 points leave 30 for
        // the next one.
        DeductScore(Target);
        if (IsCoinRewards) GameCurrencyManager.Instance.AddCoins(TotalRewards, true);
        Claim();
        SetRewardsTask();
    }

    public void RewardTaskComplete(bool is_coin_deducted)
    {
        // False only sets the clock going; true claims without granting anything here.
        if (!is_coin_deducted)
        {
            SetRewardsTask();
            return;
        }

        DeductScore(Target);
        Claim();
    }

    public void CheckTarget()
    {
        (CurrentRewardsId, CurrentSubLevelOfRewards) = (GetCurrentTaskIndex, SubTaskIndex);
        IsTaskCompleted = CollectedCoins >= Target;
    }

    public bool IsPointsCollected() => CollectedCoins >= Target;

    public string rewardtext() => IsTimeBasedRewards
        ? "<sprite index=0>" + Extends.ReturnTime(TimeSpan.FromSeconds(TotalRewards))
        : $"x{TotalRewards}";

    public void ClearProgress()
    {
        (CurrentRewardsId, CurrentSubLevelOfRewards) = (0, 0);
        OverrideRewards();
    }

    /// <summary>Starts or resumes the sub-task's clock.</summary>
    public void SetRewardsTask()
    {
        IsTaskSet = true;
        if (Progress.current_task_isrunning)
        {
            CollectedCoins = Progress.current_progress_points;
            var stamp = Extends.LongConversion(Progress.current_progress_task_remaining_time);
            // Despite its name, the field is read as the start moment, not as seconds left.
            LostTimes = stamp == 0 ? SteadyClock.Now : Extends.GetLocalizeDateTime(Progress.current_progress_task_remaining_time);
        }
        else
        {
            LostTimes = SteadyClock.Now;
        }

        StoreTimeData();
        IsTaskCompleted = false;
        Store.set_progress_current_task_running(true);
        MainScreen.Existing?.IsRewardProcessing = true;
    }

    public void TimeHandle()
    {
        if (!is_progress_bar_unlocked || !IsTaskSet || IsTaskCompleted) return;

        // Part seconds are dropped: 59.9 elapsed counts as 59, which leaves 3541 of 3600 and shows
        // "59:01".
        CurrentTime = (int)(SteadyClock.Now - LostTimes).TotalSeconds;
        var left = (SubTask?.task_totaltime ?? 0) - CurrentTime;
        if (left <= 0) TimeOut();
        else TotalTimeText = TimeText(left);

        MainScreen.Existing?.m_progressbarpanel.Slider.RunWatch(!IsTaskCompleted);
    }

    /// <summary>"1D 1H", "01:00:00" or "59:59".</summary>
    public static string TimeText(int seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        // From a day up, minutes and seconds are left out: 90000 seconds give "1D 1H".
        if (span.Days >= 1) return $"{span.Days}D {span.Hours}H";
        return span.Hours >= 1 ? $"{span.Hours:D2}:{span.Minutes:D2}:{span.Seconds:D2}" : $"{span.Minutes:D2}:{span.Seconds:D2}";
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        // The check keeps an idle bar from writing its unset start time into the record.
        if (!hasFocus && is_progress_bar_unlocked) StoreTimeData();
    }

    protected override void OnQuit()
    {
        if (is_progress_bar_unlocked) StoreTimeData();
    }

    private void TimeOut()
    {
        // A miss goes back to the first sub-task but keeps the task index: 80 of 100 coins become
        // 0.
        if (CollectedCoins < Target)
        {
            Store.set_progress_subtasks_index(0);
            Store.set_progress_points(0);
            CollectedCoins = 0;
            OverrideRewards();
        }
        else if (!IsTaskCompleted)
        {
            // What was won beyond the target carries over, as it does when the target is claimed.
            DeductScore(Target);
            AdvanceSubTask();
        }

        // Either way a full time limit begins now.
        LostTimes = SteadyClock.Now;
        StoreTimeData();
    }

    private void DeductScore(int n)
    {
        if (!is_progress_bar_unlocked) return;

        Store.set_progress_points(Progress.current_progress_points - n);
        // Read back from the record, so that the mirror matches what is stored.
        CollectedCoins = Progress.current_progress_points;
    }

    private void AdvanceSubTask()
    {
        if (IsSubLevels)
        {
            Store.set_progress_subtasks_index(Math.Clamp(SubTaskIndex + 1, 0, SubTasks.Count - 1));
            return;
        }

        Store.set_progress_subtasks_index(0);
        // The last task repeats once it is finished, as the index stops there. It must be set
        // before OverrideRewards, which copies the task it points to.
        Store.set_progress_tasks_index(Math.Clamp(Progress.current_progress_task_index + 1, 0, Math.Max(0, GetTaskCount() - 1)));
        OverrideRewards();
    }

    private void Claim()
    {
        AdvanceSubTask();
        (IsTaskCompleted, TotalTimeText) = (true, "-");
        // Marked as not running, so that the next SetRewardsTask starts from now instead of
        // resuming the old clock.
        Store.set_progress_current_task_running(false);
    }

    private void RestoreData()
    {
        if (MainScreen.Existing is { } screen)
        {
            ProgressBarDataHandle.Existing?.ResetSliders();
            screen.m_progressbarpanel.Slider.Active = true;
        }

        (CurrentRewardsId, CurrentSubLevelOfRewards) = (GetCurrentTaskIndex, SubTaskIndex);
        CollectedCoins = Progress.current_progress_points;
    }

    private void SetStartingValues()
    {
        if (MainScreen.Existing is not { } screen) return;

        var bar = screen.m_progressbarpanel.Slider;
        if (IsTaskCompleted) bar.ShowScore(0, 0);
        else if (CollectedCoins != 0) bar.ShowScore(Prefs.GetInt("store_slidertask_default_values"), Target);
    }

    private void StoreTimeData()
    {
        var stamp = Extends.GetBinaryDate(LostTimes);
        Store.set_progress_task_losttimes(stamp);
        Prefs.SetString(TotalLoseTimeStamp, stamp);
    }

    /// <summary>Copies the current task to its own file, and works from the copy.</summary>
    private void OverrideRewards() => CurrentRewards = SaveCopy(GetCurrentTaskIndex);

    private tasks SaveCopy(int index)
    {
        // An index outside the table, or an empty table, gives a task without sub-tasks. Otherwise
        // this is the table's own object, so a change to it would show in the table too.
        var copy = index >= 0 && index < GetTaskCount() ? task.tasks_data[index] : new tasks();
        FileHandler.SaveToJSON(copy, File, Folder);
        return copy;
    }
}
