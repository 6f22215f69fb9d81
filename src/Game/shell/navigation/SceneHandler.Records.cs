namespace Vexmoor.Game;

/// <summary>What the main screen needs to know of the next level, and two listings for whoever designs levels.</summary>
public sealed partial class SceneHandler
{
    public int _CurrentLevelID { get; private set; }

    private static IEnumerable<(int Index, LevelData Level)> _LevelData =>
        LevelCatalog.Indexes().Select(index => (index, LevelCatalog.BuiltIn(index)));

    /// <summary>Dresses the level popup for the next level, and stores the ease that the player's rating suggests.</summary>
    public void GetLeveldata()
    {
        _CurrentLevelID = Data.CurrentLevelIndex();
        MainScreen.Instance.SetLevelEase(CurrentEase());
        PlayerAnalytics.Instance.StoreSuggestedMode(_CurrentLevelID);
    }

    /// <summary>The label of the level that <see cref="GetLeveldata"/> last looked up.</summary>
    public LevelEaseMode CurrentEase() => LevelCatalog.BuiltIn(_CurrentLevelID).LevelEaseMode;

    /// <summary>The levels of fixed places that have more or fewer places than balls.</summary>
    public static IEnumerable<countballs> FindGO() =>
        from entry in _LevelData
        let level = entry.Level
        let places = level._MandantoryBallPosition.Count
        where !level._IsRandomPosition && places != level._BallsID.Count
        let obstacles = level._BallsID.Count - level.TargetBallCount
        select new countballs(entry.Index, obstacles, level.TargetBallCount, level.IsContainObstacleBall, places);

    public static IEnumerable<DataOfLevels> GetData() =>
        from entry in _LevelData
        select new DataOfLevels(entry.Level.LevelName, entry.Level._TotalBalls, entry.Level._TotalMoveCounts);

    public sealed record countballs(
        int index, int count_of_obstacle_ball, int count_of_normal_ball, bool Is_Contain_obstacle_ball, int count_of_position);

    public sealed record DataOfLevels(string LevelName, int TotolBalls, int TotalShots);
}
