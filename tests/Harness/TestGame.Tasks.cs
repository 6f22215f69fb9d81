namespace Vexmoor.Harness;

// The daily tasks and their chest.
public sealed partial class TestGame
{
    /// <summary>The first level number with daily tasks.</summary>
    public const int FirstTaskLevel = 8;

    public CurrentTasks Tasks => OnceLoaded(Data.GetDailyTaskDetails);

    /// <summary>The counter of the chosen task with this id.</summary>
    public int TaskScore(string taskId) => Tasks.dailyTaskLists[Tasks.CurruntTaskIndexs[Tasks.CurruntTaskIds.IndexOf(taskId)]].tasks[0].Score;

    /// <summary>The count that the open window shows on a task's bar, such as "1/2".</summary>
    public string TaskProgress(string taskId) => TextOf($"Progress {taskId}");

    /// <summary>Replaces the day's choice with these candidates of its band, in this order, none claimed.</summary>
    public TestGame ChooseTasks(params string[] taskIds)
    {
        var record = Tasks;
        record.CurruntTaskIds = [.. taskIds];
        record.CurruntTaskIndexs = [.. taskIds.Select(id => record.dailyTaskLists.FindIndex(task => task.TaskUID == id))];
        record.CurruntTaskNoIsRewarded = [.. taskIds.Select(_ => false)];
        record.numberOfTaskToSet = taskIds.Length;
        if (record.CurruntTaskIndexs.Contains(-1)) throw new ArgumentException("The band has no such task.", nameof(taskIds));

        return this;
    }

    /// <summary>Sets a chosen task's counter, as if the player had got that far.</summary>
    public TestGame SetTaskScore(string taskId, int score)
    {
        Tasks.dailyTaskLists[Tasks.CurruntTaskIndexs[Tasks.CurruntTaskIds.IndexOf(taskId)]].tasks[0].Score = score;
        return this;
    }

    /// <summary>From the main screen at rest, by the side button.</summary>
    public TestGame OpenDailyTasks()
    {
        PassArrival().ClickWhenReady("Daily Tasks");
        return WaitForPopup();
    }

    /// <summary>Claims a task in the open window, and collects its coins if the coin screen offers more for an advert.</summary>
    public TestGame ClaimTask(string taskId)
    {
        RunUntil(() => InputController.canInput);
        if (!CanClick($"Claim {taskId}"))
        {
            DailyTaskController.Instance.GetFocusTasks(Tasks.CurruntTaskIds.IndexOf(taskId));
            Run(1);
        }

        ClickWhenReady($"Claim {taskId}");
        Run(1);
        if (CanClick("Collect")) Click("Collect");
        RunUntil(() => InputController.canInput && !CanClick("Collect"));
        return this;
    }

    /// <summary>Taps through the day's chest until its prizes have landed.</summary>
    public TestGame OpenTaskChest()
    {
        ClickWhenReady(ChestReveal.TapToOpen);
        ClickWhenReady(ChestReveal.TapToContinue);
        RunPastAdverts(() => TaskRewardController.Existing is { IsShowing: false });
        return this;
    }
}
