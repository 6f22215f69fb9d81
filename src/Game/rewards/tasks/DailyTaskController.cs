namespace Vexmoor.Game;

/// <summary>The daily tasks' day and their window.</summary>
public sealed partial class DailyTaskController : SceneSingleton<DailyTaskController>
{
    /// <summary>Redraws the countdown to the day's end.</summary>
    public void SetTime()
    {
    }

    public (bool IsFound, int Index) IsCompletedTaskWithOutClaimed() => (false, 0);

    public void OpenDailyTask()
    {
    }

    /// <summary>Scrolls the list to a task.</summary>
    public void GetFocusTasks(int index)
    {
    }
}
