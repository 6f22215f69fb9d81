/*
 * Drives one row of the daily task window from the stored record. Bind must come first, since it
 * supplies the task whose counter and reward everything else reads; it then draws the row and, for
 * a live task, starts a redraw each second. A claim either pays at once or goes by way of the
 * advert screen, and both paths record it through MarkClaimed, which also stops the redraw.
 */
namespace Vexmoor.Game;

/// <summary>The rules of one task's row: its progress, and its Go and Claim buttons.</summary>
public sealed class TaskCell : Component
{
    private const float ShrinkSeconds = 0.2f;
    /// <summary>
    /// Used twice: as the wait before the coins appear and as the delay of their fade. The fade
    /// ends 0.5 + 0.2 = 0.7 seconds after they appear, just as the rise does; a longer rise would
    /// be cut off, because the end of the fade destroys the item.
    /// </summary>
    private const float RiseDelay = 0.5f;
    private const float RiseSeconds = 0.7f;
    private const float RiseHeight = 70;
    private const float FadeSeconds = 0.2f;
    private const float LevelPopupDelay = 0.2f;

    public required TaskRow View { get; init; }

    public required DailyTaskController Controller { get; init; }

    /// <summary>Claimable whatever the counter.</summary>
    public bool ForceComplete { get; set; }

    /// <summary>Its place among the day's chosen tasks.</summary>
    public int TaskNo { get; private set; }

    public int CurrentTaskIndex { get; private set; }

    public string TaskId { get; private set; } = "";

    public DailyTaskList TaskDetails { get; private set; } = new();

    private static CurrentTasks Record => Data.GetDailyTaskDetails();

    /// <summary>
    /// Throws on a task without counters, as the empty default details are until Bind has run.
    /// </summary>
    private DayTask Counter => TaskDetails.tasks[0];

    private TaskReward Reward => TaskDetails.task_rewards[0];

    /// <summary>Ties the row to a chosen task, and draws it.</summary>
    public void Bind(int taskNo, DailyTaskList task)
    {
        (TaskNo, TaskId, CurrentTaskIndex, TaskDetails) = (taskNo, task.TaskUID, Record.CurruntTaskIndexs[taskNo], task);
        (View.Name, View.GoBtn.Name, View.ClaimBtn.Name) = ($"Task {TaskId}", $"Go {TaskId}", $"Claim {TaskId}");
        View.TaskProgress.Name = $"Progress {TaskId}";
        SetTaskDetails();
    }

    public void SetTaskDetails()
    {
        View.TaskNameTxt.Text = TaskDetails.task_name;
        View.TaskMessageTxt.Text = TaskDetails.task_message;
        View.TaskImage.Picture = TaskArt.Of(TaskId);
        View.Animator.Play("Rest");
        SetTaskProgress();

        // Cancelled first, so that drawing the row again does not leave two timers running.
        CancelCall(Refresh);
        if (TaskDetails.isLiveTime) CallEvery(1, 1, Refresh);
    }

    public void SetTaskProgress()
    {
        var (score, goal) = (Counter.Score, Counter.target_amount);
        var isTime = Counter.task_type == TaskType.TimeInSeconds;
        // The flag lets the completion event go out once, though this runs again on every redraw.
        if (score >= goal && !TaskDetails.isCompleted)
        {
            TaskDetails.isCompleted = true;
            GameAnalyticsConfig.Instance.ParamEvents("On_tasks_completed", TaskDetails.task_name);
        }

        // Only the display is capped: a score of 7 against a goal of 5 reads 5/5. A goal of zero
        // counts as full, which avoids dividing by it.
        var shown = Math.Min(score, goal);
        View.TaskProgress.Fill = goal > 0 ? (float)shown / goal : 1;
        View.TaskProgress.Label.Text = $"{Amount(shown, isTime)}/{Amount(goal, isTime)}";
        View.RewardPrefab.Prize = new Prize(Reward.reward_type, Reward.reward_amount, Reward.isTimeBasedReward);

        // Exactly one of the collected mark, Claim and Go shows: a claim outranks the rest, and Go
        // is left for a task still short of its goal.
        var isClaimed = DailyTaskController.IsClaimed(Record, TaskNo);
        var isClaimable = !isClaimed && (ForceComplete || score >= goal);
        View.CollectedImage.Active = isClaimed;
        View.ClaimBtn.Active = isClaimable;
        View.GoBtn.Active = !isClaimed && !isClaimable;
    }

    public void GoBtnClick()
    {
        Vexmoor_AudioManager.Instance.ButtonClick();
        GameAnalyticsConfig.Instance.InvokeEvents("On_Daily_Task_Go_Clicked");
        Controller.CloseDailyTask();
        // The delayed call belongs to the main screen, not to this row, whose window is closing.
        MainScreen.Instance.CallAfter(LevelPopupDelay, MainScreen.Instance.OpenLevelPlayPanel);
    }

    /// <summary>Pays the task's coins, through the coin screen when it may offer more for an advert.</summary>
    public void ClaimBtnClick()
    {
        if (DailyTaskController.IsClaimed(Record, TaskNo)) return;

        // Input stays off through the direct payment until Rise turns it on again, about 1.2
        // seconds later.
        InputController.Instance.DisableInput();
        Vexmoor_AudioManager.Instance.ButtonClick();
        GameAnalyticsConfig.Instance.ParamEvents("On_task_claimed", TaskDetails.task_name);
        if (AdExtension.ShowAd(AdExtension.REWARDED, AdPlacement.REWARDED_DAILY_REWARDS_DOUBLE))
        {
            // No coins are added on this path; the amount is handed to the advert screen after the
            // claim is recorded.
            MarkClaimed();
            Controller.CloseDailyTask();
            InputController.Instance.DisableInputForDelay(UIExtension.AnimationTime);
            RewardedAdsHandler.Instance.openRewardWatchAds(Reward.reward_amount, true);
        }
        else
        {
            GiveReward();
        }
    }

    private static string Amount(int value, bool isTime) => isTime ? Extends.FormatTime(value, isFixed: true) : $"{value}";

    /// <summary>The coins and the claim are one step, so that a game closed between them cannot pay twice.</summary>
    private void GiveReward()
    {
        Data.AddCoins(Reward.reward_amount, true);
        MarkClaimed();
        Vexmoor_AudioManager.Instance.Play(InterfaceSound.TaskCompleteStarCollect);
        StartRoutine(Rise());
        Controller.CheckTodayTask();
    }

    private void MarkClaimed()
    {
        // A tick during the shrink would find the task claimed and hide the button at once.
        CancelCall(Refresh);
        TaskDetails.isClaimed = true;
        TaskHandler.Instance.CompleteCurrentTask(TaskNo);
        Controller.CheckAndDisplayTaskCount();
        View.GoBtn.Active = false;
        // Full scale is restored as the button is hidden, so that it has its normal size when next
        // shown.
        View.ClaimBtn.ScaleTo(0, ShrinkSeconds).InRealTime().OnComplete(() => (View.ClaimBtn.Active, View.ClaimBtn.Scale) = (false, Vector2.One));
        View.Animator.Play(TaskRow.Mark);
    }

    /// <summary>The coins rise from the row and fade, and then the window takes clicks again.</summary>
    private IEnumerable<Wait> Rise()
    {
        yield return Wait.RealSeconds(RiseDelay);
        var item = new RewardItem(View.RewardPrefab.Prize, 96) { SortOrder = SortOrders.Effects };
        View.AnimatedRewardParent.Add(item);
        item.MoveTo(new Vector2(0, RiseHeight), RiseSeconds).Eased(Ease.OutQuad).InRealTime();
        item.FadeTo(0, FadeSeconds).Delayed(RiseDelay).InRealTime().OnComplete(() =>
        {
            item.Destroy();
            InputController.Instance.EnableInput();
        });
    }

    /// <summary>A task that counts time: once past its goal, it is held there.</summary>
    private void Refresh()
    {
        // Drawn before the score is cut back. With a goal of 300, a score of 300 returns below and
        // the timer runs on, while 301 is set to 300, saved and the timer stopped.
        SetTaskProgress();
        if (Counter.Score <= Counter.target_amount) return;

        Counter.Score = Counter.target_amount;
        TaskHandler.Instance.SaveTaskDetails();
        Controller.CheckAndDisplayTaskCount();
        CancelCall(Refresh);
    }
}
