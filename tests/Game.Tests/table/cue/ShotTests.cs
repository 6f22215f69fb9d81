/*
 * Plays shots with the cue stick and checks speed, direction, spin and the number of shots left.
 * Most cases start from At, which adds a spare ball and waits until the cue is ready; after that
 * the order is aim, spin if any, pull and release. The cue goes forward for a while before it
 * hits, and several cases disturb the game during that thrust. A level here begins with 20 shots
 * unless its layout says otherwise.
 */
namespace Vexmoor.Game.Tests;

public sealed class ShotTests
{
    private static readonly Vector2 Spare = new(-5, -3);

    /// <summary>
    /// The spare goes last, so Balls[0] is the first ball that the caller passed.
    /// </summary>
    private static TestGame At(Vector2 cueBall, params Vector2[] balls) =>
        TestGame.AtTable(TestGame.Layout(cueBall, [.. balls, Spare])).WaitForCue();

    [Theory]
    [InlineData(0.02f, 0.05f)]
    [InlineData(0.2f, 1)]
    [InlineData(0.55f, 0.1f)]
    [InlineData(0.55f, 4)]
    [InlineData(1, 0.1f)]
    [InlineData(1, 7)]
    public void The_object_ball_leaves_along_its_shown_line(float power, float gap)
    {
        var (centre, approach) = (new Vector2(3, -0.5f), Geometry.Direction(8));
        using var game = At(Vector2.Zero, centre);
        var ball = game.Balls[0];
        foreach (var cut in new[] { 0, 12, -30, 45, -60, 70, -70 })
        {
            ball.Node.WorldPosition = centre;
            // The cue ball's centre at contact is one ball's width from the target, turned by the
            // cut; from there it is moved back by the gap. The target thus leaves at 8 degrees
            // plus the cut, for example 53 for a cut of 45.
            game.CueBall.Node.WorldPosition = centre - approach.Rotated(cut) * TableLayout.BallScale - approach * gap;
            // One frame lets the line follow the moved balls. Its angle has to be read before the
            // shot changes it.
            game.AimAlong(approach.Angle).RunFrames(1);
            var shown = game.Cue._line03.Course!.Value.Angle;

            game.Shoot(power).RunUntil(() => ball.Node.WorldPosition != centre && ball.Rb.Velocity != Vector2.Zero);

            Assert.Equal(approach.Angle + cut, shown, 0.5);
            Assert.Equal(shown, ball.Rb.Velocity.Angle, 0.25);
            // Putting the balls to sleep ends the turn at once, so the next cut can use the same
            // game.
            game.Playing._SpawnBalls.ForEach(each => each.Rb.Sleep());
            game.WaitForCue();
        }
    }

    [Fact]
    public void A_hard_cut_beside_a_cushion_meets_the_ball_before_the_cushion()
    {
        var centre = new Vector2(2, TableLayout.Cloth.Max.Y - 0.25f);
        using var game = At(Vector2.Zero, centre);
        var ball = game.Balls[0];
        // Small changes in distance let the contact fall at different moments between two physics
        // steps, while the cushion is close behind.
        for (var distance = 1f; distance < 1.2f; distance += 0.04f)
        {
            // The cue ball comes in at 50 degrees, but from this point of contact the target must
            // leave at -3. Touching the cushion first would spoil that angle.
            var ghost = centre - Geometry.Direction(-3) * TableLayout.BallScale;
            (ball.Node.WorldPosition, game.CueBall.Node.WorldPosition) = (centre, ghost - Geometry.Direction(50) * distance);

            game.AimAt(ghost).Shoot(1).RunUntil(() => ball.Rb.Velocity != Vector2.Zero);

            Assert.Equal(-3, ball.Rb.Velocity.Angle, 0.25);
            game.Playing._SpawnBalls.ForEach(each => each.Rb.Sleep());
            game.WaitForCue();
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    [InlineData(200)]
    public void Top_spin_follows_and_back_spin_draws(float angle)
    {
        var (top, plain, back) = (RunOn(1), RunOn(0), RunOn(-1));

        Assert.True(top > plain + 0.5f, $"Top spin ran on {top}, and none {plain}.");
        Assert.True(back < -0.5f, $"Back spin ran on {back}.");

        // Tells how far the cue ball has gone beyond the point of contact 0.45 seconds after it,
        // measured along the shot: positive when it follows, negative when it is drawn back.
        float RunOn(float spin)
        {
            var way = Geometry.Direction(angle);
            var contact = TableLayout.Centre - way;
            using var game = At(contact - way, contact + way * TableLayout.BallScale);
            game.SetSpin(new Vector2(0, spin)).AimAlong(angle).Shoot(0.3f).RunUntil(() => game.Cue.IsFirstCollision);
            game.Run(0.45);
            return Vector2.Dot(game.CueBall.Node.WorldPosition - contact, way);
        }
    }

    [Fact]
    public void Spin_stays_on_the_ball_and_lasts_for_one_opening_and_one_turn()
    {
        using var game = At(Vector2.Zero, new Vector2(3, 0));

        game.SetSpin(new Vector2(1.2f, 1.2f));
        // The spin asked for is longer than allowed and is cut to a length of 0.208.
        Assert.Equal(0.208f, game.Cue._trickshotposition.Length(), 0.0001);

        game.Click(SpinView.ButtonName);
        game.Run(0.5);
        Assert.False(game.CanShoot);
        game.PressKey(Key.Escape);
        game.Run(0.5);
        // Opening the selector again clears the earlier spin, and closing it without a choice
        // leaves none.
        Assert.False(game.Cue.HasSpin);
        Assert.False(game.IsShowing("SpinSelector"));
        Assert.True(game.CanShoot);

        game.SetSpin(Vector2.UnitY).Shoot(0.1f).WaitForTurnEnd();
        Assert.False(game.Cue.HasSpin);
        // Two settings and one bare opening make three.
        Assert.Equal(3, game.EventCount("On_ball_spinner_used"));
    }

    /// <summary>
    /// Speed is 18 times the pull, so 0.45 gives 8.1. A pull of 0.01 is lifted to the lowest speed,
    /// 0.36, and anything beyond a full pull stays at 18.
    /// </summary>
    [Theory]
    [InlineData(0.01f, 0.36f)]
    [InlineData(0.45f, 8.1f)]
    [InlineData(1.3f, 18)]
    public void The_pull_sets_the_speed_and_spends_one_shot_whatever_the_pointer_does_next(float pull, float speed)
    {
        using var game = At(new Vector2(-4, 0), new Vector2(3, 1));
        game.AimAlong(0).PullStick(pull).Release();
        var fastest = 0f;
        // The peak is taken at each physics step, as the ball has slowed down by the time the half
        // second is over.
        game.CueBall.Node.Add(new StepWatch(() => fastest = Math.Max(fastest, game.CueBall.Rb.Velocity.Length())));

        // This drag comes during the thrust. If it still turned the cue, the ball would get some
        // sideways speed.
        game.Drag(Vector2.Zero, new Vector2(0, 300), frames: 2);
        game.Run(0.5);

        Assert.Equal(speed, fastest, 0.07);
        Assert.Equal(0, game.CueBall.Rb.Velocity.Y, 0.001);
        Assert.Equal(19, game.ShotsLeft);
    }

    [Theory]
    [InlineData(-0.3f, false)]
    [InlineData(0, false)]
    [InlineData(0.5f, true)]
    public void No_shot_is_spent_without_a_pull_or_when_focus_is_lost(float pull, bool losesFocus)
    {
        using var game = At(Vector2.Zero, new Vector2(3, 0));

        game.PullStick(pull);
        // Focus goes while the stick is pulled, so the release after it must find nothing left to
        // shoot.
        if (losesFocus) game.Runtime.SetFocus(false);
        game.Release();
        game.Run(1);

        Assert.Equal(20, game.ShotsLeft);
        Assert.Equal(Vector2.Zero, game.CueBall.Node.WorldPosition);
        Assert.Equal(Vector2.Zero, Brelko_PowerHandle.Instance.cueMain.Position);
        Assert.True(game.CanShoot);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_potted_cue_ball_comes_back_clear_of_every_ball_and_can_be_played(int seed)
    {
        // Three rows of five: the whole-number division picks the row and the remainder the
        // column, so ball 7 lies at (0, -0.9).
        var crowd = Enumerable.Range(0, 15).Select(i => new Vector2(-3.6f + i % 5 * 1.8f, -2.4f + i / 5 * 1.5f));
        using var game = TestGame.AtTable(TestGame.Layout(new Vector2(4.8f, 1.25f), [.. crowd]), seed: seed).WaitForCue();

        game.AimAt(TableLayout.Pockets[2].Hole).Shoot(0.3f).WaitForTurnEnd().WaitForCue();

        var spot = game.CueBall.Node.WorldPoint;
        // One shot for the stroke and one for the potted cue ball.
        Assert.Equal(18, game.ShotsLeft);
        Assert.Equal(TableLayout.BallDepth, spot.Z, 0.0001);
        Assert.True(TableLayout.Cloth.Contains(spot.XY));
        Assert.All(game.Balls, ball => Assert.True(Vector2.Distance(ball.Node.WorldPosition, spot.XY) >= 0.8f));

        // Read before the shot, as this is the ball that the new aim has to hit.
        var target = game.Cue.CurrentHitBall!;
        game.Shoot(0.5f).RunUntil(() => target.m_BallInMovement, timeout: 2);
    }

    [Theory]
    [InlineData(LevelMode.NormalMode)]
    [InlineData(LevelMode.CoinBonusLevel)]
    public void Potting_the_last_ball_with_the_last_shot_wins(LevelMode mode)
    {
        // Built without At, since its spare ball would be left over and the pot would not be the
        // last.
        var layout = TestGame.Layout(new Vector2(0, -1), new Vector2(0, 1));
        (layout.LevelMode, layout._TotalMoveCounts) = (mode, 1);
        using var game = TestGame.AtTable(layout).WaitForCue();

        game.Shoot(0.2f).WaitForTurnEnd();

        Assert.True(Brelko_UIHandler.Instance._IsWinning);
        Assert.False(game.IsShowing("Cue"));
    }

    [Fact]
    public void A_turn_that_ends_during_the_thrust_leaves_the_stick_usable()
    {
        using var game = At(Vector2.Zero, new Vector2(3, 0));

        game.PullStick(0.5f).Release();
        // The turn is ended by hand before the cue has reached the ball. Of the two releases, just
        // one may be paid for.
        Brelko_PlayingHandler.OnTurnComplete.Raise();
        game.WaitForCue().Shoot(0.1f);

        Assert.Equal(19, game.ShotsLeft);
    }

    [Fact]
    public void The_cue_picker_stays_shut_while_the_cue_goes_forward()
    {
        using var game = TestGame.AtLevel(TestGame.PickerLevel).ReachTable().WaitForCue();
        // The level's own layout sets the number of shots, so it is read rather than assumed.
        var shots = game.ShotsLeft;

        game.PullStick(0.5f).Release();
        game.Click(StickPickerView.ButtonName);
        game.RunUntil(() => game.Cue._isballmoving, timeout: 2);

        Assert.Null(game.TopPopup);
        Assert.Equal(shots - 1, game.ShotsLeft);
    }

    /// <summary>
    /// A component that calls back on each physics step of the node it is added to.
    /// </summary>
    private sealed class StepWatch(Action look) : Component
    {
        protected override void OnFixedStep() => look();
    }
}
