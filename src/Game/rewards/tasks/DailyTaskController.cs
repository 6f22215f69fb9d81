namespace Vexmoor.Game;

/// <summary>The daily tasks' day and their window.</summary>
public sealed partial class DailyTaskController : SceneSingleton<DailyTaskController>
{
    /// <summary>Redraws the countdown to the day's end.</summary>
    public void SetTime()
    {
    }
}
