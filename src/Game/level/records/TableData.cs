namespace Vexmoor.Game;

/// <summary>A level's table: its template, its set of balls and its obstacles.</summary>
public sealed class TableData
{
    public int TableID;

    /// <summary>The table has portals.</summary>
    public bool IsPortleActivated;

    public bool IsSpikeActivated;
    public bool IsMoveablePocketActivated;
    public int MoveablePocketIndex;
    public bool IsWindEnable;
    public bool IsMagnetEnable;
    public bool IsSolidBalls;
    public bool IsSnookerBalls;
    public bool IsWallObstacleEnable;

    /// <summary>The angles that walls may stand at, in degrees about z.</summary>
    public List<Vector3> WallRotation = [new(0, 0, 0), new(0, 0, 90), new(0, 0, 45), new(0, 0, -45)];

    public List<WallObstacle> ObstacleData = [];
}

public sealed class WallObstacle
{
    /// <summary>The wall's entry in <see cref="TableData.WallRotation"/>.</summary>
    public int ObstacleIndex;

    public Vector3 Position;
}
