using System.Globalization;

namespace Vexmoor.Game;

/// <summary>The levels that ship with the game. Setting a level up changes its record, so each is read afresh.</summary>
public static class LevelCatalog
{
    private const string Folder = "levels";

    /// <summary>The first coin level, whose introduction counts on the built-in layout.</summary>
    private const int NeverReplacedIndex = 9;

    /// <summary>The indexes that have a file, in order.</summary>
    public static IReadOnlyList<int> Indexes() =>
        [.. Content.List(Folder).Select(name => int.Parse(Path.GetFileNameWithoutExtension(name), CultureInfo.InvariantCulture) - 1).Order()];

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

    private static LevelData? Remote()
    {
        if (GameConfig.Instance.default_data.firebase_level_data.GetLevelString() is not { } text) return null;

        var level = RecordJson.TryRead<LevelData>(text);
        if ((level is null ? "It is not a level record." : LevelRules.Faults(level).FirstOrDefault()) is not { } fault) return level;

        LogData.LogWarning($"The remote level was passed over. {fault}");
        return null;
    }
}
