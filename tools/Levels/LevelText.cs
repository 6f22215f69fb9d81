/*
 * Turns a LevelData into JSON text by hand, so that the order of keys, the line breaks and the
 * left-out defaults are under its control. Of gathers one string for each key and joins them,
 * calling TableText, BallText and Place for the nested objects. Keys are literal text spelt like
 * the properties, so renaming a property does not rename its key.
 */
using System.Globalization;
using System.Text;

namespace Vexmoor.Levels;

/// <summary>Writes a record as the hand-made level files read: keys that hold nothing are left out, a ball to a line.</summary>
internal static class LevelText
{
    public static string Of(LevelData level)
    {
        var table = level._TableData;
        // Commas are added only when the lines are joined, so a key can be left out without
        // leaving a stray comma. Enums are cast to int to be written as numbers, not names.
        var lines = new List<string>
        {
            $"\"LevelName\": {Quoted(level.LevelName)}",
            $"\"level_difficulty_mode\": {(int)level.level_difficulty_mode}",
            $"\"LevelEaseMode\": {(int)level.LevelEaseMode}",
        };
        if (level.LevelMode != LevelMode.NormalMode) lines.Add($"\"LevelMode\": {(int)level.LevelMode}");
        lines.Add($"\"_TableData\": {TableText(table)}");
        if (level.IsContainObstacleBall) lines.Add("\"IsContainObstacleBall\": true");
        lines.Add($"\"_TotalBalls\": {level._TotalBalls}");
        lines.Add($"\"_BallsID\": {List(level._BallsID.Select(BallText), "  ")}");
        if (level._IsRandomPosition) lines.Add("\"_IsRandomPosition\": true");
        if (level._MandantoryBallPosition.Count > 0)
        {
            lines.Add($"\"_MandantoryBallPosition\": {List(level._MandantoryBallPosition.Select(Place), "  ")}");
        }

        lines.Add($"\"_WhiteBallPosition\": {Place(level._WhiteBallPosition)}");
        lines.Add($"\"_TotalMoveCounts\": {level._TotalMoveCounts}");
        if (level.LevelMode == LevelMode.LuckyShot) lines.Add($"\"LukcyShot\": {Quoted(level.LukcyShot)}");
        if (level.IsCoinBonusLevel) lines.AddRange(["\"IsCoinBonusLevel\": true", $"\"CoinBonus\": {Quoted(level.CoinBonus)}"]);
        if (level.IsOneBallGame) lines.Add("\"IsOneBallGame\": true");
        if (level.IsHightlightPocketGame) lines.Add("\"IsHightlightPocketGame\": true");
        return "{\n  " + string.Join(",\n  ", lines) + "\n}\n";
    }

    private static string TableText(TableData table)
    {
        var keys = new List<string> { $"\"TableID\": {table.TableID}" };
        if (table.IsPortleActivated) keys.Add("\"IsPortleActivated\": true");
        if (table.IsSpikeActivated) keys.Add("\"IsSpikeActivated\": true");
        if (table.IsWindEnable) keys.Add("\"IsWindEnable\": true");
        if (table.IsMagnetEnable) keys.Add("\"IsMagnetEnable\": true");
        if (table.IsMoveablePocketActivated)
        {
            keys.AddRange(["\"IsMoveablePocketActivated\": true", $"\"MoveablePocketIndex\": {table.MoveablePocketIndex}"]);
        }

        if (table.IsSolidBalls) keys.Add("\"IsSolidBalls\": true");
        if (table.IsSnookerBalls) keys.Add("\"IsSnookerBalls\": true");
        // Without walls the table fits on one line. ObstacleData is written only when the flag is
        // set, even if the list holds entries.
        if (!table.IsWallObstacleEnable) return "{ " + string.Join(", ", keys) + " }";

        keys.Add("\"IsWallObstacleEnable\": true");
        var walls = table.ObstacleData
            .Select(wall => $"{{ \"ObstacleIndex\": {wall.ObstacleIndex}, \"Position\": {Place(wall.Position)} }}");
        keys.Add($"\"ObstacleData\": {List(walls, "    ")}");
        return "{\n    " + string.Join(",\n    ", keys) + "\n  }";
    }

    private static string BallText(BallData ball)
    {
        var text = new StringBuilder($"{{ \"BallsID\": {ball.BallsID}");
        if (ball.BallHitCounter > 0) text.Append($", \"BallHitCounter\": {ball.BallHitCounter}");
        if (ball.IsObstacleBall) text.Append(", \"IsObstacleBall\": true");
        return text.Append(" }").ToString();
    }

    /// <summary>
    /// The indent is that of the line holding the key: entries go two spaces deeper and the closing
    /// bracket lines up with the key.
    /// </summary>
    private static string List(IEnumerable<string> entries, string indent) =>
        $"[\n{indent}  " + string.Join($",\n{indent}  ", entries) + $"\n{indent}]";

    /// <summary>
    /// Only x and y are written; Z is dropped.
    /// </summary>
    private static string Place(Vector3 place) => $"{{ \"x\": {Number(place.X)}, \"y\": {Number(place.Y)} }}";

    /// <summary>
    /// The invariant culture keeps the decimal point a point on every machine, as JSON needs.
    /// Trailing zeros go: 1.504 becomes 1.5 and 2 stays 2.
    /// </summary>
    private static string Number(float value) => MathF.Round(value, 2).ToString("0.##", CultureInfo.InvariantCulture);

    private static string Quoted(string text) => System.Text.Json.JsonSerializer.Serialize(text);
}
