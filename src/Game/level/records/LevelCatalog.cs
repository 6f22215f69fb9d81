using System.Globalization;

namespace Vexmoor.Game;

/// <summary>The levels that ship with the game. Setting a level up changes its record, so each is read afresh.</summary>
public static class LevelCatalog
{
    private const string Folder = "levels";

    /// <summary>The first coin level, whose introduction counts on the built-in layout.</summary>
    private const int NeverReplacedIndex = 9;

    /// <summary>The indexes that have a file, in order.</summary>
    public static IReadOnlyList<int> Indexes() => [.. Content.List(Folder).Select(IndexOf).Order()];

    /// <summary>Files are named by the level's number.</summary>
    public static string PathOf(int index) => $"{Folder}/{index + 1:000}.json";

    /// <summary>The built-in record of an index, or of the nearest earlier one that has a file.</summary>
    public static LevelData BuiltIn(int index) =>
        RecordJson.Read<LevelData>(Content.ReadText(PathOf(Indexes().LastOrDefault(listed => listed <= index))));

    /// <summary>The record of the level to play next: the remote one if that can be played, or else the built-in one.</summary>
    public static LevelData Current()
    {
        var index = Data.CurrentLevelIndex();
        return (index == NeverReplacedIndex ? null : Remote()) ?? BuiltIn(index);
    }

    private static int IndexOf(string file) =>
        int.Parse(Path.GetFileNameWithoutExtension(file), CultureInfo.InvariantCulture) - 1;

    private static LevelData? Remote()
    {
        var layouts = GameConfig.Instance.default_data.firebase_level_data;
        if (!layouts.IsLevelFound() || layouts.GetLevelString() is not { } text) return null;

        var level = RecordJson.TryRead<LevelData>(text);
        var fault = level is null ? "It is not a level record." : LevelRules.Faults(level).FirstOrDefault();
        if (fault is null) return level;

        LogData.LogWarning($"The remote level was passed over. {fault}");
        return null;
    }
}
