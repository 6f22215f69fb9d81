namespace Vexmoor.Game;

/// <summary>The table's measures, in world units. The colliders and the painted cloth are both made from them.</summary>
public static class TableLayout
{
    /// <summary>A ball's node is one unit across, so its scale is its diameter.</summary>
    public const float BallScale = 0.42f;

    public const float BallRadius = BallScale / 2;

    /// <summary>The z of a ball's centre while it is on the cloth.</summary>
    public const float BallDepth = -0.28f;

    /// <summary>How much deeper a potted ball lies: clear of cloth, cushions and the balls in play.</summary>
    public const float PocketDrop = 3;

    /// <summary>From a cushion's nose back to the rail.</summary>
    public const float CushionWidth = 0.2f;

    /// <summary>Between the noses of the two cushions at a pocket.</summary>
    public const float MouthWidth = 0.85f;

    /// <summary>The camera's, at which the table fills its place between the controls.</summary>
    public const float ViewHalfHeight = 4.88f;

    /// <summary>One canvas pixel in world units, for art that is measured in pixels.</summary>
    public const float Pixel = 2 * ViewHalfHeight / Canvas.Height;

    private const float CornerHoleRadius = 0.39f;
    private const float CornerHoleSetBack = 0.085f;
    private const float MiddleHoleRadius = 0.33f;
    private const float MiddleHoleSetBack = 0.26f;

    /// <summary>How far a jaw runs on towards its pocket between the nose and the rail.</summary>
    private const float CornerJawRun = 0.27f;

    private const float MiddleJawRun = 0.095f;

    public static readonly Vector2 Centre = new(0, -0.75f);

    /// <summary>The playing area, between the cushions' noses.</summary>
    public static readonly Box Cloth = Box.Around(Centre, new Vector2(11.2f, 5.6f));

    /// <summary>Clockwise from the top left.</summary>
    public static readonly IReadOnlyList<PocketPlace> Pockets =
        [Corner(-1, 1), Middle(1), Corner(1, 1), Corner(1, -1), Middle(-1), Corner(-1, -1)];

    /// <summary>Each runs clockwise from the pocket of the same index to the next.</summary>
    public static readonly IReadOnlyList<CushionPlace> Cushions =
        [.. Pockets.Select((pocket, index) => Between(pocket, Pockets[(index + 1) % Pockets.Count]))];

    private static PocketPlace Corner(int x, int y)
    {
        var inward = new Vector2(x, y).Unit;
        var edge = Centre + Cloth.Size / 2 * new Vector2(x, y);
        return new PocketPlace(edge, edge + inward * CornerHoleSetBack, inward, CornerHoleRadius, IsCorner: true);
    }

    private static PocketPlace Middle(int y)
    {
        var inward = new Vector2(0, y);
        var edge = Centre + Cloth.Size / 2 * inward;
        return new PocketPlace(edge, edge + inward * MiddleHoleSetBack, inward, MiddleHoleRadius, IsCorner: false);
    }

    private static CushionPlace Between(PocketPlace from, PocketPlace to)
    {
        var along = (to.Edge - from.Edge).Unit;
        var back = along.Rotated(90) * CushionWidth;
        var (start, end) = (from.Edge + along * NoseGap(from), to.Edge - along * NoseGap(to));
        return new CushionPlace(start + back - along * JawRun(from), start, end, end + back + along * JawRun(to));

        static float NoseGap(PocketPlace pocket) => MouthWidth / (pocket.IsCorner ? MathF.Sqrt(2) : 2);

        static float JawRun(PocketPlace pocket) => pocket.IsCorner ? CornerJawRun : MiddleJawRun;
    }
}

/// <param name="Edge">The corner of the playing area, or the middle of its side, at which the pocket lies.</param>
/// <param name="Inward">The way from the cloth into the pocket.</param>
public readonly record struct PocketPlace(Vector2 Edge, Vector2 Hole, Vector2 Inward, float HoleRadius, bool IsCorner);

/// <summary>A cushion's outline: out from the rail along one jaw, from nose to nose, and back along the other jaw.</summary>
public readonly record struct CushionPlace(Vector2 StartHeel, Vector2 StartNose, Vector2 EndNose, Vector2 EndHeel)
{
    /// <summary>The way from the cloth to the rail.</summary>
    public Vector2 Back => (EndNose - StartNose).Unit.Rotated(90);
}
