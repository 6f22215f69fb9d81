namespace Vexmoor.Game;

/// <summary>Builds the table from a level's record.</summary>
public sealed partial class Brelko_LevelHandler : SceneSingleton<Brelko_LevelHandler>
{
    /// <summary>The level editor is running.</summary>
    public bool is_editor_mode { get; init; }
}
