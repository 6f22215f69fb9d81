using static Vexmoor.Harness.BallPen;

namespace Vexmoor.Platform.Tests;

public sealed class ContactTests : IDisposable
{
    private readonly BallPen _pen = new();

    public void Dispose() => _pen.Dispose();

    [Theory]
    [InlineData(0.03f)]
    [InlineData(0)]
    [InlineData(-0.0002f)]
    public void A_hit_is_reported_once_on_both_sides_with_the_speed_before_it(float gap)
    {
        var (cue, target) = (_pen.AddIdealBall(Vector2.Zero), _pen.AddIdealBall(new Vector2(2 * Radius + gap, 0)));
        var (striker, struck) = (Witness.Of(cue), Witness.Of(target));
        cue.Velocity = new Vector2(6, 0);
        _pen.RunSteps(30);

        var (given, taken) = (Assert.Single(striker.Contacts), Assert.Single(struck.Contacts));
        Assert.Equal((target.Collider, cue.Collider), (given.Other, taken.Other));
        Assert.Equal(-6, given.RelativeVelocity.X, 0.1);
        Assert.Equal(6 * cue.Mass, taken.Impulse.X, 0.01);
        Assert.Equal(-given.Impulse, taken.Impulse);
    }

    [Fact]
    public void Leaning_on_a_wall_is_one_contact_and_a_later_hit_another()
    {
        var ball = _pen.AddBall(new Vector2(Size.X / 2 - Radius, 0));
        var witness = Witness.Of(ball);
        for (var i = 0; i < 100; i++)
        {
            ball.AddForce(new Vector2(0.3f, 0));
            _pen.RunSteps(1);
        }

        Assert.Single(witness.Contacts);

        _pen.RunSteps(10);
        ball.Velocity = new Vector2(3, 0);
        _pen.RunSteps(10);
        Assert.Equal(2, witness.Contacts.Count);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_held_ball_stands_like_a_wall_and_a_post_of_its_size_shares_the_hit(bool isKinematic, bool isPinned)
    {
        var (cue, held) = (_pen.AddBall(new Vector2(-1, 0)), _pen.AddBall(Vector2.Zero));
        var post = _pen.Place(new CapsuleCollider(Radius, 1, CapsuleAxis.Depth) { Material = Cushion }, Vector2.Zero);
        Witness[] witnesses = [Witness.Of(held), Witness.Of(post)];
        held.Velocity = Vector2.One;
        (held.IsKinematic, held.IsPinned) = (isKinematic, isPinned);
        cue.Velocity = new Vector2(5, 0);
        _pen.RunSteps(40);

        Assert.True(cue.Velocity.X < -1);
        Assert.Equal((Vector2.Zero, Vector2.Zero), (held.Node.Position, held.Velocity));
        Assert.All(witnesses, witness => Assert.Single(witness.Contacts));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_moved_wall_knocks_a_sleeping_ball_on_if_animated_and_else_only_shoves_it(bool isAnimated)
    {
        var ball = _pen.AddIdealBall(Vector2.Zero);
        var wall = _pen.Place(new BoxCollider(0.2f, 2) { Material = Cushion, IsAnimated = isAnimated }, new Vector2(-0.5f, 0));
        wall.Node.Add(new EachFrame(() => wall.Node.Position += new Vector2(2 * Time.Delta, 0)));
        _pen.Host.RunFrames(12);

        Assert.Equal(isAnimated ? 2 * 1.85 * 5 / 7 : 0, ball.Velocity.X, 0.05);
        Assert.True(ball.Node.Position.X > wall.Node.Position.X + 0.2f);
    }

    [Fact]
    public void Layer_and_pair_switches_let_balls_pass_until_the_next_scene()
    {
        bool Hits(Action<Body, Body> prepare)
        {
            var (cue, target) = (_pen.AddBall(Vector2.Zero), _pen.AddBall(Vector2.UnitX));
            (cue.Node.Layer, target.Node.Layer) = (11, 40);
            prepare(cue, target);
            cue.Velocity = new Vector2(9, 0);
            _pen.RunSteps(20);
            var wasHit = !target.IsSleeping;
            cue.Node.Destroy();
            target.Node.Destroy();
            return wasHit;
        }

        Assert.False(Hits((cue, target) => Collisions.SetBetween(target.Collider, cue.Collider, collide: false)));
        Assert.False(Hits((cue, _) => cue.Collider.IsTrigger = true));
        Assert.False(Hits((_, target) => target.Collider.Enabled = false));
        Assert.False(Hits((_, _) => Collisions.SetBetween(11, LayerMask.From(15), collide: false)));
        Assert.True(Hits((_, _) => Collisions.SetBetween(40, 11, collide: true)));

        Collisions.SetBetween(40, 11, collide: false);
        SceneLoader.Load(0);
        _pen.Host.RunFrames(2);
        Assert.True(Hits((_, _) => { }));
    }

    [Fact]
    public void A_ball_rolling_through_a_trigger_enters_stays_and_leaves_unhindered()
    {
        var ball = _pen.AddIdealBall(new Vector2(-1, 0));
        var zone = _pen.Place(new SphereCollider(0.3f) { IsTrigger = true }, Vector2.Zero, depth: BallDepth);
        Witness[] witnesses = [Witness.Of(ball), Witness.Of(zone)];
        ball.Velocity = new Vector2(FullSpeed, 0);
        _pen.RunSteps(20);

        Assert.All(witnesses, witness => Assert.Matches("^Es{4,5}X$", witness.Triggers));
        Assert.Empty(witnesses[0].Contacts);
    }

    [Fact]
    public void A_trigger_moved_by_its_parent_finds_a_sleeping_ball_and_finds_it_anew_after_being_off()
    {
        var ball = _pen.AddBall(Vector2.Zero);
        var witness = Witness.Of(ball);
        var zone = new BoxCollider(1, 1) { IsTrigger = true };
        var carrier = new Node { new Node { zone }.At(2, 0) };
        SceneLoader.ActiveRoot.Add(carrier);
        Action[] changes =
        [
            () => { }, () => carrier.Position = new Vector2(-2, 0), () => zone.Enabled = false, () => zone.Enabled = true,
            () => carrier.Depth = 3,
        ];
        foreach (var change in changes)
        {
            change();
            _pen.RunSteps(3);
        }

        Assert.Equal("EssEssX", witness.Triggers);
        Assert.True(ball.IsSleeping);
    }
}
