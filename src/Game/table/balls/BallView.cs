namespace Vexmoor.Game;

/// <summary>
/// Shows a ball rolling and, once it is potted, sinking: it tips into the hole, dims, and slides away under the rail.
/// Its body takes several seconds more to leave, out of sight.
/// </summary>
internal sealed class BallView(Brelko_PositionHandle ball) : Component
{
    private const float GentlestDropTime = 1.1f;
    private const float HardestDropTime = 0.6f;
    private const float HardestDropSpeed = 8;

    /// <summary>The share of the drop in which the ball reaches the middle of the hole.</summary>
    private const float TippingShare = 0.4f;

    private const float SlideLength = 0.5f;
    private const float SunkScale = 0.62f;
    private const float FadeShare = 0.25f;

    /// <summary>Radians that the ball rolls on through during the drop.</summary>
    private const float Tumble = 4;

    private Drop? _drop;

    private Sphere Sphere => ball.m_meshrenderer;

    protected override void OnLateUpdate()
    {
        if (ball.IsInPocket)
        {
            _drop ??= BeginDrop();
            Sink(_drop, Math.Min(1, (float)(Time.Now - _drop.Began) / _drop.Seconds));
            return;
        }

        if (_drop is not null) Resurface();
        (Sphere.WorldPosition, Sphere.Orientation) = (ball.Rb.DrawnPosition, ball.Rb.DrawnOrientation);
    }

    private Drop BeginDrop()
    {
        if (ball.EnteredPocket is { IsMoveablePockets: false }) Sphere.SortOrder = TableOrder.SunkBall;

        var hardness = Math.Min(1, ball.save_ball_potted_velocity / HardestDropSpeed);
        var seconds = float.Lerp(GentlestDropTime, HardestDropTime, hardness);
        return new Drop(ball.Node.WorldPosition, Sphere.Orientation, Time.Now, seconds);
    }

    private void Sink(Drop drop, float share)
    {
        var pocket = ball.EnteredPocket;
        var hole = pocket?.CenterOfPots.WorldPosition ?? drop.From;
        var slide = pocket is { IsMoveablePockets: false } ? pocket.Node.Right * SlideLength : Vector2.Zero;
        var tipped = Vector2.Lerp(drop.From, hole, Ease.OutQuad.At(share / TippingShare));
        var heading = (hole + slide - drop.From).Unit;
        var roll = Quaternion.CreateFromAxisAngle(new Vector3(heading.Y, -heading.X, 0), heading.Length() * Tumble * share);

        Sphere.WorldPosition = tipped + slide * Ease.InQuad.At(share);
        Sphere.Orientation = roll * drop.Orientation;
        Sphere.Scale = new Vector2(float.Lerp(1, SunkScale, Ease.OutQuad.At(share)));
        Sphere.Tint = Color.Lerp(Color.White, Palette.Night, share);
        Sphere.Alpha = Math.Min(1, (1 - share) / FadeShare);
    }

    private void Resurface()
    {
        _drop = null;
        (Sphere.SortOrder, Sphere.Scale, Sphere.Tint, Sphere.Alpha) = (TableOrder.Balls, Vector2.One, Color.White, 1);
    }

    private sealed record Drop(Vector2 From, Quaternion Orientation, double Began, float Seconds);
}
