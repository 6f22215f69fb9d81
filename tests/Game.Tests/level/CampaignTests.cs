/*
 * Builds the whole campaign once from `LevelCatalog.BuiltIn` and checks it in two ways.
 * `Every_level` runs once for each name in `Rules` and applies that rule to all the records, while
 * the facts look at relations between levels: where features first appear, how kinds recur, and
 * how difficulty and cloth change from one level to the next. Indexes here start at 0, but failure
 * messages show level numbers from 1. The tests share the static `Levels`, so a check must read
 * the records and not change them.
 */
namespace Vexmoor.Game.Tests;

/// <summary>What the shipped levels hold, each rule checked over every record.</summary>
public sealed class CampaignTests
{
    /// <summary>
    /// The catalogue must list just this many levels, and the bounds on hard levels and the window
    /// of late levels are worked out from it. A longer campaign therefore shifts those limits too.
    /// </summary>
    private const int Length = 260;

    /// <summary>
    /// Static fields are set in the order they are written, so the records are loaded before the
    /// first test runs, and a level that fails to load breaks the whole class.
    /// </summary>
    private static readonly IReadOnlyList<LevelData> Levels = [.. Enumerable.Range(0, Length).Select(LevelCatalog.BuiltIn)];

    /// <summary>Each feature's first level, which introduces it; none comes earlier.</summary>
    private static readonly (string Feature, int Index, Func<LevelData, bool> Has)[] Introductions =
    [
        ("coins", 9, level => level.IsCoinBonusLevel),
        ("multi-hit balls", 16, level => level._BallsID.Exists(ball => ball.BallHitCounter > 0)),
        ("wind", 25, level => level._TableData.IsWindEnable),
        ("portals", 40, level => level._TableData.IsPortleActivated),
        ("magnet", 60, level => level._TableData.IsMagnetEnable),
        ("walls", 80, level => level._TableData is { IsWallObstacleEnable: true, ObstacleData.Count: > 0 }),
        ("obstacle balls", 110, level => level.IsContainObstacleBall && level._BallsID.Exists(ball => ball.IsObstacleBall)),
        ("moveable pocket", 150, level => level._TableData.IsMoveablePocketActivated),
        ("one ball at a time", 200, level => level.IsOneBallGame),
        ("lit pocket", 250, level => level.IsHightlightPocketGame),
    ];

    /// <summary>
    /// A property, so `Rules` is read when xUnit asks for the names and not while the static fields
    /// are still being set. A new entry in `Rules` becomes a test case with no other change.
    /// </summary>
    public static TheoryData<string> RuleNames => [.. Rules.Keys];

    /// <summary>
    /// Each rule gets the zero-based index and the record, and returns true when the level obeys. A
    /// level with random places may fix fewer places than it has balls, so 2 places for 5 balls
    /// pass there and fail on a fixed layout. The introduction rule lets a feature through from its
    /// own index on: at index 20 coins (9) may appear and wind (25) may not.
    /// </summary>
    private static readonly Dictionary<string, Func<int, LevelData, bool>> Rules = new()
    {
        ["plays by the game's own rules"] = (_, level) => !LevelRules.Faults(level).Any(),
        ["has at most fifteen balls"] = (_, level) => level._BallsID.Count <= 15,
        ["keeps its hit counters from 0 to 3"] = (_, level) =>
            level._BallsID.TrueForAll(ball => ball.BallHitCounter is >= 0 and <= 3),
        ["keeps its balls clear of its obstacles"] = (_, level) => !LevelClearance.Faults(level).Any(),
        ["counts as many balls as it lists"] = (_, level) => level._TotalBalls == level._BallsID.Count,
        ["places every ball it lists"] = (_, level) =>
            level._IsRandomPosition ? level._MandantoryBallPosition.Count <= level._BallsID.Count
                : level._MandantoryBallPosition.Count == level._BallsID.Count,
        ["marks its obstacle balls"] = (_, level) =>
            level.IsContainObstacleBall == level._BallsID.Exists(ball => ball.IsObstacleBall),
        ["never has wind with a magnet"] = (_, level) => !(level._TableData.IsWindEnable && level._TableData.IsMagnetEnable),
        ["never releases balls one at a time to a lit pocket"] = (_, level) =>
            !(level.IsOneBallGame && level.IsHightlightPocketGame),
        ["has one shot if it is a lucky shot, coins of a known design if it has coins, and a bonus label if it pays"] = (_, level) => level.LevelMode switch
        {
            LevelMode.LuckyShot => level._TotalMoveCounts == 1 && level.LevelEaseMode == LevelEaseMode.BonusLevel,
            LevelMode.CoinBonusLevel => level.IsCoinBonusLevel && level.LevelEaseMode == LevelEaseMode.BonusLevel &&
                                        CoinDesigns.Keys.Contains(level.CoinBonus),
            _ => !level.IsCoinBonusLevel && level.LevelEaseMode != LevelEaseMode.BonusLevel,
        },
        ["meets no feature before its introduction"] = (index, level) =>
            Introductions.All(feature => index >= feature.Index || !feature.Has(level)),
        ["does the duty of its place in the lessons"] = IsFitForItsLesson,
    };

    [Theory]
    [MemberData(nameof(RuleNames))]
    public void Every_level(string rule)
    {
        // The query is lazy, so the rule runs over the levels when `Assert.Empty` reads it. A
        // failure then lists the breaking levels together, with index 9 shown as 010.
        var breaking = Levels.Select((level, index) => (level, index)).Where(pair => !Rules[rule](pair.index, pair.level));

        Assert.Empty(breaking.Select(pair => $"{pair.index + 1:000} {pair.level.LevelName}"));
    }

    [Fact]
    public void Each_feature_is_introduced_on_its_level_and_then_practised()
    {
        // The indexes must run from 0 to 259 in order with no gap, or the positions in `Levels`
        // would not match those of the catalogue.
        Assert.Equal(Enumerable.Range(0, Length), LevelCatalog.Indexes());
        Assert.All(Introductions, feature =>
            Assert.True(feature.Has(Levels[feature.Index]), $"Level {feature.Index + 1} has no {feature.Feature}."));

        // Coin levels are bonus levels, and come back at their own pace.
        Assert.All(Introductions.Where(feature => feature.Feature != "coins"), feature =>
        {
            // Wind starts at index 25, so indexes 26 to 34 are counted and three must have it. The
            // lit pocket starts at 250, which leaves just the nine levels 251 to 259. A later
            // introduction would have fewer levels to practise in.
            var practice = Levels.Skip(feature.Index + 1).Take(9).Count(feature.Has);
            Assert.True(practice >= 3, $"Only {practice} of the nine levels after the first {feature.Feature} have them.");
        });
    }

    [Fact]
    public void The_special_levels_and_tables_recur_through_the_list()
    {
        // The last 60 levels, indexes 200 to 259. Each kind, and each table in
        // `TableTemplates.All`, must turn up at least twice among them, so adding a table also
        // asks for two late levels that use it.
        var late = Levels.Skip(Length - 60).ToList();
        (string, Func<LevelData, bool>)[] kinds =
        [
            ("coin levels", level => level.IsCoinBonusLevel),
            ("lucky shots", level => level.LevelMode == LevelMode.LuckyShot),
            ("spikes", level => level._TableData.IsSpikeActivated),
            ("the bomb", level => TableTemplates.All[level._TableData.TableID].Exploder is not null),
            ("snooker balls", level => level._TableData.IsSnookerBalls),
            ("random layouts", level => level._IsRandomPosition),
            .. Enumerable.Range(0, TableTemplates.All.Count)
                .Select(table => ($"table {table}", (Func<LevelData, bool>)(level => level._TableData.TableID == table))),
        ];

        Assert.All(kinds, kind =>
            Assert.True(late.Count(kind.Item2) >= 2, $"Only {late.Count(kind.Item2)} of the last levels have {kind.Item1}."));
    }

    [Fact]
    public void Difficulty_rises_in_waves_with_an_easy_level_after_each_peak()
    {
        var labels = Levels.Select(level => level.LevelEaseMode).ToList();
        var peaks = Enumerable.Range(0, Length).Where(index => labels[index] is LevelEaseMode.Hard or LevelEaseMode.SuperHard);

        // The index after a peak counts from 0 and the message from 1, hence `peak + 2`. A peak on
        // the last level has no successor, and `ElementAtOrDefault` then gives the enum's zero
        // value instead of throwing.
        Assert.All(peaks, peak => Assert.True(
            labels.ElementAtOrDefault(peak + 1) is LevelEaseMode.Easy or LevelEaseMode.BonusLevel,
            $"Level {peak + 2} follows a hard one and is not easy."));
        // Integer division gives 21 to 32 hard levels out of 260, both ends included.
        Assert.InRange(labels.Count(label => label == LevelEaseMode.Hard), Length / 12, Length / 8);
        // Likewise 8 to 13 very hard levels.
        Assert.InRange(labels.Count(label => label == LevelEaseMode.SuperHard), Length / 30, Length / 20);
        // 260 / 30 gives eight whole stretches, indexes 0 to 239, each with at least one very hard
        // level. The twenty levels after them belong to no stretch.
        Assert.All(Enumerable.Range(0, Length / 30), stretch =>
            Assert.Contains(LevelEaseMode.SuperHard, labels.Skip(stretch * 30).Take(30)));
    }

    [Fact]
    public void No_two_fixed_layouts_are_the_same_and_neighbours_differ_in_cloth()
    {
        // The key holds the sorted ball places and the cue spot, so levels that differ only in
        // faces, hit counters or table still count as the same layout.
        var layouts = Levels.Where(level => !level._IsRandomPosition)
            // The same balls listed in another order are still the same layout.
            .Select(level => string.Join(' ', level._MandantoryBallPosition.Select(place => place.XY.ToString()).Order()) +
                             $" cue {level._WhiteBallPosition.XY}")
            .ToList();

        Assert.Equal(layouts.Count, layouts.Distinct().Count());
        // Starts at 2 because each index is compared with the one before it. The first pair
        // checked is 1 and 2, and the first two levels may share a cloth.
        Assert.All(Enumerable.Range(2, Length - 2), index =>
            Assert.NotEqual(ClothOf(Levels[index - 1]), ClothOf(Levels[index])));
    }

    private static Ramp ClothOf(LevelData level) => TableTemplates.All[level._TableData.TableID].Cloth;

    /// <summary>
    /// The arms are tried from the top, so `&lt;= 4` is reached by indexes 2 to 4 alone, because 0
    /// and 1 are taken above it. Index 8 and those from 16 on fall to the last arm and have no
    /// duty.
    /// </summary>
    private static bool IsFitForItsLesson(int index, LevelData level) => index switch
    {
        // The first-play lesson and the panels of the second level name two balls, and the second's eight shots.
        0 => level is { _IsRandomPosition: false, _BallsID.Count: 2 } && !level.IsOneBallGame,
        1 => level is { _IsRandomPosition: false, _BallsID.Count: 2, _TotalMoveCounts: 8 } &&
             level._TableData is { IsSolidBalls: false, IsSnookerBalls: false },
        <= 4 => !level.IsOneBallGame && !level.IsHightlightPocketGame,
        5 or 6 => level is { LevelMode: LevelMode.NormalMode } && level.LevelEaseMode != LevelEaseMode.BonusLevel,
        // The magic box shows after the third turn, with three balls and three shots still to go.
        7 => level.TargetBallCount >= 6 && level._TotalMoveCounts >= 6,
        9 => level is { LevelMode: LevelMode.CoinBonusLevel, LevelEaseMode: LevelEaseMode.BonusLevel } &&
             CoinDesigns.Keys.Contains(level.CoinBonus),
        // Each pocket item needs two balls and two shots left when the director places it.
        <= 15 and >= 10 => level.TargetBallCount >= 5 && level._TotalMoveCounts >= 8,
        _ => true,
    };
}
