namespace Vexmoor.Game;

/// <summary>The timed coin-target task.</summary>
public sealed partial class StrelvoRewardHandlers : KeptSingleton<StrelvoRewardHandlers>
{
    public tasks_collection task { get; set; } = new();

    public area_unlocked area_data { get; set; } = new();

    public int GetTaskCount() => task.tasks_data.Count;

    public void AddScore(int coins)
    {
    }
}
