namespace Vexmoor.Levels;

/// <summary>What a level can switch on besides its balls. Each is first met on its own level, and then recurs.</summary>
[Flags]
internal enum Feature
{
    None = 0,
    HitCounters = 1 << 0,
    Wind = 1 << 1,
    Portals = 1 << 2,
    Magnet = 1 << 3,
    Walls = 1 << 4,
    ObstacleBalls = 1 << 5,
    MoveablePocket = 1 << 6,
    OneBall = 1 << 7,
    Highlight = 1 << 8,
    Spikes = 1 << 9,
    Bomb = 1 << 10,
}

/// <summary>Where a level stands in the waves of difficulty.</summary>
internal enum Wave
{
    /// <summary>Straight after a hard one: few balls, many shots.</summary>
    Breather,
    Easy,
    Rising,
    Hard,
    SuperHard,
    Bonus,
}

/// <summary>What one level is to hold, before its balls are laid out.</summary>
internal sealed record Brief(int Index, string Idea, int TableID, Wave Wave, int Balls, Feature Features)
{
    public LevelMode Mode => Idea switch
    {
        Ideas.Lucky => LevelMode.LuckyShot,
        _ when Design != "" => LevelMode.CoinBonusLevel,
        _ => LevelMode.NormalMode,
    };

    /// <summary>The coin design of a coin level.</summary>
    public string Design { get; init; } = "";

    /// <summary>The lucky shot's rings.</summary>
    public string Rings { get; init; } = "";

    public bool IsSolid { get; init; }

    public bool IsSnooker { get; init; }

    public int Track { get; init; }

    public bool Has(Feature feature) => (Features & feature) != 0;
}
