namespace Vexmoor.Levels;

/// <summary>
/// The order of the campaign: which level is hard, which pays coins, which table and idea it has and what it switches on.
/// The hand-made levels keep their files; the rest are planned around them.
/// </summary>
internal sealed class Campaign
{
    public const int Length = 260;

    /// <summary>The level on which each feature is first met. Spikes and the bomb have no introduction of their own.</summary>
    public static readonly IReadOnlyDictionary<Feature, int> Introductions = new Dictionary<Feature, int>
    {
        [Feature.HitCounters] = 16,
        [Feature.Wind] = 25,
        [Feature.Bomb] = 30,
        [Feature.Spikes] = 35,
        [Feature.Portals] = 40,
        [Feature.Magnet] = 60,
        [Feature.Walls] = 80,
        [Feature.ObstacleBalls] = 110,
        [Feature.MoveablePocket] = 150,
        [Feature.OneBall] = 200,
        [Feature.Highlight] = 250,
    };

    /// <summary>After its introduction, a feature is met often for this many levels.</summary>
    private const int Practice = 8;

    /// <summary>Templates 8 to 11 have the bomb.</summary>
    private const int FirstBombTable = 8;

    private static readonly int[] HandMade = [.. Enumerable.Range(0, 26), 40, 60, 80, 110, 150, 200, 250];

    /// <summary>
    /// Shots added or taken away where the first count played easier or harder than the level's label, for a casual player
    /// (`Playtest levels 1 260 --runs 20 --noise 1.5`). Keyed by index, as the rest of this class is.
    /// </summary>
    private static readonly Dictionary<int, int> ExtraShots = new()
    {
        // Easy levels that lost more often than they won.
        [105] = 2,
        [202] = 2,
        [235] = 2,
        [254] = 2,
        [255] = 2,
        [257] = 2,
        // SuperHard levels that a magnet, a bomb or a kind table made easy.
        [49] = -1,
        [74] = -5,
        [99] = -5,
        [149] = -2,
        [174] = -2,
        [199] = -4,
        [224] = -1,
        [249] = -1,
    };

    /// <summary>Layouts drawn again where the first one did not play well.</summary>
    private static readonly Dictionary<int, int> Redraws = new()
    {
    };

    private readonly Dictionary<int, LevelData> _handMade;
    private readonly Dictionary<string, int> _ideaUses = [];
    private readonly int[] _tableUses = new int[TableTemplates.All.Count];
    private readonly Random _dice = new(2611);

    public Campaign(Func<int, LevelData> readHandMade)
    {
        _handMade = HandMade.ToDictionary(index => index, readHandMade);
        foreach (var level in _handMade.Values) _tableUses[level._TableData.TableID]++;
    }

    public static bool IsHandMade(int index) => HandMade.Contains(index);

    public static int ExtraShotsOf(int index) => ExtraShots.GetValueOrDefault(index);

    /// <summary>A layout drawn afresh, where the first one did not play well.</summary>
    public static int RedrawsOf(int index) => Redraws.GetValueOrDefault(index);

    public static Wave WaveOf(int index) => index switch
    {
        _ when (index + 1) % 25 == 0 => Wave.SuperHard,
        _ when IsCoinLevel(index) || IsLuckyShot(index) => Wave.Bonus,
        _ when index % 10 == 8 && (index + 2) % 25 != 0 => Wave.Hard,
        _ when index % 25 == 0 || index % 10 == 9 => Wave.Breather,
        _ when index % 10 >= 5 => Wave.Rising,
        _ => Wave.Easy,
    };

    public static bool IsCoinLevel(int index) => index >= 27 && index % 15 == 12;

    public static bool IsLuckyShot(int index) => index >= 40 && index % 30 == 13;

    /// <summary>About one level in five lays its balls out at random.</summary>
    public static bool IsScattered(int index) => index % 5 == 1 && !IsCoinLevel(index) && !IsLuckyShot(index);

    public IEnumerable<Brief> Plan()
    {
        var previous = _handMade[25];
        var (lastIdea, lastTable) = ("", previous._TableData.TableID);
        for (var index = 26; index < Length; index++)
        {
            if (_handMade.TryGetValue(index, out var kept))
            {
                (lastIdea, lastTable) = ("", kept._TableData.TableID);
                continue;
            }

            var brief = Draw(index, lastIdea, lastTable);
            (lastIdea, lastTable) = (brief.Idea, brief.TableID);
            _ideaUses[brief.Idea] = _ideaUses.GetValueOrDefault(brief.Idea) + 1;
            _tableUses[brief.TableID]++;
            yield return brief;
        }
    }

    private Brief Draw(int index, string lastIdea, int lastTable)
    {
        var wave = WaveOf(index);
        var features = wave == Wave.Bonus ? Feature.None : DrawFeatures(index, wave);
        var nextTable = _handMade.TryGetValue(index + 1, out var next) ? next._TableData.TableID : -1;
        var table = DrawTable(index, [lastTable, nextTable], features);
        if (table >= FirstBombTable) features |= Feature.Bomb;

        var idea = IsLuckyShot(index) ? Ideas.Lucky : IsScattered(index) ? Ideas.Scatter : DrawIdea(features, lastIdea);
        var balls = idea == Ideas.Lucky ? 1 : DrawBallCount(index, wave, features);
        var isSnooker = idea != Ideas.Lucky && !features.HasFlag(Feature.ObstacleBalls) && _dice.Next(12) == 0;
        return new Brief(index, idea, table, wave, balls, features)
        {
            Design = IsCoinLevel(index) ? CoinDesigns.Keys.ElementAt((index / 15 - 1) % CoinDesigns.Keys.Count) : "",
            Rings = IsLuckyShot(index) ? LuckyRings.Keys.ElementAt(index / 30 % LuckyRings.Keys.Count) : "",
            IsSnooker = isSnooker,
            IsSolid = !isSnooker && _dice.Next(2) == 0,
            Track = _dice.Next(TableTemplates.All[table].Tracks.Count),
        };
    }

    private Feature DrawFeatures(int index, Wave wave)
    {
        var most = wave switch { Wave.Breather => 1, Wave.Easy => 1, Wave.Rising => 2, _ => 3 };
        // Features still being practised come first; the rest in a fresh order each time.
        var met = Introductions.Where(pair => pair.Value < index && pair.Key != Feature.Bomb)
            .OrderBy(pair => index - pair.Value <= Practice ? 0 : 1).ThenBy(_ => _dice.Next()).ToList();
        var chosen = Feature.None;
        foreach (var (feature, introduced) in met)
        {
            if (Clashes(chosen, feature) || (wave == Wave.Breather && !IsKind(feature))) continue;

            // A new feature comes back twice for sure while it is fresh, whatever else the level has.
            var isFresh = index - introduced is 2 or 5;
            var chance = index - introduced <= Practice ? 0.55 : 0.22;
            if (isFresh || (Count(chosen) < most && _dice.NextDouble() < chance)) chosen |= feature;
        }

        return chosen;
    }

    /// <summary>Features that make a level easier, which a breather may have.</summary>
    private static bool IsKind(Feature feature) => feature is Feature.Magnet or Feature.MoveablePocket or Feature.Portals;

    /// <summary>Wind and magnet share their zone, and a lit pocket needs every ball on the table.</summary>
    private static bool Clashes(Feature chosen, Feature feature) => feature switch
    {
        Feature.Wind => chosen.HasFlag(Feature.Magnet),
        Feature.Magnet => chosen.HasFlag(Feature.Wind),
        Feature.OneBall => chosen.HasFlag(Feature.Highlight),
        Feature.Highlight => chosen.HasFlag(Feature.OneBall),
        _ => false,
    };

    private static int Count(Feature features) => System.Numerics.BitOperations.PopCount((uint)features);

    private int DrawTable(int index, int[] neighbours, Feature features)
    {
        var tables = Enumerable.Range(0, TableTemplates.All.Count)
            .Where(table => !neighbours.Any(neighbour => neighbour >= 0 && IsAlike(neighbour, table)))
            .Where(table => table < FirstBombTable || index > Introductions[Feature.Bomb])
            // The bomb is a help, and a breather may have it; a lit pocket needs all six real pockets.
            .Where(table => table < FirstBombTable || !features.HasFlag(Feature.Highlight))
            .ToList();
        var fewest = tables.Min(table => _tableUses[table]);
        var least = tables.Where(table => _tableUses[table] <= fewest + 1).ToList();
        return least[_dice.Next(least.Count)];
    }

    /// <summary>Two templates of one cloth look the same at a glance.</summary>
    private static bool IsAlike(int one, int other) => TableTemplates.All[one].Cloth == TableTemplates.All[other].Cloth;

    private string DrawIdea(Feature features, string lastIdea)
    {
        var ideas = Ideas.Fixed.Where(idea => idea != lastIdea)
            .Where(idea => idea != Ideas.BehindWall || features.HasFlag(Feature.Walls))
            .Where(idea => idea != Ideas.ThroughPortals || features.HasFlag(Feature.Portals))
            .ToList();
        var fewest = ideas.Min(idea => _ideaUses.GetValueOrDefault(idea));
        var least = ideas.Where(idea => _ideaUses.GetValueOrDefault(idea) <= fewest).ToList();
        return least[_dice.Next(least.Count)];
    }

    private int DrawBallCount(int index, Wave wave, Feature features)
    {
        var grown = 5 + index / 60;
        var count = wave switch
        {
            Wave.Breather => 4 + _dice.Next(2),
            Wave.Bonus => 5 + _dice.Next(2),
            Wave.Easy => grown + _dice.Next(2),
            Wave.Rising => grown + 1 + _dice.Next(2),
            Wave.Hard => grown + 3,
            _ => grown + 4,
        };
        if (features.HasFlag(Feature.OneBall) || features.HasFlag(Feature.Highlight)) count = Math.Min(count, 6);
        return Math.Min(count, LevelRules.MostBalls - (features.HasFlag(Feature.ObstacleBalls) ? 3 : 0));
    }
}
