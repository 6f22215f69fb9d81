namespace Vexmoor.Game;

/// <summary>Makes a record of the table in play, with its balls and walls where they are now.</summary>
internal static class TableSnapshot
{
    public static LevelData Take()
    {
        var (level, playing) = (Brelko_LevelHandler.Instance, Brelko_PlayingHandler.Instance);
        var record = RecordJson.Copy(level._CurrentLevelData);
        var table = record._TableData;
        table.IsWallObstacleEnable |= table.ObstacleData.Count > 0;
        foreach (var (entry, wall) in table.ObstacleData.Zip(level.WallSpawnObstacles)) entry.Position = new(wall.Position, 0);

        // Spawning left each face counted from 0, and a file counts them from 1.
        record._BallsID.ForEach(ball => ball.BallsID++);
        record._MandantoryBallPosition = record._IsRandomPosition ? [] : [.. playing.ObjectBalls.Select(PlaceOf)];
        record._WhiteBallPosition = PlaceOf(playing.CueBall);
        return record;
    }

    private static Vector3 PlaceOf(Brelko_PositionHandle ball) => new(ball.Node.WorldPosition, TableLayout.BallDepth);
}
