namespace Vexmoor.Game;

/// <summary>The pocket that a beginner should try for with a ball.</summary>
/// <param name="Aim">The way the cue ball must go, in degrees.</param>
public readonly record struct EasiestPot(Vector2 Ball, Vector2 Pocket, float Aim)
{
    /// <summary>The aim line does not report a pocket that is nearer than about this.</summary>
    private const float LeastDistance = 1.5f;

    /// <summary>A unit of distance makes a pot about as much harder as this many degrees of cut.</summary>
    private const float DegreesPerUnit = 8;

    /// <summary>Further from straight on than this, a middle pocket's jaws are in the way.</summary>
    private const float WidestApproach = 50;

    public static EasiestPot Find(Vector2 cueBall, Vector2 ball) => TableLayout.Pockets
        .Where(pocket => Vector2.Distance(pocket.Hole, ball) > LeastDistance)
        .Where(pocket => Math.Abs(Geometry.DeltaAngle(pocket.Inward.Angle, (pocket.Hole - ball).Angle)) < WidestApproach)
        .Select(pocket => Into(pocket.Hole, cueBall, ball))
        .MinBy(pot => pot.Difficulty);

    private float Difficulty =>
        Math.Abs(Geometry.DeltaAngle(Aim, (Pocket - Ball).Angle)) + DegreesPerUnit * (Pocket - Ball).Length();

    private static EasiestPot Into(Vector2 pocket, Vector2 cueBall, Vector2 ball)
    {
        var contact = ball - (pocket - ball).Unit * TableLayout.BallScale;
        return new EasiestPot(ball, pocket, (contact - cueBall).Angle);
    }
}
