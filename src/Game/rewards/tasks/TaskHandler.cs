namespace Vexmoor.Game;

/// <summary>Counts what the player does towards the daily tasks.</summary>
public sealed partial class TaskHandler : KeptSingleton<TaskHandler>
{
    public void LevelContinueCompleteTask(bool isLevelComplete)
    {
    }

    public void PurchaseCoinPackTask()
    {
    }

    public void BallPotTasks()
    {
    }

    public void PlusOneMoveTask()
    {
    }

    public void MinusOneTask()
    {
    }

    public void HandBallTask()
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

    /// <summary>Takes back what the shot that is being undone did for the tasks.</summary>
    public void UndoTwoBallInOnShot()
    {
    }

    public void shotball()
    {
    }

    /// <summary>The shots of this level that potted a ball.</summary>
    public int shotSuccessCount { get; set; }

    public void PotTwoBallInOneShot(int count)
    {
    }

    /// <summary>The table was cleared on a combo of this length.</summary>
    public void ComboLevelTask(int Combo)
    {
    }

    public void LevelCompleteTask(bool isLevelComplete, bool isAllCombo)
    {
    }

    public void CollectCoinTask(int coin)
    {
    }
}
