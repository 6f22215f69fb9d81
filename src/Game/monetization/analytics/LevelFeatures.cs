/*
 * Sums up a level's special rules in one text, which AnalyticsHandle stores as the attempt's
 * LevelMode. The names come out in the order of the array, so reordering it changes the text for
 * the same level.
 */
namespace Vexmoor.Game;

internal static class LevelFeatures
{
    /// <summary>"Portal + Wind", or "Normal". The server knows these names as they are spelt.</summary>
    public static string Describe(LevelData level)
    {
        var table = level._TableData;
        (bool IsPresent, string Name)[] features =
        [
            (table.IsPortleActivated, "Portal"),
            (table.IsMoveablePocketActivated, "MoveablePockets"),
            (table.IsWindEnable, "Wind"),
            (table.IsMagnetEnable, "Magnet"),
            (table.IsSnookerBalls, "Snooker"),
            (level.LevelEaseMode == LevelEaseMode.BonusLevel, "BonusLevel"),
            (level._BallsID.Exists(ball => ball.BallHitCounter > 0), "FreezeBalls"),
            (table.IsWallObstacleEnable, "WallObstacle"),
            (level.IsContainObstacleBall, "ObstacleBalls"),
            (level.IsOneBallGame, "OneBallLevel"),
            (level.IsHightlightPocketGame, "HightlightPocketLevel"),
        ];
        // Wind and magnet together give "Wind + Magnet". With no feature present, DefaultIfEmpty
        // supplies "Normal", so the text is not empty.
        var names = features.Where(feature => feature.IsPresent).Select(feature => feature.Name);
        return string.Join(" + ", names.DefaultIfEmpty("Normal"));
    }
}
