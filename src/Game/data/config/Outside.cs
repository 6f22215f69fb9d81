namespace Vexmoor.Game;

/// <summary>
/// What a table from outside the game (the remote configuration, the copy of it kept on the device, a downloaded area) may
/// ask of the player or give. A value beyond these bounds is a fault of its entry: the built-in entry of the same name stands
/// in for it, or, without one, the entry is left out.
/// </summary>
public static class Outside
{
    /// <summary>The most that a price, or a single grant, may be in coins.</summary>
    public const int MostCoins = 1_000_000;

    /// <summary>The most powers, lives or adverts that a single grant or need may count.</summary>
    public const int MostCount = 1_000;

    /// <summary>Thirty days, the longest that a single grant of unlimited use may last.</summary>
    public const int MostSeconds = 30 * 24 * 60 * 60;

    /// <summary>The most stars that a prop may cost.</summary>
    public const int MostStars = 1_000;

    public static bool IsPrice(int coins) => coins is > 0 and <= MostCoins;

    public static bool IsCoins(int coins) => coins is >= 0 and <= MostCoins;

    public static bool IsCount(int count) => count is >= 0 and <= MostCount;

    public static bool IsSeconds(int seconds) => seconds is >= 0 and <= MostSeconds;

    /// <summary>The price or need of something that the player unlocks by level, by adverts or by coins.</summary>
    public static bool IsNeed(Unlock unlock, int need) => unlock switch
    {
        Unlock.Free => true,
        Unlock.Level => need >= 0,
        Unlock.Adverts => need is > 0 and <= MostCount,
        Unlock.Coins => IsPrice(need),
        _ => false,
    };

    /// <summary>
    /// The entries that are sound, and for each that is not, the sound built-in entry of its name, if any. A catalogue longer
    /// than a list of the record may be gives way to the built-in one whole, as what the player collects from it is listed there.
    /// </summary>
    public static List<T> Checked<T>(
        string table, IReadOnlyCollection<T?> entries, IEnumerable<T> builtIn, Func<T, string> name, Func<T, bool> isSound)
        where T : class
    {
        var soundBuiltIn = builtIn.Where(isSound).DistinctBy(name).ToList();
        if (entries.Count > RecordCheck.MostEntries)
        {
            Log.Warning($"All of {table} was refused: it holds {entries.Count} entries");
            return soundBuiltIn;
        }

        var fallbacks = soundBuiltIn.ToDictionary(name);

        var kept = new List<T>();
        foreach (var entry in entries)
        {
            if (entry is not null && isSound(entry))
            {
                kept.Add(entry);
                continue;
            }

            var key = entry is null ? "" : name(entry);
            Log.Warning($"An entry of {table} was refused: '{key}'");
            if (fallbacks.TryGetValue(key, out var fallback)) kept.Add(fallback);
        }

        return kept;
    }

    /// <summary>How a stick or a frame is unlocked, whatever numbers its own table gives the kinds.</summary>
    public enum Unlock
    {
        Free,
        Level,
        Adverts,
        Coins,
    }
}
