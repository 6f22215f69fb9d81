namespace Vexmoor.Game;

// What the level editor asks of the table.
public sealed partial class Brelko_LevelHandler
{
    /// <summary>Clears the table and sets it up afresh.</summary>
    public void LoadLevel() => SceneLoader.Load(GameScenes.Level);

    /// <summary>Stands a new wall on the table, to be dragged into place.</summary>
    public void Add_ObstacleWall()
    {
        var entry = new WallObstacle();
        _CurrentLevelData._TableData.ObstacleData.Add(entry);
        PlaceWall(entry);
        WallSpawnObstacles[^1].Get<brelko_obstacle_wall>()?.ActiveCollision();
    }

    /// <summary>A copy, because setting a level up changes its record.</summary>
    private static LevelData? EditedRecord() =>
        brelko_LevelEditor.Existing?.current_level_data is { } record ? RecordJson.Copy(record) : null;
}
