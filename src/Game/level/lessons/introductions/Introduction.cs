namespace Vexmoor.Game;

/// <summary>A panel that explains a feature of the table, on the one level where it is first met.</summary>
/// <param name="Feature">Its part of the stored settings' names.</param>
public sealed record Introduction(string Feature, int LevelIndex, Func<LevelData, Brelko_TableHandler, bool> IsPresent)
{
    public static readonly Introduction ObstacleBalls = new("extraballs", 110, (level, _) => level.IsContainObstacleBall);
    public static readonly Introduction Portals = new("portle", 40, (_, table) => table.IsPortleActivated);
    public static readonly Introduction Wind = new("wind", 25, (_, table) => table.IsWindEnbale);
    public static readonly Introduction OneBall = new("isoneballgame", 200, (level, _) => level.IsOneBallGame);
    public static readonly Introduction Magnet = new("magnet", 60, (_, table) => table.IsMagnetEnbale);
    public static readonly Introduction DoubleHit = new("double_hit", 16, (_, _) => true);
    public static readonly Introduction Coins = new("coin_level", 9, (_, _) => true);
    public static readonly Introduction Walls = new("wall", 80, (level, _) => level._TableData.IsWallObstacleEnable);
    public static readonly Introduction MoveablePocket = new("moveable", 150, (_, table) => table.IsMoveablePocketActivated);
    public static readonly Introduction LitPocket = new("hightlightpocket", 250, (level, _) => level.IsHightlightPocketGame);

    public static readonly IReadOnlyList<Introduction> All =
        [ObstacleBalls, Portals, Wind, OneBall, Magnet, DoubleHit, Coins, Walls, MoveablePocket, LitPocket];

    /// <summary>Set when it opens, and left set.</summary>
    public string RunningKey => $"is_{Feature}_tutorial_processing";

    public string DoneKey => $"is_{Feature}_tutorial_completed";

    /// <summary>One that the player left the game on is shown again, except for the double hit's.</summary>
    public bool IsDue(Brelko_LevelHandler level) =>
        level._CurrentLevelID == LevelIndex && IsPresent(level._CurrentLevelData, Brelko_TableHandler.Instance)
        && !Prefs.IsSet(DoneKey) && !(this == DoubleHit && Prefs.IsSet(RunningKey));
}
