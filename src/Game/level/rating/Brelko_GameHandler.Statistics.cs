namespace Vexmoor.Game;

/// <summary>The shots and pots of one finished level.</summary>
public readonly record struct StoreData(int MoveCounter, int BallPotCounter, int WhiteBallPotCounter);

// How the player has fared in the last levels.
public sealed partial class Brelko_GameHandler
{
    private const int LevelsInStatistics = 10;
    private const string StoredCountKey = "DataStored";
    private const string MovesKey = "totalmovesCounter";
    private const string PotsKey = "totalballPotedCounter";
    private const string CueBallPotsKey = "WhiteballTotalPotedCounter";

    private List<StoreData> _statistics = [];

    /// <summary>Loads the figures of the last ten levels.</summary>
    public void GetData() => _statistics =
    [
        .. Enumerable.Range(0, Math.Clamp(Prefs.GetInt(StoredCountKey), 0, LevelsInStatistics))
            .Select(i => new StoreData(Prefs.GetInt(MovesKey + i), Prefs.GetInt(PotsKey + i), Prefs.GetInt(CueBallPotsKey + i))),
    ];

    /// <summary>Adds this level's figures, at its end.</summary>
    public void AddData()
    {
        if (_statistics.Count == LevelsInStatistics) _statistics.RemoveAt(0);
        _statistics.Add(new StoreData(MoveCounts, BallPotedCounts, WhiteBallPotedCounts));

        Prefs.SetInt(StoredCountKey, _statistics.Count);
        foreach (var (i, level) in _statistics.Index())
        {
            Prefs.SetInt(MovesKey + i, level.MoveCounter);
            Prefs.SetInt(PotsKey + i, level.BallPotCounter);
            Prefs.SetInt(CueBallPotsKey + i, level.WhiteBallPotCounter);
        }
    }
}
