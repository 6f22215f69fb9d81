namespace Vexmoor.Game;

/// <summary>What lies ahead of the ball that is aimed at. Distances are from its centre.</summary>
/// <param name="ToWall">To where the line through its centre ends.</param>
/// <param name="ToContact">How far it rolls before it touches a ball or a cushion.</param>
/// <param name="ToJaw">To the jaw that either of its sides would clip on the way into a pocket.</param>
/// <param name="CatchBox">Of the pocket that it is heading for.</param>
public readonly record struct ObjectBallPath(float ToWall, float? ToContact, float? ToJaw, Hit? CatchBox)
{
    /// <summary>Further than anything on the table.</summary>
    public const float Reach = 50;

    private const float HalfWidth = 0.2f;
    private const float JawMargin = 0.1f;
    private const float GlancingJaw = 0.2f;
    private const float NearWall = 0.75f;
    private const float NearContact = 0.8f;
    private const float Touching = 0.05f;
    private const float OverThePocket = 0.65f;
    private const float GuideLength = 5 * TableLayout.BallRadius;

    public bool ClearsJaws => ToJaw is not { } jaw || ToWall - jaw < GlancingJaw;

    public static ObjectBallPath Trace(Vector3 ball, Vector2 direction)
    {
        var toWall = Cast(Vector2.Zero, TableMasks.Walls, Reach)?.Distance ?? Reach;
        var catchBox = Cast(Vector2.Zero, LayerMask.Of(TableLayers.CatchBoxes), Reach);
        var contact = Brelko_CueController.SweepBall(ball, direction);
        var toContact = contact is { Node.IsBall: true } or { Node.IsBumper: true } ? contact?.Distance : null;
        var toJaw = catchBox is null ? Reach : Math.Min(ToJawFrom(-90), ToJawFrom(90));
        return new ObjectBallPath(toWall, toContact, toJaw < Reach ? toJaw : null, catchBox);

        float ToJawFrom(float side) =>
            Cast(direction.Rotated(side) * HalfWidth, LayerMask.Of(TableLayers.Jaws), toWall - JawMargin)?.Distance ?? Reach;

        // At z 0 a ray passes under the balls.
        Hit? Cast(Vector2 offset, LayerMask layers, float reach) =>
            Query.Ray(new Vector3(ball.XY + offset, 0), new Vector3(direction, 0), layers, reach);
    }

    /// <summary>How much of the path to show; none of it for a ball that hangs over a pocket.</summary>
    public float? LineLength(bool hasAimAssist, float toNearestPocket)
    {
        var toEnd = ToJaw ?? ToWall;
        if (hasAimAssist || ToWall < NearWall) return ToContact > Touching && ToContact < toEnd ? ToContact + 0.15f : toEnd;
        if (toNearestPocket <= OverThePocket) return null;

        if (ToWall < 1) return toEnd;
        if (ToContact is > 0 and < NearContact) return ToContact + 0.2f;
        return ToJaw is > 0 and < GlancingJaw ? ToJaw + 0.3f : GuideLength;
    }
}
