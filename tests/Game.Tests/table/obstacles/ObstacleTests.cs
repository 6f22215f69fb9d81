/*
 * Exercises the table's obstacles one by one: wind, magnet, wall, portals, spikes, bomb and moving
 * pocket. At puts the TableData that switches them on into a layout, builds the table and waits
 * for the cue. A test then either plays a real shot with AimAlong, in degrees from the positive x
 * axis, and Shoot, or sends a ball off directly with Roll, which costs no shot. The coordinates
 * are tied to the table template in use, so moving an obstacle in a template can upset them.
 */
namespace Vexmoor.Game.Tests;

public sealed class ObstacleTests
{
    /// <summary>Its bomb lies in the middle of the cloth.</summary>
    private const int WithBomb = 8;

    /// <summary>
    /// Off the lines the tests shoot along; a ball parked here stays unpotted and so keeps the
    /// level from being won early.
    /// </summary>
    private static readonly Vector2 Aside = new(-1, -2.9f);

    /// <summary>On the way from the middle of the cloth to the first template's zone, and inside it.</summary>
    private static readonly Vector2 InZone = new(4.2f, 1);

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Wind_takes_a_resting_ball_only_in_a_shot_and_once_it_has_touched_a_cushion(bool hasTouched, bool isBlown)
    {
        using var game = At(new() { IsWindEnable = true }, new(-3, 0), InZone);
        var ball = game.Balls[0];
        // Set by hand, so that the ball need not be rolled against a cushion first.
        ball.IsBallMoveFromOrigin = hasTouched;
        // A second without a shot: even the marked ball must stay exactly where it is.
        game.Run(1);
        Assert.Equal(InZone, ball.Node.WorldPosition);

        // The cue ball starts at x = -3 and goes left, away from the zone, so nothing but the wind
        // can move the resting ball.
        game.AimAlong(180).Shoot(0.08f).WaitForTurnEnd();

        Assert.Equal(isBlown, ball.Node.WorldPosition.X < InZone.X - 1);
    }

    /// <summary>
    /// Speeds 0.5 and 1.5 get the same force, so slow balls share a floor, and 3 gets twice that:
    /// 0.4688 against 0.2344.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.2344f)]
    [InlineData(1.5f, 0.2344f)]
    [InlineData(3, 0.4688f)]
    public void Wind_blows_harder_at_a_faster_ball(float speed, float force)
    {
        using var game = At(new() { IsWindEnable = true }, new(-3, 0), Aside);

        Assert.Equal(force, Brelko_TableHandler.Instance.WindZone.ForceOn(InZone, speed).Length(), tolerance: 0.001f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_magnet_pots_a_ball_that_would_have_stopped_short(bool hasMagnet)
    {
        using var game = At(new() { IsMagnetEnable = hasMagnet }, new(1.5f, 0.4f), new(2.8f, 0.4f), Aside);
        game.Run(3);

        // The same soft shot is played in both cases, so the one without a magnet proves that the
        // ball would not get there by itself.
        game.AimAlong(0).Shoot(0.11f).WaitForTurnEnd();

        Assert.Equal(hasMagnet, game.Balls[0].IsBallPoted);
    }

    [Fact]
    public void A_ball_that_the_magnet_presses_against_a_wall_does_not_hold_the_turn()
    {
        var table = new TableData { IsMagnetEnable = true, IsWallObstacleEnable = true };
        // Stands above and to the right of the ball at (4.1, 0.4), so that the pull presses the
        // ball against it.
        table.ObstacleData.Add(new WallObstacle { ObstacleIndex = 3, Position = new(4.7f, 1.15f, 0) });
        using var game = At(table, new(-3, 0), new Vector2(4.1f, 0.4f));
        game.Balls[0].IsBallMoveFromOrigin = true;
        game.Run(3);

        game.AimAlong(180).Shoot(0.08f);

        // FinishTurn returns how long the turn took. A pressed ball that still counted as moving
        // would hold it past 8.
        Assert.InRange(game.FinishTurn(), 0, 8);
        Assert.False(game.Balls[0].IsBallPoted);
    }

    [Fact]
    public void A_cue_ball_aimed_at_one_ball_comes_out_of_the_twin_portal_and_hits_another()
    {
        // The shot goes left at the ball at x = -5.2, enters the portal on the way, comes out near
        // x = 3.85 still heading left, and meets the ball at x = 2.8.
        using var game = At(new() { IsPortleActivated = true }, new(-3, -0.6f), new(-5.2f, -0.6f), new(2.8f, -0.6f));

        game.AimAlong(180).Shoot(0.25f).RunUntil(() => game.CueBall.IsTeleport);
        Assert.Equal(3.85f, game.CueBall.Node.WorldPosition.X, tolerance: 0.15f);
        Assert.Equal(-0.6f, game.CueBall.Node.WorldPosition.Y, tolerance: 0.01f);
        game.WaitForTurnEnd();

        // Compared without tolerance, because the ball that was aimed at must not have been
        // touched.
        Assert.Equal(-5.2f, game.Balls[0].Node.WorldPosition.X);
        Assert.True(game.Balls[1].Node.WorldPosition.X < 2);
    }

    [Fact]
    public void The_twin_portal_does_not_send_a_ball_straight_back()
    {
        using var game = At(new() { IsPortleActivated = true }, new(-5.2f, -0.75f), Aside);

        game.AimAlong(0).Shoot(0.4f).RunUntil(() => game.CueBall.IsTeleport);

        // The wait is the check itself: a ball sent back through the pair would not be beyond x =
        // 5 within a quarter of a second.
        game.RunUntil(() => game.CueBall.Node.WorldPosition.X > 5, timeout: 0.25);
    }

    [Fact]
    public void A_cue_ball_on_the_spikes_costs_a_shot_and_is_spotted_again()
    {
        using var game = At(new() { IsSpikeActivated = true }, new(-2.7f, 0.5f), Aside);

        game.AimAlong(90).Shoot(0.2f).WaitForTurnEnd().WaitForCue();

        // From 20, one shot is spent on the stroke and one on the penalty.
        Assert.Equal(18, game.ShotsLeft);
        Assert.True(game.CueBall is { IsInPocket: false, Rb.IsKinematic: false, Node.Depth: TableLayout.BallDepth });
    }

    [Fact]
    public void The_bomb_lets_the_cue_ball_pass_and_takes_one_ball_for_a_coin()
    {
        using var game = At(new() { TableID = WithBomb }, new(-2, -0.75f), new(0, 0.6f), new(0, -2.2f));
        game.AimAlong(0).Shoot(0.12f).WaitForTurnEnd().WaitForCue();
        // The ball started at x = -2 and the bomb lies at the centre, so it has crossed the bomb
        // without being taken.
        Assert.True(game.CueBall.Node.WorldPosition.X > 1);

        game.Roll(game.Balls[0], new Vector2(0, 0.6f), new Vector2(0, -2));
        // The slow motion shows that the bomb has caught the ball; the coin follows it.
        game.RunUntil(() => Time.Scale == 0.5f);
        game.RunUntil(() => Brelko_CoinHandler.Instance.InProgressCoins.Count == 1);
        // Lets the bomb finish before the second ball is sent over the same spot from below, where
        // it must now pass.
        game.Run(4);
        game.Roll(game.Balls[1], new Vector2(0, -2.2f), new Vector2(0, 1.2f));
        game.FinishTurn();

        Assert.Equal([game.Balls[0]], game.Playing._PotedBalls);
        Assert.Equal("1 / 2", game.TextOf("Balls potted"));
        // Normal play runs at scale 2 with a step of 0.01, and both have to be back after the slow
        // motion.
        Assert.Equal((2, 0.01f), (Time.Scale, Time.FixedStep));
    }

    [Fact]
    public void The_cue_store_opened_in_the_bomb_s_slow_motion_does_not_leave_the_table_slow()
    {
        using var game = At(new() { TableID = WithBomb }, new(-2, -0.75f), new(0, 0.6f), new(0, -2.2f));
        game.Roll(game.Balls[0], new Vector2(0, 0.6f), new Vector2(0, -2));
        game.RunUntil(() => Time.Scale == 0.5f);

        game.Click("Cues");
        game.RunUntil(() => game.StickStore.isStickStoreOpen);
        game.WaitForPopup().Run(2);
        game.Click("Close");
        game.Run(1);

        // The scale was 0.5 when the store opened, so putting back the value found then would
        // leave the table slow.
        Assert.Equal(2, Time.Scale);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_shot_onto_the_bomb_ends_one_turn_and_wins_if_it_was_the_last_ball(int balls)
    {
        // With one ball, just the one in the cue ball's path is laid and taking it wins; with two,
        // the parked ball keeps the level open.
        using var game = At(new() { TableID = WithBomb }, new(-2, -0.75f), [.. new[] { new(-0.8f, -0.75f), Aside }.Take(balls)]);
        var turns = 0;
        Brelko_PlayingHandler.OnTurnComplete.Subscribe(() => turns++);

        // The four seconds after the turn's end are there to catch a second, late completion
        // event.
        game.AimAlong(0).Shoot(0.07f).WaitForTurnEnd().Run(4);

        Assert.Equal((1, balls == 1), (turns, Brelko_UIHandler.Instance._IsWinning));
    }

    [Fact]
    public void The_moveable_pocket_keeps_a_hard_ball_and_charges_for_a_cue_ball_that_it_runs_over()
    {
        using var game = At(new() { IsMoveablePocketActivated = true }, new(-4, 1), new(0, 1), Aside);
        // The moving pocket is the last entry of AllPots. Its node is kept, not its position,
        // because it travels during the test.
        var (ball, pocket) = (game.Balls[0].Node, Brelko_TableHandler.Instance.AllPots[^1].Node);

        game.Roll(game.Balls[0], pocket.WorldPosition + new Vector2(0, 0.6f), new Vector2(0, -15));
        // Checked in each frame, since a ball this fast could leave the cup and still be counted
        // as potted later.
        game.FinishTurn(eachFrame: () => Assert.True(Vector2.Distance(ball.WorldPosition, pocket.WorldPosition) < 1));
        Assert.Equal([game.Balls[0]], game.Playing._PotedBalls);

        // Laid on the pocket's path, so the pocket comes to the ball and no shot is played. The 19
        // below is therefore the penalty alone.
        game.WaitForCue().CueBall.Node.WorldPosition = new Vector2(1.8f, -0.75f);
        game.FinishTurn();
        game.WaitForCue();
        Assert.Equal(19, game.ShotsLeft);
        // Spotted within reach of the track, the cue ball would be run over again.
        Assert.True(TableTemplates.All[0].Tracks[0].DistanceTo(game.CueBall.Node.WorldPosition) > PocketTrack.Reach);
    }

    [Theory]
    [InlineData(WithBomb, false)]
    [InlineData(0, true)]
    public void Undo_brings_a_ball_back_from_the_bomb_and_from_the_cup(int template, bool hasMoveablePocket)
    {
        const int level = 30;
        var layout = TestGame.Layout(new(0, 1.4f), new(0, 0.4f), Aside);
        layout._TableData = new TableData { TableID = template, IsMoveablePocketActivated = hasMoveablePocket };
        using var game = TestGame.AtLevel(level).WithLayout(level, layout).WithPower(Powers.Undo, 1).ReachTable().WaitForCue();
        var ball = game.Balls[0];

        // A soft real shot opens the turn that undo will take back; Roll alone plays none.
        game.AimAlong(-90).Shoot(0.02f);
        var goal = hasMoveablePocket ? Brelko_TableHandler.Instance.AllPots[^1].Node.WorldPosition : TableLayout.Centre;
        // Starts 0.6 above the bomb or the cup and heads straight down into it, so both cases take
        // the same path.
        game.Roll(ball, goal + new Vector2(0, 0.6f), new Vector2(0, -5));
        Assert.True(game.WaitForTurnEnd().WaitForCue().Balls[0].IsBallPoted);
        game.UseUndo().Run(1);

        Assert.True(ball is { IsBallPoted: false, Node.ActiveInTree: true });
        Assert.Equal(0, Vector2.Distance(new Vector2(0, 0.4f), ball.Node.WorldPosition), tolerance: 0.001f);
        Assert.Equal(TableLayout.BallScale, ball.Node.Scale.X, tolerance: 0.001f);
        // Playing to a win shows that the returned ball can be potted again, not merely seen.
        Assert.True(new Bot(game).PlayLevel().IsWon);
    }

    [Fact]
    public void The_mark_on_an_obstacle_ball_goes_with_the_first_strike()
    {
        using var game = TestGame.AtLevel(111).ReachTable().WaitForCue();
        game.RunUntil(() => game.Balls[^1].ObstacleHighlightMask is { Active: true });

        game.Shoot(0.05f);

        Assert.False(game.Balls[^1].ObstacleHighlightMask!.Active);
    }

    /// <summary>
    /// The table data goes into the layout before the table is built, and the wait lets the caller
    /// aim at once.
    /// </summary>
    private static TestGame At(TableData table, Vector2 cueBall, params Vector2[] balls)
    {
        var layout = TestGame.Layout(cueBall, balls);
        layout._TableData = table;
        return TestGame.AtTable(layout).WaitForCue();
    }
}
