namespace Vexmoor.Game;

/// <summary>A band of level indexes, and the losses in a row that it allows before it eases them.</summary>
public readonly record struct RetriesSlabs(int MinLevel, int MaxLevel, int RetriesCounts)
{
    public bool Eases(int levelIndex, int losses) => levelIndex > MinLevel && levelIndex <= MaxLevel && losses > RetriesCounts;
}

// A level that is lost again and again is played in its easiest mode.
public sealed partial class Brelko_GameHandler
{
    /// <summary>Losses since the last win.</summary>
    public const string RetriesKey = "CurrentLevelRetriesCounts";

    /// <summary>Newer players are helped sooner: after two, three, four and then five losses.</summary>
    private static readonly RetriesSlabs[] Retries = [new(0, 10, 1), new(10, 30, 2), new(30, 100, 3), new(100, int.MaxValue, 4)];

    public bool IsLevelEaseNeedToModified() =>
        Retries.Any(slab => slab.Eases(Data.CurrentLevelIndex(), Prefs.GetInt(RetriesKey)));

    public void AddToLevelRetries() => Prefs.SetInt(RetriesKey, Prefs.GetInt(RetriesKey) + 1);

    public void ResetRetries() => Prefs.SetInt(RetriesKey, 0);
}
