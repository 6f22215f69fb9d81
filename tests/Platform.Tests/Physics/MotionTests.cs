using static Vexmoor.Harness.BallPen;

namespace Vexmoor.Platform.Tests;

public sealed class MotionTests : IDisposable
{
    private readonly BallPen _pen = new();

    public void Dispose() => _pen.Dispose();

    [Theory]
    [InlineData(0, 5f / 7)]
    [InlineData(0.4f, 1)]
    [InlineData(-0.5f, 2.5f / 7)]
    public void A_struck_ball_slides_and_then_rolls_on_at_the_speed_its_spin_allows(float heightInRadii, float share)
    {
        var ball = _pen.AddIdealBall(new Vector2(-5, 0));
        ball.AddForceAt(new Vector2(32, 0), ball.Node.WorldPoint - Vector3.UnitZ * heightInRadii * Radius);
        _pen.RunSteps(100);

        Assert.Equal(4 * share, ball.Velocity.X, 0.005);
        Assert.Equal(-ball.Velocity.X / Radius, ball.AngularVelocity.Y, 0.001);
    }

    [Fact]
    public void A_stunned_cut_leaves_the_balls_at_a_right_angle()
    {
        var (cue, target) = (_pen.AddIdealBall(new Vector2(-0.36f, 0)), _pen.AddIdealBall(new Vector2(0, 0.25f)));
        cue.Velocity = new Vector2(3, 0);
        cue.AngularVelocity = new Vector3(0, 0.7f, 0);
        _pen.RunSteps(60);

        Assert.Equal(90, target.Velocity.Angle - cue.Velocity.Angle, 0.5);
    }

    [Fact]
    public void A_rolling_half_ball_hit_turns_the_cue_ball_by_the_natural_angle()
    {
        var cue = _pen.AddIdealBall(new Vector2(-1, 0));
        _pen.AddIdealBall(new Vector2(0, -Radius));
        (cue.Velocity, cue.AngularVelocity) = (new Vector2(2, 0), new Vector3(0, -2 / Radius, 0));
        _pen.RunSteps(100);

        Assert.Equal(33.67, cue.Velocity.Angle, 0.1);
    }

    [Fact]
    public void A_hit_ball_leaves_along_the_line_that_a_sweep_foretold()
    {
        var (cue, target) = (_pen.AddBall(new Vector2(-4, -1)), _pen.AddBall(Vector2.Zero));
        var spot = new Vector2(1, 0.7f);
        foreach (var speed in (float[])[2, 5, 11, FullSpeed])
        {
            for (var cut = -70; cut <= 70; cut += 5)
            {
                (cue.Node.Position, target.Node.Position) = (new Vector2(-0.5f * Math.Min(speed, 10), -1), spot);
                var line = (target.Node.Position - cue.Node.Position).Angle;
                var distance = Vector2.Distance(target.Node.Position, cue.Node.Position);
                var offCentre = 2 * Radius * Geometry.Direction(cut).Y;
                var aim = Geometry.Direction(line + float.RadiansToDegrees(MathF.Asin(offCentre / distance)));
                var hit = Query.Sweep(cue.Node.WorldPoint, Radius - 0.0002f, new Vector3(aim, 0), LayerMask.All)!.Value;

                cue.Velocity = aim * speed;
                for (var i = 0; i < 1000 && target.IsSleeping; i++) _pen.RunSteps(1);

                Assert.Equal((target.Node.WorldPoint - hit.Point).XY.Angle, (target.Node.Position - spot).Angle, 0.1);
                _pen.Balls.ForEach(ball => ball.Sleep());
            }
        }
    }

    [Fact]
    public void Full_power_shots_among_sixteen_balls_never_pass_through_anything_and_all_end()
    {
        _pen.Rack();
        var rail = _pen.Place(new BoxCollider(0.02f, Size.Y) { Material = Cushion }, new Vector2(-4.5f, 0));
        _pen.Place(new CapsuleCollider(0.1f, 1) { Material = Cushion }, new Vector2(-1, 1.5f), angle: 30, BallDepth);
        var (random, touched) = (new Random(5), new List<Collider>());
        for (var shot = 0; shot < 150; shot++)
        {
            var ball = _pen.Balls[^(shot % 16 + 1)];
            ball.Velocity = Geometry.Direction(shot == 0 ? 0 : random.NextSingle() * 360) * FullSpeed;
            ball.AngularVelocity = new Vector3(random.Next(-50, 50), random.Next(-50, 50), random.Next(-50, 50));
            _pen.RunSteps(4000);

            Assert.All(_pen.Balls, rested =>
            {
                Assert.True(rested is { IsSleeping: true, Velocity: { X: 0, Y: 0 } } && rested.AngularVelocity == Vector3.Zero);
                Assert.InRange(rested.Node.Position.X, rail.Node.Position.X, Size.X / 2);
                Assert.InRange(rested.Node.Position.Y, -Size.Y / 2, Size.Y / 2);
                Assert.Equal(1, Query.Overlap(rested.Node.WorldPoint, Radius - 0.0001f, LayerMask.All, touched));
            });
        }
    }

    [Fact]
    public void A_cushion_takes_the_roll_into_it_so_that_the_rebound_lives()
    {
        var ball = _pen.AddIdealBall(new Vector2(5, 0));
        (ball.Velocity, ball.AngularVelocity) = (new Vector2(3, 0), new Vector3(0, -3 / Radius, 0));
        _pen.RunSteps(80);

        Assert.Equal(-3 * 0.85 * 5 / 7, ball.Velocity.X, 0.01);
    }

    [Fact]
    public void Off_the_floor_a_ball_keeps_its_depth_and_only_damping_acts_on_it()
    {
        var ball = _pen.AddBall(new Vector2(5, 0));
        ball.Node.Depth += 3;
        ball.ChangeVelocity(new Vector2(2, 0));
        _pen.RunSteps(100);

        Assert.Equal(2 * Math.Pow(1.0005, 100), ball.Velocity.X, 0.001);
        Assert.True(ball.Node.Position.X > 7);
        Assert.Equal((BallDepth + 3, Vector3.Zero), (ball.Node.Depth, ball.AngularVelocity));
    }

    [Fact]
    public void The_drawn_ball_moves_evenly_and_rolls_forward_although_frames_hold_unequal_steps()
    {
        var ball = _pen.AddIdealBall(new Vector2(-5, 0));
        var view = new Node { new BodyView(ball) };
        ball.Node.Add(view);
        (ball.Velocity, ball.AngularVelocity) = (new Vector2(3, 0), new Vector3(0, -3 / Radius, 0));
        _pen.Host.RunFrames(1);
        Assert.True(Vector3.Transform(-Vector3.UnitZ, ball.DrawnOrientation).X > 0.2f);

        for (var frame = 0; frame < 9; frame++)
        {
            var before = view.WorldPosition.X;
            _pen.Host.RunFrames(1);
            Assert.Equal(0.1, view.WorldPosition.X - before, 0.0001);
        }

        ball.Node.Position = Vector2.One;
        Assert.Equal(Vector2.One, ball.DrawnPosition);
    }
}
