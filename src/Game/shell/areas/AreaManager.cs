namespace Vexmoor.Game;

/// <summary>The main screen's areas.</summary>
public sealed partial class AreaManager : SceneSingleton<AreaManager>
{
    /// <summary>The number of the area on show, counted from 1.</summary>
    public int CurrentArea { get; set; } = 1;

    public Area? current_unlocked_area => ServerConfig.Instance._areaScriptable.Find(area => area.areaID == CurrentArea);

    public bool IsViewing { get; set; }

    public bool taskPopupOnNewArea { get; set; }

    public Node? AreaScreen { get; init; }

    /// <summary>The card of the area after the current one.</summary>
    public AreaContent? NextCard { get; init; }

    public List<area_loaded_task_data> SetLoadedTaskData(string anm) =>
        Data.Record.area.area_progress_data.Find(area => area.area_name == anm)?.area_loaded_data ?? [];

    public void AreaRestore() => GameStartStack.Resume();

    public void SetAreaViewScreen()
    {
    }
}
