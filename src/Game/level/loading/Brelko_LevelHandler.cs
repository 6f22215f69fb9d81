namespace Vexmoor.Game;

/// <summary>Builds the table from the current level's record, and says when it is ready for play.</summary>
public sealed partial class Brelko_LevelHandler : SceneSingleton<Brelko_LevelHandler>
{
    /// <summary>The balls are down and the boosters applied. Raised once in a level.</summary>
    public static readonly GameEvent OnLevelConfigureComplete = new();

    /// <summary>The level editor is running.</summary>
    public bool is_editor_mode { get; init; }

    public int _CurrentLevelID { get; private set; }

    public LevelData _CurrentLevelData { get; private set; } = new();

    public LevelMode CurrentMode => _CurrentLevelData.LevelMode;

    public EaseMode CurrentEaseMode { get; private set; }

    /// <summary>Most input and contact rules ignore the table until this is set.</summary>
    public bool is_game_configure { get; private set; }

    /// <summary>The Aim Assist booster applies to this level.</summary>
    public bool IsLegnthBooster { get; private set; }

    /// <summary>A win gives one life back.</summary>
    public bool is_lives_deducted_while_starting { get; set; }

    /// <summary>The number of balls to pot.</summary>
    public int GetSpawnBallCounts() => _CurrentLevelData.TargetBallCount;

    public Vector3 GetWhiteBallPosition() => _CurrentLevelData._WhiteBallPosition;

    public void IncreaseLevelID(int index) => Vexmoor_PowerData.Instance.set_current_level_index(index);

    public void ConfigureLevels() => OnLevelConfigureComplete.Raise();
}
