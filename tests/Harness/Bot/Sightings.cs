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

/// <summary>Notes which features a game has made the player deal with, by looking at its state.</summary>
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

    /// <summary>
    /// Notes a power once its count falls, and a pocket item once a ball has taken it: flying to the counter, or in hand to
    /// remove a ball. Cheap enough to run every frame, which a flight needs.
    /// </summary>
    public void Look()
    {
        if (ServerConfig.Existing is not { IsGameLoaded: true }) return;

        NoteSpentPowers();
        if (Brelko_GameHandler.Existing is { IsRemoveBallActivated: true, MoveHandles: { } inHand }) _met.Add(ItemFeature(inHand.View.Kind));
        if (Brelko_MoveHandle.Existing is not { } items) return;

        foreach (var item in items.SpawnParticle.Where(item => item.IsFlying)) _met.Add(ItemFeature(item.View.Kind));
    }

    /// <summary>Just before a shot: the obstacles of the table, and a blocked pocket, count once they are shot at.</summary>
    public void LookAtShot()
    {
        Look();
        if (ServerConfig.Existing is not { IsGameLoaded: true }) return;
        if (Brelko_PlayingHandler.Existing is not { _IsBallSpawn: true } || Brelko_TableHandler.Existing is not { } table) return;

        if (Brelko_LevelHandler.Existing?._CurrentLevelData is { } level) _met.UnionWith(FeaturesOf(level));
        if (table.AllPots.Any(pocket => pocket.IsPocketBlock)) _met.Add(Feature.Blocker);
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
