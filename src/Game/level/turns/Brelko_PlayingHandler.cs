namespace Vexmoor.Game;

/// <summary>Keeps the level's balls, and decides when a shot is over.</summary>
public sealed partial class Brelko_PlayingHandler : SceneSingleton<Brelko_PlayingHandler>
{
    /// <summary>Every ball has come to rest, and nothing else holds the turn.</summary>
    public static readonly GameEvent OnTurnComplete = new();

    /// <summary>Has the HUD and the ease grid take account of a pot.</summary>
    public static readonly GameEvent OnBallIsPotted = new();

    /// <summary>The cue ball, and then the others in the record's order. Potted balls stay in the list.</summary>
    public List<Brelko_PositionHandle> _SpawnBalls { get; } = [];

    public Brelko_PositionHandle CueBall => _SpawnBalls[0];

    /// <summary>Every ball but the cue ball.</summary>
    public IEnumerable<Brelko_PositionHandle> ObjectBalls => _SpawnBalls.Skip(1);

    /// <summary>The balls still to pot. Obstacle balls are in neither this list nor <see cref="_PotedBalls"/>.</summary>
    public List<Brelko_PositionHandle> _RemainingBalls { get; } = [];

    public List<Brelko_PositionHandle> _PotedBalls { get; } = [];

    /// <summary>The remaining balls once a turn has rated them; empty until then.</summary>
    public IReadOnlyList<Brelko_PositionHandle> _EaseBalls { get; private set; } = [];

    public Brelko_TableHandler _SpawnTables => Brelko_TableHandler.Instance;

    public bool _IsBallSpawn { get; set; }

    public static void TurnComplete() => OnTurnComplete.Raise();

    public static void IsBallPotted() => OnBallIsPotted.Raise();

    /// <summary>The number of balls to pot for a win.</summary>
    public int GetSpawnBallCount() => ObjectBalls.Count(ball => !ball.IsObstacleBall);

    public void SetKinematic(bool isKinematic) => _SpawnBalls.ForEach(ball => ball.Rb.IsKinematic = isKinematic);

    /// <summary>Sorts the remaining balls by how near each is to a pocket.</summary>
    public void CheckClosestBalls()
    {
        _RemainingBalls.ForEach(ball => ball.GetDistance());
        SortRemainingBalls(ball => ball.Distance[0]);
    }

    /// <summary>The ball that a ball-remove item takes: the easier the level, the easier the ball.</summary>
    public Brelko_PositionHandle? SelectBall()
    {
        var plainBalls = _EaseBalls.Where(ball => ball.TotalHitCounts == 0).ToList();
        var choice = plainBalls.Count > 0 ? plainBalls : _EaseBalls;
        if (choice.Count == 0) return null;

        return Brelko_LevelHandler.Instance.CurrentEaseMode switch
        {
            EaseMode.EasyEasy or EaseMode.EasyMedium => choice[0],
            EaseMode.HardEasy or EaseMode.HardHard => choice[^1],
            _ => Dice.Pick(choice),
        };
    }

    private void SortRemainingBalls(Func<Brelko_PositionHandle, float> key)
    {
        var sorted = _RemainingBalls.OrderBy(key).ToList();
        _RemainingBalls.Clear();
        _RemainingBalls.AddRange(sorted);
    }
}
