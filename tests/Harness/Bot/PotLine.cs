namespace Vexmoor.Harness;

/// <summary>The plain geometry of potting a ball straight into a pocket, whatever lies in the way.</summary>
internal readonly record struct PotLine(Vector2 CueBall, Vector2 Ball, Vector2 Mouth)
{
    private const float ThinnestCut = 82;

    /// <summary>A straight pot that is this long, for both balls together, is taken to be an even chance.</summary>
    private const float EvenChanceLength = 9;

    public float Aim => (Ghost - CueBall).Angle;

    public bool IsPossible => Cut < ThinnestCut;

    /// <summary>From 0 to 1: short and straight is easy.</summary>
    public float Ease => IsPossible ? float.CosPi(Cut / 180) * EvenChanceLength / (EvenChanceLength + Length) : 0;

    /// <summary>Where the cue ball must be when the two touch.</summary>
    private Vector2 Ghost => Ball - (Mouth - Ball).Unit * TableLayout.BallScale;

    private float Cut => Math.Abs(Geometry.DeltaAngle(Aim, (Mouth - Ball).Angle));

    private float Length => Vector2.Distance(CueBall, Ghost) + Vector2.Distance(Ball, Mouth);

    public static IEnumerable<PotLine> All(Vector2 cueBall, IEnumerable<Vector2> balls, IReadOnlyList<Vector2> mouths) =>
        balls.SelectMany(_ => mouths, (ball, mouth) => new PotLine(cueBall, ball, mouth)).Where(line => line.IsPossible);
}
