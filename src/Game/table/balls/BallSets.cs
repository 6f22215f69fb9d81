namespace Vexmoor.Game;

/// <summary>The faces of the object balls, by texture index. An index has the same colour solid and striped.</summary>
public static class BallSets
{
    /// <summary>How many texture indexes there are.</summary>
    public const int Count = BallFaces.Highest;

    private const int RackColors = 8;

    /// <summary>A set of one kind has more balls than a rack has colours.</summary>
    private static readonly Color[] FurtherColors =
        [.. new uint[] { 0xFF6FB5, 0x22C3F0, 0x9BD61E, 0x8A5230, 0x2B2F8F, 0xD62AC4, 0x7E8BA3 }.Select(Color.Hex)];

    public static SpherePattern Face(BallKind set, int index) => set switch
    {
        BallKind.Solid => BallFaces.Solid(index + 1, ColorOf(set, index)),
        BallKind.Striped => BallFaces.Striped(StripeNumber(index + 1), ColorOf(set, index)),
        _ => BallFaces.Snooker,
    };

    /// <summary>
    /// The set a level racks. A level that draws its numbers when it starts may turn solid then, which is settled before this.
    /// </summary>
    public static BallKind KindOf(LevelData level) => (level.IsContainObstacleBall, level._TableData) switch
    {
        // Obstacle balls are told from the others by being solid.
        (true, _) => BallKind.Striped,
        (_, { IsSnookerBalls: true }) => BallKind.Snooker,
        (_, { IsSolidBalls: true }) => BallKind.Solid,
        _ => BallKind.Striped,
    };

    /// <summary>
    /// The faces of a level's balls to pot, in the record's order, as the level will rack them. Where the level draws its
    /// numbers when it starts, or leaves a ball's number open, the face of the ball's place stands in.
    /// </summary>
    public static IEnumerable<SpherePattern> TargetsOf(LevelData level)
    {
        var set = KindOf(level);
        return level._BallsID.Where(ball => !ball.IsObstacleBall).Select((ball, order) => Face(set, IndexOf(ball, order)));

        // A snooker table racks the first face whatever its set.
        int IndexOf(BallData ball, int order) =>
            level._TableData.IsSnookerBalls ? 0
            : level.DrawsBallNumbers || ball.BallsID <= 0 ? order % Count
            : Math.Min(ball.BallsID, Count) - 1;
    }

    public static Color ColorOf(BallKind set, int index)
    {
        if (set == BallKind.Snooker) return BallFaces.Snooker.Base;

        return index < RackColors ? BallFaces.ColorOf(index + 1) : FurtherColors[index - RackColors];
    }

    /// <summary>As in a rack, a stripe is eight above its solid and the black is the 8. The rest take 1 to 7.</summary>
    private static int StripeNumber(int solid) => solid switch
    {
        < RackColors => solid + RackColors,
        RackColors => solid,
        _ => solid - RackColors,
    };
}
