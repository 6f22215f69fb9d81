namespace Vexmoor.Harness;

/// <summary>Each obstacle, pocket item and power that can make a level a puzzle.</summary>
public enum Feature
{
    Wind,
    Magnet,
    Portals,
    Spikes,
    Walls,
    ObstacleBalls,
    MultiHitBalls,
    Bomb,
    MoveablePocket,
    LitPocket,
    OneBall,
    PlusShot,
    MinusShot,
    Blocker,
    BallRemover,
    Undo,
    Lightning,
    Shuffle,
    BallInHand,
}

/// <summary>Notes which features a game has shown, by looking at its state now and then.</summary>
public sealed class Sightings
{
    /// <summary>The four that are used at the table.</summary>
    public static readonly IReadOnlyList<Powers> LevelPowers = [Powers.Undo, Powers.Lighting, Powers.Shuffle, Powers.Arrow];

    private readonly HashSet<Feature> _met = [];
    private readonly Dictionary<Powers, int> _held = [];

    public IReadOnlySet<Feature> Met => _met;

    public static string NameOf(Feature feature) => feature switch
    {
        Feature.ObstacleBalls => "obstacle balls",
        Feature.MultiHitBalls => "multi-hit balls",
        Feature.Bomb => "exploding obstacle",
        Feature.MoveablePocket => "moveable pocket",
        Feature.LitPocket => "lit pocket",
        Feature.OneBall => "one ball",
        Feature.PlusShot => "+1 Shot",
        Feature.MinusShot => "-1 Shot",
        Feature.Blocker => "pocket blocker",
        Feature.BallRemover => "ball remover",
        Feature.BallInHand => "ball in hand",
        _ => feature.ToString().ToLowerInvariant(),
    };

    /// <summary>"met: wind, magnet; not met: spikes", over all the runs.</summary>
    public static string Describe(IEnumerable<IReadOnlySet<Feature>> runs)
    {
        var met = runs.SelectMany(run => run).ToHashSet();
        var all = Enum.GetValues<Feature>();
        return $"met: {Names(all.Where(met.Contains))}; not met: {Names(all.Where(feature => !met.Contains(feature)))}";

        static string Names(IEnumerable<Feature> features) => string.Join(", ", features.Select(NameOf).DefaultIfEmpty("nothing"));
    }

    /// <summary>The features of the table in play, the items in its pockets, and any power spent since the last look.</summary>
    public void Look()
    {
        if (ServerConfig.Existing is not { IsGameLoaded: true }) return;

        NoteSpentPowers();
        if (Brelko_PlayingHandler.Existing is not { _IsBallSpawn: true } || Brelko_TableHandler.Existing is not { } table) return;

        if (Brelko_LevelHandler.Existing?._CurrentLevelData is { } level) _met.UnionWith(FeaturesOf(level));
        foreach (var pocket in table.AllPots)
        {
            if (pocket.IsPocketBlock) _met.Add(Feature.Blocker);
            if (pocket.SpawnPowerHandle is { IsDestroyed: false } item) _met.Add(ItemFeature(item.View.Kind));
        }
    }

    /// <summary>A restart may bring back an older count, which is no use of a power.</summary>
    public void Forget() => _held.Clear();

    /// <summary>The obstacles that a level's record switches on.</summary>
    public static IEnumerable<Feature> FeaturesOf(LevelData level)
    {
        var table = level._TableData;
        (bool IsPresent, Feature Feature)[] features =
        [
            (table.IsWindEnable, Feature.Wind),
            (table.IsMagnetEnable, Feature.Magnet),
            (table.IsPortleActivated, Feature.Portals),
            (table.IsSpikeActivated, Feature.Spikes),
            (table is { IsWallObstacleEnable: true, ObstacleData.Count: > 0 }, Feature.Walls),
            (level.IsContainObstacleBall && level._BallsID.Exists(ball => ball.IsObstacleBall), Feature.ObstacleBalls),
            (level._BallsID.Exists(ball => ball.BallHitCounter > 0), Feature.MultiHitBalls),
            (TableTemplates.All[table.TableID].Exploder is not null, Feature.Bomb),
            (table.IsMoveablePocketActivated, Feature.MoveablePocket),
            (level.IsHightlightPocketGame, Feature.LitPocket),
            (level.IsOneBallGame, Feature.OneBall),
        ];
        return features.Where(entry => entry.IsPresent).Select(entry => entry.Feature);
    }

    private void NoteSpentPowers()
    {
        if (Vexmoor_PowerData.Existing is not { } store) return;

        foreach (var power in LevelPowers)
        {
            var count = store.GetData(power);
            if (_held.TryGetValue(power, out var before) && count < before) _met.Add(FeatureOf(power));
            _held[power] = count;
        }
    }

    private static Feature ItemFeature(PocketItemKind kind) =>
        kind == PocketItemKind.PlusShot ? Feature.PlusShot
        : kind == PocketItemKind.MinusShot ? Feature.MinusShot
        : kind == PocketItemKind.Blocker ? Feature.Blocker
        : Feature.BallRemover;

    public static Feature FeatureOf(Powers power) => power switch
    {
        Powers.Undo => Feature.Undo,
        Powers.Lighting => Feature.Lightning,
        Powers.Shuffle => Feature.Shuffle,
        _ => Feature.BallInHand,
    };
}
