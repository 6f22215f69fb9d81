namespace Vexmoor.Game;

/// <summary>Keeps the level's balls, and decides when a shot is over.</summary>
public sealed partial class Brelko_PlayingHandler : SceneSingleton<Brelko_PlayingHandler>
{
    /// <summary>Every ball has come to rest, and nothing else holds the turn.</summary>
    public static readonly GameEvent OnTurnComplete = new();

    /// <summary>The cue ball, and then the others in the record's order. Potted balls stay in the list.</summary>
    public List<Brelko_PositionHandle> _SpawnBalls { get; } = [];

    /// <summary>Every ball but the cue ball.</summary>
    public IEnumerable<Brelko_PositionHandle> ObjectBalls => _SpawnBalls.Skip(1);

    /// <summary>The balls still to pot. Obstacle balls are in neither this list nor <see cref="_PotedBalls"/>.</summary>
    public List<Brelko_PositionHandle> _RemainingBalls { get; } = [];

    public List<Brelko_PositionHandle> _PotedBalls { get; } = [];

    /// <summary>The remaining balls once a turn has rated them; empty until then.</summary>
    public IReadOnlyList<Brelko_PositionHandle> _EaseBalls { get; private set; } = [];

    public bool _IsBallSpawn { get; set; }

    public bool is_shuffle_processing { get; private set; }

    /// <summary>The lightning power waits for the player's tap, or its strike runs.</summary>
    public bool IsLightingSelected { get; set; }
}
