using System.Reflection;

namespace Vexmoor.Harness;

// A prepared save is written as real files before the first start, so the game reads it as it would a player's own.
public sealed partial class TestGame
{
    private static readonly Action<server_data>[] LessonSkippers =
    [
        .. typeof(TestGame).GetMethods(BindingFlags.Static | BindingFlags.NonPublic)
            .Where(method => method.IsDefined(typeof(SkipsLessonsAttribute)))
            .Select(method => method.CreateDelegate<Action<server_data>>()),
    ];

    private Action<server_data>? _saveEdits;
    private bool _isSaveWritten;

    /// <summary>The live record. Like the counts below, it plays on until the start-up has applied it.</summary>
    public server_data Record
    {
        get
        {
            WaitForRecord();
            return Data.Record;
        }
    }

    /// <summary>The number of the level to play next, counted from 1.</summary>
    public int Level => Record.current_data.current_level_index + 1;

    public int Coins => OnceLoaded(Data.TotalCoins);

    public int Stars => OnceLoaded(Data.TotalStars);

    public int Lives => OnceLoaded(() => Brelko_LivesHandler.Instance.GetAmountOfLives());

    public string RecordFile => Path.Combine(ProfileFolder, "data", "ServerData", "server_data");

    /// <summary>
    /// A game, not yet started, whose player is about to play this level number and holds what a new player does.
    /// </summary>
    /// <param name="withLessons">Lets lessons, introductions and interstitials show, as for a player who has just got here.</param>
    public static TestGame AtLevel(
        int level, int? coins = null, int stars = 0, int lives = 5, bool withLessons = false, int seed = 1) =>
        new TestGame(seed).WithInterstitials(withLessons).WithSave(save =>
        {
            save.current_data.current_level_index = level - 1;
            save.constant_data.total_coins = coins ?? save.constant_data.total_coins;
            save.constant_data.total_stars = stars;
            save.constant_data.total_lives.total_lives = lives;
            ActivatePowers(save, withLessons ? level - 1 : level);
            if (!withLessons) Array.ForEach(LessonSkippers, skip => skip(save));
        });

    /// <summary>The stamp of a moment before now, for use in a prepared save.</summary>
    public static string StampAgo(double seconds) => Extends.GetBinaryDate(SteadyClock.Now.AddSeconds(-seconds));

    /// <summary>Edits the save that the first start finds. The edit may also set <see cref="Prefs"/>.</summary>
    public TestGame WithSave(Action<server_data> edit)
    {
        if (HasStarted) throw new InvalidOperationException("A save is prepared before the game starts.");

        _saveEdits += edit;
        return this;
    }

    /// <summary>Sets stored settings to 1 before the first start.</summary>
    public TestGame WithFlags(params string[] keys) => WithSave(_ => Array.ForEach(keys, key => Prefs.SetFlag(key)));

    public TestGame WithPower(Powers power, int count) => WithSave(save => save.constant_data.EntryOf(power).power_count = count);

    /// <summary>Starts with a timed grant running, which began <paramref name="secondsAgo"/>.</summary>
    public TestGame WithGrant(Powers power, int seconds, int secondsAgo = 0) => WithSave(save =>
    {
        var entry = save.constant_data.EntryOf(power);
        (entry.power_unlimited, entry.power_total_secounds, entry.power_losttimes) = (true, seconds, StampAgo(secondsAgo));
    });

    public int CountOf(Powers power) => OnceLoaded(() => Vexmoor_PowerData.Instance.GetData(power));

    /// <summary>Starts the game if need be, and plays on until the start-up has applied the record.</summary>
    public TestGame WaitForRecord()
    {
        RunUntil(() => ServerConfig.Existing is { IsGameLoaded: true });
        return this;
    }

    protected override void PrepareProfile()
    {
        StandInForMissingAreas();
        if (_saveEdits is null || _isSaveWritten) return;

        _isSaveWritten = true;
        var save = new server_data();
        NewPlayer.Equip(save, BuiltInTables.Document().constant_data);
        Extends.SetGameData();
        _saveEdits(save);
        RecordFiles.Save(save);
    }

    /// <summary>Marks as used every power that is introduced at or before a level number.</summary>
    private static void ActivatePowers(server_data save, int level)
    {
        save.constant_data.IsUndoActivated = level >= 9;
        save.constant_data.IsLightningActivated = level >= 13;
        save.constant_data.IsShuffleActivated = level >= 19;
        save.constant_data.IsCueBallInHandActivated = level >= 20;
    }

    [SkipsLessons]
    private static void SkipOnboarding(server_data save) =>
        save.constant_data.IsDashboardTutorialCompleted = save.current_data.current_level_index > 0;

    private T OnceLoaded<T>(Func<T> read)
    {
        WaitForRecord();
        return read();
    }

    /// <summary>
    /// A feature puts this on a <c>private static void Name(server_data save)</c> in its own part of the class, which sets the
    /// record's flags and the stored settings that keep its lessons and popups out of a test's way.
    /// </summary>
    [AttributeUsage(AttributeTargets.Method)]
    private sealed class SkipsLessonsAttribute : Attribute;
}
