/*
 * Follows balls into the pockets: when they drop, how they sink out of sight, what a potted cue
 * ball costs and how a pot is undone. The shared table has its cue ball at (-3, -1) and two balls
 * at (3, -1) and (2, -1). Pocket indexes mean the same in TableLayout.Pockets and in the table
 * handler's Pots, which lets a test aim by one and check by the other. Most rolls are made with
 * Roll or RollIn, so they cost no shot themselves.
 */
namespace Vexmoor.Game.Tests;

public sealed class PocketTests : IDisposable
{
    private const int TopRight = 2;
    private const int TopMiddle = 1;

    /// <summary>The y of a ball that touches the top cushion.</summary>
    private static readonly float AlongTheTop = TableLayout.Cloth.Max.Y - TableLayout.BallRadius;

    /// <summary>
    /// xUnit makes a new instance of the class for each case, so each starts on a fresh table.
    /// </summary>
    private readonly TestGame _game = TestGame.AtTable(TestGame.Layout(new(-3, -1), new(3, -1), new(2, -1)));

    private Brelko_PositionHandle Ball => _game.Balls[0];

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0.9f, 0, 0)]
    [InlineData(18, 0, 0)]
    [InlineData(3, 0.19f, 0)]
    [InlineData(18, -0.19f, 0)]
    [InlineData(3, 0, 35)]
    [InlineData(18, 0, -35)]
    public void A_ball_rolled_into_any_mouth_drops_and_leaves(float speed, float offCentre, float degreesOff)
    {
        foreach (var (index, pocket) in TableLayout.Pockets.Index())
        {
            var heading = pocket.Inward.Rotated(degreesOff);
            // The point the ball is to cross: the pocket's edge, 0.3 nearer the cloth at a corner,
            // shifted sideways by offCentre. Starting 0.8 back along the heading makes the ball
            // pass through it at any angle.
            var mouth = pocket.Edge - pocket.Inward * (pocket.IsCorner ? 0.3f : 0) + pocket.Inward.Rotated(90) * offCentre;
            _game.Roll(Ball, mouth - heading * 0.8f, heading * speed);
            _game.FinishTurn();

            Assert.Same(Brelko_TableHandler.Instance.Pots[index], Ball.EnteredPocket);
            Assert.False(Ball.Node.Active);
            Assert.Equal([Ball], _game.Playing._PotedBalls);
            // Without this the next pocket would have no ball to take, and the potted list would
            // not hold exactly one entry.
            _game.PutBack(Ball);
        }
    }

    [Theory]
    [InlineData(3)]
    [InlineData(18)]
    public void A_ball_along_the_cushion_passes_the_middle_pocket_and_drops_in_the_corner(float speed)
    {
        // Touches the cushion all the way and starts left of the middle pocket, so it has to pass
        // that mouth to reach the corner.
        _game.Roll(Ball, new Vector2(-1, AlongTheTop), Vector2.UnitX * speed);
        _game.FinishTurn();

        Assert.Same(Brelko_TableHandler.Instance.Pots[TopRight], Ball.EnteredPocket);
    }

    [Fact]
    public void A_potted_ball_sinks_out_of_sight_under_the_rail()
    {
        RollIn(Ball, TopMiddle, speed: 3);
        _game.RunUntil(() => Ball.IsBallPoted);
        var sphere = Ball.m_meshrenderer;

        // At the moment of the pot the ball is still opaque and is hidden by its sort order alone;
        // 0.6 seconds later it is transparent too.
        Assert.True(sphere is { Alpha: 1, SortOrder: < TableOrder.Rails });
        Assert.False(Ball.Shadow._shadow.Active);
        _game.Run(0.6);
        Assert.Equal(0, sphere.Alpha);
        Assert.Contains(_game.Sounds.Heard, name => name.EndsWith(TableSound.Pocket, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(12)]
    public void A_potted_cue_ball_costs_a_shot_and_comes_back_in_sight(float speed)
    {
        var (cueBall, shots) = (_game.CueBall, _game.ShotsLeft);
        RollIn(cueBall, TopMiddle, speed);
        _game.FinishTurn();
        _game.Run(1);

        // The ball was rolled, not shot, so the one missing shot is the penalty.
        Assert.Equal(shots - 1, _game.ShotsLeft);
        Assert.Equal(TableLayout.BallDepth, cueBall.Node.WorldDepth, 1e-5f);
        Assert.True(cueBall.m_meshrenderer is { Alpha: 1, SortOrder: TableOrder.Balls });
    }

    /// <summary>
    /// The reset falls once just after the pot and once when the ball has had a second to sink; in
    /// both cases the ball must still leave.
    /// </summary>
    [Theory]
    [InlineData(0.05)]
    [InlineData(1)]
    public void A_reset_does_not_keep_a_potted_ball_on_the_table(double secondsAfterPot)
    {
        RollIn(Ball, TopMiddle, speed: 3);
        _game.RunUntil(() => Ball.IsBallPoted);
        _game.Run(secondsAfterPot);
        // Raised by hand so that the check after ResetData shows the reset did its work.
        Ball.IsTeleport = true;

        Ball.ResetData();

        Assert.False(Ball.IsTeleport);
        _game.RunUntil(() => !Ball.Node.Active, timeout: 3);
    }

    [Fact]
    public void A_ball_removed_without_a_pocket_still_leaves()
    {
        Ball.RemoveBall(pocket: null);

        _game.RunUntil(() => !Ball.Node.Active, timeout: 3);
        Assert.Equal([Ball], _game.Playing._PotedBalls);
    }

    [Fact]
    public void A_ball_that_another_pushed_on_stays_on_the_table_once_its_pot_is_undone()
    {
        RollIn(Ball, TopMiddle, speed: 3);
        // After 1.5 seconds the first ball is potted but still waiting to leave when the second
        // one pushes it on.
        _game.Run(1.5);
        RollIn(_game.Balls[1], TopMiddle, speed: 3);
        _game.RunUntil(() => !Ball.Node.Active);

        _game.PutBack(Ball);
        // Long enough for a removal left over from the undone pot to strike, if there were one.
        _game.Run(3);

        Assert.True(Ball.Node.Active);
        Assert.False(_game.Balls[1].Node.Active);
    }

    [Fact]
    public void A_moveable_pocket_that_takes_the_last_balls_between_shots_wins_the_level()
    {
        var node = new Node("Cup") { Layer = TableLayers.Pockets, Depth = TableLayout.BallDepth }
            .With(new SphereCollider(0.2f) { IsTrigger = true });
        node.Attach(new Brelko_Pots
        {
            EasePocketID = 7,
            IsMoveablePockets = true,
            CenterOfPots = node,
            CoinParticles = new Particles(new ParticleStyle()),
            PocketBlocker = new Node(),
        });
        _game.WaitForCue();
        SceneLoader.ActiveRoot.Add(node.At(4, -1));

        // The cup goes from x = 4 to x = 1 along y = -1 and so sweeps over the balls at x = 3 and
        // x = 2 with no shot played.
        node.MoveTo(new Vector2(1, -1), seconds: 2);

        _game.RunUntil(() => Brelko_UIHandler.Instance._IsWinning, timeout: 5);
        Assert.DoesNotContain(_game.Balls, ball => ball.Node.Active);
    }

    /// <summary>
    /// The second ball lies at (2, -1), so an old place at x = 2 is taken and one at x = 0 is free.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(2, true)]
    public void A_ball_back_from_a_wrong_pocket_takes_its_old_place_unless_another_lies_there(float oldX, bool isTaken)
    {
        var oldPlace = new Vector3(oldX, -1, TableLayout.BallDepth);
        RollIn(Ball, TopMiddle, speed: 3);
        _game.FinishTurn();
        _game.PutBack(Ball);
        // Moved far from the old place first, so that ending up there proves a real return.
        Ball.Node.WorldPosition = TableLayout.Cloth.Max - Vector2.One;

        Ball.ApplyShuffle(oldPlace, Quaternion.Identity);
        _game.RunUntil(() => !Ball.Node.IsTweening);

        Assert.Equal(isTaken, Vector3.Distance(oldPlace, Ball.Node.WorldPoint) > 0.001f);
        Assert.True(Ball.m_meshrenderer is { Alpha: 1, SortOrder: TableOrder.Balls });
    }

    /// <summary>
    /// An entry at 5 lands after 0.2, one at 8 after about 1.18. For the same entry of 8, a present
    /// speed of 3 instead of 0.2 shortens the delay to 1.05.
    /// </summary>
    [Theory]
    [InlineData(5, 0.2f, 0.2f)]
    [InlineData(8, 0.2f, 1.1833334f)]
    [InlineData(8, 3, 1.05f)]
    [InlineData(18, 18, 0.5f)]
    public void A_hard_pot_takes_longer_to_land(float entrySpeed, float speed, float delay) =>
        Assert.Equal(delay, PottingDelay.OfObjectBall(entrySpeed, speed), 1e-5f);

    /// <summary>
    /// Starts half a unit on the cloth side of the hole and rolls straight at it.
    /// </summary>
    private void RollIn(Brelko_PositionHandle ball, int index, float speed)
    {
        var pocket = TableLayout.Pockets[index];
        _game.Roll(ball, pocket.Hole - pocket.Inward * 0.5f, pocket.Inward * speed);
    }
}
