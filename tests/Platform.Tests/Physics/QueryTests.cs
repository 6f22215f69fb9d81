using static Vexmoor.Harness.BallPen;

namespace Vexmoor.Platform.Tests;

public sealed class QueryTests : IDisposable
{
    private static readonly Vector3 Origin = new(-3, 0, BallDepth);

    private readonly BallPen _pen = new();
    private readonly List<Collider> _found = [];

    public void Dispose() => _pen.Dispose();

    [Theory]
    [InlineData("box", 0, 0.3f, 0, 2.5f, 180)]
    [InlineData("box", 45, 0.2f, 0, 2.4929f, 135)]
    [InlineData("box", 0, 0.6f, 0.2f, 2.3268f, 150)]
    [InlineData("sphere", 0, 0.35f, 0.2f, 2.3938f, 150)]
    [InlineData("rail", 0, 0, 0.2f, 1.8f, 180)]
    [InlineData("rail", 90, 0.4f, 0, 2.5f, 180)]
    [InlineData("post", 0, 0.25f, 0, 2.567f, 150)]
    public void A_sweep_meets_faces_corners_and_curves(
        string shape, float angle, float y, float radius, float distance, float normal)
    {
        Collider collider = shape switch
        {
            "box" => new BoxCollider(0.5f, 0.5f),
            "sphere" => new SphereCollider(0.25f),
            "rail" => new CapsuleCollider(0.25f, 0.5f),
            _ => new CapsuleCollider(0.25f, 0.5f, CapsuleAxis.Depth),
        };
        _pen.Place(collider, Vector2.Zero, angle, BallDepth).Node.Scale = new Vector2(2);

        var hit = Query.Sweep(Origin with { Y = y }, radius, Vector3.UnitX * 7, LayerMask.All)!.Value;

        Assert.Same(collider, hit.Collider);
        Assert.Equal(distance, hit.Distance, 0.0002);
        Assert.Equal(0, Geometry.DeltaAngle(normal, hit.Normal.XY.Angle), 0.01);
    }

    [Fact]
    public void Queries_heed_masks_triggers_reach_and_depth_and_see_changes_at_once()
    {
        _pen.AddBall(Origin.XY);
        var zone = _pen.Place(new BoxCollider(1, 1) { IsTrigger = true }, new Vector2(-1, 0));
        var ball = _pen.AddBall(Vector2.UnitX).Collider;
        Collider? First(LayerMask layers, float reach = 5, Triggers triggers = Triggers.Include) =>
            Query.Ray(Origin, Vector3.UnitX, layers, reach, triggers)?.Collider;

        Assert.Same(zone, First(LayerMask.All));
        Assert.Same(ball, First(LayerMask.All, triggers: Triggers.Ignore));
        Assert.Null(First(LayerMask.All, reach: 1.4f));

        ball.Node.Layer = 40;
        Assert.Same(ball, First(LayerMask.From(15)));
        Assert.Same(ball, Query.Ray(new Vector3(1, 0.1f, -10), Vector3.UnitZ, LayerMask.All)?.Collider);
        Assert.IsType<FloorCollider>(Query.Ray(new Vector3(1, 0.3f, -10), Vector3.UnitZ, LayerMask.All)?.Collider);

        ball.Node.Depth += 3;
        Assert.Null(First(LayerMask.Of(40)));
    }

    [Fact]
    public void An_overlap_finds_the_floor_and_whatever_else_is_there_and_switched_on()
    {
        var ball = _pen.AddBall(Origin.XY + new Vector2(0.45f, 0));
        Assert.Equal(2, Query.Overlap(Origin, 0.275f, LayerMask.All, _found));
        Assert.Equal(1, Query.Overlap(Origin, 0.275f, LayerMask.All.Without(FloorLayer), _found));
        Assert.Same(ball, _found[0].Body);

        ball.Node.Scale = Vector2.Zero;
        Assert.Equal(1, Query.Overlap(ball.Node.WorldPoint, 0.275f, LayerMask.All, _found));

        (ball.Node.Scale, ball.Collider.Enabled) = (Vector2.One, false);
        Assert.Equal(1, Query.Overlap(Origin, 0.275f, LayerMask.All, _found));
    }

    [Fact]
    public void Steps_and_queries_allocate_nothing()
    {
        _pen.Rack();
        _pen.Place(new SphereCollider(2) { IsTrigger = true }, Vector2.Zero);
        var world = PhysicsWorld.Current;
        long AllocatedByAShot()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < _pen.Balls.Count; i++) _pen.Balls[i].Velocity = Geometry.Direction(i * 47) * FullSpeed;
            for (var i = 0; i < 300; i++) world.Step(0.01f);
            Query.Sweep(Origin, Radius, Vector3.UnitX, LayerMask.All);
            Query.Overlap(Origin, 20, LayerMask.All, _found);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        AllocatedByAShot();
        Assert.Equal(0, AllocatedByAShot());
    }
}
