namespace Vexmoor.Game;

// The task window.
public sealed partial class DailyTaskController
{
    private const float FocusDelay = 0.8f;

    public void OpenDailyTask()
    {
        Analytics.InvokeEvents("On_daily_tasks_icon_clicked");
        GenerateTask();
        CheckTodayTask();
        if (!DailyTaskScreen.Active) UIExtension.Animate(DailyTaskScreen);
        InputController.Instance.EnableInput();
    }

    public void CloseDailyTask()
    {
        if (DailyTaskScreen.Active) UIExtension.Close(DailyTaskScreen);
    }

    /// <summary>The back key and the close button.</summary>
    public void CloseWithSound()
    {
        Vexmoor_AudioManager.Instance.ButtonClose();
        CloseDailyTask();
    }

    /// <summary>Scrolls the list so that a task's row is in view.</summary>
    public void GetFocusTasks(int index) => CallAfter(FocusDelay, () =>
    {
        if (index < 0 || index >= DailyTaskScreen.Rows.Count)
        {
            LogData.Log($"The task window has {DailyTaskScreen.Rows.Count} rows, and no row {index}.");
            return;
        }

        DailyTaskScreen.DailyTaskContentRect.View.ScrollIntoView(DailyTaskScreen.Rows[index].Node);
    });

    /// <summary>Marks every row claimable, to try out the chest. Nothing in the game calls it.</summary>
    public void CompleteAllTasks()
    {
        foreach (var cell in DailyTaskScreen.Rows)
        {
            cell.ForceComplete = true;
            LogData.Log($"Task {cell.TaskId} may be claimed.");
        }
    }

    /// <summary>Counts the claims, and starts the chest after the last.</summary>
    public void CheckTodayTask()
    {
        var (claimed, count) = (GetToDaysDoneTask(), Record.numberOfTaskToSet);
        DailyTaskScreen.ToDayProgressImg.Show(claimed, count);
        CheckAndGiveReward();
    }

    private void GenerateTask()
    {
        if (Record.dailyTaskLists.Count == 0)
        {
            Data.SetDailyTask(new CurrentTasks(), isSet: false);
            setTask();
        }

        var record = Record;
        if (DailyTaskScreen.Rows.Count != record.numberOfTaskToSet)
        {
            DailyTaskScreen.ClearRows();
            for (var i = 0; i < record.numberOfTaskToSet; i++) DailyTaskScreen.AddRow(this);
        }

        foreach (var (taskNo, cell) in DailyTaskScreen.Rows.Index())
        {
            if (ChosenTask(record, taskNo) is { } task) cell.Bind(taskNo, task);
        }

        SetTime();
    }
}
