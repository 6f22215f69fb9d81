namespace Vexmoor.Game;

/// <summary>How far the player has decorated each area reached, in the order reached.</summary>
public sealed class areas
{
    public int is_area_completed;
    public List<area_data> area_progress_data = [];
}

public sealed class area_data
{
    public string area_name = "";
    public int area_total_objects;
    public int area_total_placed_objects;
    public List<area_loaded_task_data> area_loaded_data = [];

    public bool IsFullyDecorated => area_total_placed_objects == area_total_objects;
}

public sealed class area_loaded_task_data
{
    public int _taskNum;
    public bool isTaskLoaded;
    public bool isTaskCompleted;
    public bool isShownCompleted;
}
