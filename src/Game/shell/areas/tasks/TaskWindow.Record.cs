namespace Vexmoor.Game;

/// <summary>The record of which props the player has been offered and has bought.</summary>
public sealed partial class TaskWindow
{
    /// <summary>Part of the live player record, and mirrored in a file of its own.</summary>
    public static areas area_data => Data.Record.area;

    /// <summary>The current area's entry; none while no area is loaded.</summary>
    public area_data? Progress => area_data.area_progress_data.Find(entry => entry.area_name == currArea?.areaName);

    /// <summary>The current area's tasks that have had a card.</summary>
    public IReadOnlyList<area_loaded_task_data> list_taskWindowInfo => Progress?.area_loaded_data ?? [];

    public int current_area_total_placedobjects => Progress?.area_total_placed_objects ?? 0;

    /// <summary>The props that have a card, or else those that get one next.</summary>
    public IEnumerable<AreaObject> PropsOnOffer => list_taskWindowInfo.All(task => task.isTaskCompleted)
        ? Props.Skip(list_taskWindowInfo.Count).Take(CardsAtATime)
        : Props.Where((_, taskNum) => TaskOf(taskNum) is { isTaskCompleted: false });

    public static void UpdateArea()
    {
        RecordFiles.Save(area_data);
        ServerConfig.Instance.SaveLocalData();
    }

    /// <summary>Gives the current area its entry, the first time that it is reached.</summary>
    public void AreaData()
    {
        if (currArea is not { } area || Progress is not null) return;

        area_data.area_progress_data.Add(new area_data { area_name = area.areaName, area_total_objects = Props.Count });
        UpdateArea();
    }

    public bool IsAreaObjectComplete(int taskNum) => TaskOf(taskNum) is { isTaskCompleted: true };

    private area_loaded_task_data? TaskOf(int taskNum) => list_taskWindowInfo.FirstOrDefault(task => task._taskNum == taskNum);

    /// <summary>Writes a task's entry afresh, at the end of the list. It is not saved until <see cref="UpdateArea"/>.</summary>
    private void AddDataToList(int taskNum, bool isCompleted, bool isShownCompleted)
    {
        if (Progress?.area_loaded_data is not { } tasks) return;

        tasks.RemoveAll(task => task._taskNum == taskNum);
        tasks.Add(new area_loaded_task_data
        {
            _taskNum = taskNum,
            isTaskLoaded = true,
            isTaskCompleted = isCompleted,
            isShownCompleted = isShownCompleted,
        });
    }

    /// <summary>In one save, so that no file ever holds a finished area without the rewards that it owes.</summary>
    private void RecordPurchase(int taskNum)
    {
        AddDataToList(taskNum, isCompleted: true, isShownCompleted: false);
        Progress?.area_total_placed_objects += 1;
        if (current_area_total_placedobjects == Props.Count && !Manager.IsViewing) Manager.SetCurrentAreaIndex();
        else UpdateArea();
    }
}
