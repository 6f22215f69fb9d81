/*
 * Lets balls roll on a real table and measures paths, cushions, obstacles and respots. A ball is
 * set going either by a cue shot or by Roll, which gives it a place and a velocity directly;
 * FinishTurn then runs the game until the turn is over, calling back on each frame for
 * measurements. Long series of shots go through BreakShots, which owns its game.
 */
namespace Vexmoor.Game.Tests;

public sealed class BallTests
{
    private static readonly Vector2 Middle = TableLayout.Centre;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Full_power_shots_among_sixteen_balls_all_end_well(int seed)
    {
        using var breaks = new BreakShots(seed);

        while (breaks.Shots < 100) breaks.Play();

        // At least one pot shows that the shots really reached the balls.
        Assert.True(breaks.Pots > 0);
        Assert.InRange(breaks.LongestRoll, 2, 8);
    }

    [Fact]
    public void A_full_power_shot_runs_about_three_lengths_and_settles_in_eight_seconds()
    {
        using var game = TestGame.AtTable(TwoBalls());
        var cueBall = game.CueBall.Node;
        var (last, run) = (cueBall.WorldPosition, 0f);

        game.WaitForCue().AimAlong(0).Shoot(power: 1);
        var seconds = game.FinishTurn(eachFrame: () =>
        {
            // The path is summed frame by frame, because the ball comes back off the cushions and
            // its distance from the start would say little.
            run += Vector2.Distance(last, cueBall.WorldPosition);
            last = cueBall.WorldPosition;
        });

        Assert.InRange(run / TableLayout.Cloth.Size.X, 2.6f, 3.4f);
        Assert.InRange(seconds, 2, 8);
    }

    [Fact]
    public void A_cushion_turns_a_ball_at_its_nose_and_sounds_by_the_speed()
    {
        using var game = TestGame.AtTable(TwoBalls());
        var (ball, furthest) = (game.Balls[0], 0f);

        game.Roll(ball, new Vector2(5, Middle.Y), new Vector2(1.2f, 0));
        game.FinishTurn(eachFrame: () => furthest = MathF.Max(furthest, ball.Node.WorldPosition.X));

        // The centre should turn one ball radius before the cloth's edge. The lower bound of 0
        // forbids going past it, and 0.02 is the most it may fall short.
        Assert.InRange(TableLayout.Cloth.Max.X - TableLayout.BallRadius - furthest, 0, 0.02f);
        var thud = Assert.Single(game.Sounds.Played, sound => sound.Name.Contains(TableSound.CushionCollision));
        Assert.InRange(thud.StartVolume, 0.06f, 0.1f);
    }

    [Fact]
    public void A_multi_hit_ball_stands_firm_until_its_count_is_used_up()
    {
        var layout = TestGame.Layout(new(-3, 0), Middle, new(3, -3));
        // With a count of 2, the first hit leaves 1 and the second leaves 0, both without moving
        // the ball; the third finally pushes it.
        layout._BallsID[0].BallHitCounter = 2;
        using var game = TestGame.AtTable(layout);
        var frozen = game.Balls[0];

        foreach (var hitsLeft in new[] { 1, 0 })
        {
            Hit();
            Assert.Equal((hitsLeft, Middle), (frozen.HitCounts, frozen.Node.WorldPosition));
        }

        Assert.False(frozen._HitRenderer.Active);
        Hit();
        Assert.True(frozen.Node.WorldPosition.Y > Middle.Y + 0.5f);

        void Hit()
        {
            // The second ball is the striker. It is put back one unit below the middle each time,
            // so the hits are alike.
            game.Roll(game.Balls[1], Middle - Vector2.UnitY, Vector2.UnitY * 0.9f);
            game.FinishTurn();
        }
    }

    [Fact]
    public void A_cue_ball_lost_to_a_spike_costs_a_shot_like_any_potted_one()
    {
        using var game = TestGame.AtTable(TestGame.Layout(Middle, new Vector2(-3, -3))).WaitForCue();
        var spike = new Node(TableTags.SpikeName) { Layer = TableLayers.Obstacles, Depth = TableLayout.BallDepth };
        // The spike lies one unit to the right of the cue ball, straight in the path of a shot at
        // angle 0.
        game.CueBall.Node.Parent!.Add(spike.At(Middle + Vector2.UnitX).With(new SphereCollider(0.2f)));

        game.AimAlong(0).Shoot(0.2f).WaitForTurnEnd().WaitForCue();

        // From 20 shots, one goes for the stroke and one for the lost ball.
        Assert.Equal(18, game.ShotsLeft);
    }

    [Fact]
    public void A_spike_takes_a_ball_until_the_turn_ends()
    {
        using var game = TestGame.AtTable(TwoBalls());
        var ball = game.Balls[0];
        var spike = new Node(TableTags.SpikeName) { Layer = TableLayers.Obstacles }.With(new BoxCollider(1, 1));
        SceneLoader.ActiveRoot.Add(spike.At(Middle));

        game.Roll(ball, Middle + new Vector2(2, 0), new Vector2(-4, 0));
        // A taken ball is hidden and cannot be hit, but it stays in the game and is whole again
        // once the turn ends.
        game.RunUntil(() => ball is { m_meshrenderer.Active: false, m_collider.Enabled: false });
        game.FinishTurn();

        Assert.True(ball is { m_meshrenderer.Active: true, m_collider.Enabled: true, Rb.IsKinematic: false, IsBallPoted: false });
    }

    [Fact]
    public void Respots_never_run_out_and_stay_on_the_cloth_clear_of_every_ball()
    {
        using var breaks = new BreakShots(seed: 3);
        var (ball, balls) = (breaks.Game.Balls[0], breaks.Game.Playing._SpawnBalls);

        for (var i = 0; i < 60; i++)
        {
            var spot = Brelko_TableHandler.Instance.ReturnVector3(ball.Node).XY;

            // The spot is pushed one radius further out from the origin, so it is the ball's outer
            // edge that has to lie on the cloth, not just its centre.
            Assert.True(TableLayout.Cloth.Contains(spot + spot.Unit * TableLayout.BallRadius));
            // The ball being placed is skipped, since it still lies on the table itself.
            Assert.DoesNotContain(balls, other => other != ball && Vector2.Distance(other.Node.WorldPosition, spot) < 0.8f);
        }
    }

    /// <summary>
    /// The cue ball starts at the left, and the other ball lies low at the right, away from shots
    /// along the middle.
    /// </summary>
    private static LevelData TwoBalls() => TestGame.Layout(new(-3, 0), new Vector2(3, -3));
}
