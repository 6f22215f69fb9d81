namespace Vexmoor.Game;

/// <summary>The main screen's areas.</summary>
public sealed partial class AreaManager : SceneSingleton<AreaManager>
{
    /// <summary>The number of the area on show, counted from 1.</summary>
    public int CurrentArea { get; set; } = 1;

    public Area? current_unlocked_area => ServerConfig.Instance._areaScriptable.Find(area => area.areaID == CurrentArea);
}
