namespace Vexmoor.Game;

/// <summary>Counts what the player does towards the daily tasks.</summary>
public sealed partial class TaskHandler : KeptSingleton<TaskHandler>
{
    public void LevelContinueCompleteTask(bool isLevelComplete)
    {
    }

    public void BallPotTasks()
    {
    }

    public void WhiteBallPoted()
    {
    }

    /// <summary>A level starts.</summary>
    public void ResetTaskCounters()
    {
    }

    public void PowerUserTask(Powers power, int count)
    {
    }

    public void shotball()
    {
    }
}
