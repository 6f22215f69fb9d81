namespace Vexmoor.Harness;

/// <summary>What a player sees on the table of the current game.</summary>
internal static class TableReading
{
    public static Vector2 CueBall => Brelko_PlayingHandler.Instance.CueBall.Node.WorldPosition;

    /// <summary>The balls to pot that are on show.</summary>
    public static IEnumerable<Brelko_PositionHandle> Targets =>
        Brelko_PlayingHandler.Instance._RemainingBalls.Where(ball => ball.Node.ActiveInTree);

    public static IEnumerable<Brelko_PositionHandle> ObjectBalls =>
        Brelko_PlayingHandler.Instance.ObjectBalls.Where(ball => ball.Node.ActiveInTree);

    /// <summary>The moveable pocket's, if the level has one.</summary>
    public static PocketRide? Ride => Brelko_TableHandler.Instance.AllPots[^1].Node.Get<PocketRide>();

    /// <summary>The target, in a lucky-shot level.</summary>
    public static LuckyRings? Rings => Brelko_LevelHandler.Instance._CurrentLevelData is { LevelMode: LevelMode.LuckyShot } level
        ? LuckyRings.Of(level.LukcyShot)
        : null;

    /// <summary>The point to send a ball at, for each pocket that is open and counts.</summary>
    public static IEnumerable<Vector2> Mouths => Brelko_TableHandler.Instance.Pots
        .Zip(TableLayout.Pockets, (pocket, place) => (Pocket: pocket, Place: place))
        .Where(entry => Counts(entry.Pocket) && !entry.Pocket.IsPocketBlock)
        .Select(entry => MouthOf(entry.Place));

    public static bool Counts(Brelko_Pots pocket) =>
        pocket.IsMoveablePockets || !Brelko_LevelHandler.Instance.IsHighlightPocketsGameEnable(pocket.EasePocketID);

    /// <summary>A pot that costs a shot is worth less than any other, and still more than a miss.</summary>
    public static float WorthOfPot(Brelko_Pots? pocket) => pocket?.SpawnPowerHandle?.CurrentMove switch
    {
        MoveState.Positive => 1.4f,
        MoveState.Negative => 0.3f,
        _ => 1,
    };

    /// <summary>A corner is entered between its jaws, which stand out on the cloth's side of it.</summary>
    private static Vector2 MouthOf(PocketPlace place) =>
        place.IsCorner ? place.Edge - place.Inward * (TableLayout.BallRadius * MathF.Sqrt(2)) : place.Edge;
}
