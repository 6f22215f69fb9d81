/*
 * Walks the tutorial as a new player would, by doing what the current hint asks, and then tries
 * misses, wrong input and lost games along the way. FollowHint carries out one step, and
 * PassLessons carries on through the steps that remain. Most shots are followed by WaitForTurnEnd,
 * since the outcome is known only once the turn is over. The tests reach into the balls, the shot
 * counter or the lesson only to set up or inspect cases that hints alone would not give.
 */
namespace Vexmoor.Game.Tests;

public sealed class FirstLessonTests : IDisposable
{
    private const string PullHint = "Pull the stick to shoot";

    /// <summary>
    /// xUnit builds a new instance of the class for each case, so every case, theory rows included,
    /// starts from its own new game, and Dispose closes it.
    /// </summary>
    private readonly TestGame _game = new TestGame().PassStartScreen();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(15)]
    [InlineData(20)]
    [InlineData(30)]
    [InlineData(55)]
    [InlineData(100)]
    public void Whatever_the_first_pull_the_hints_alone_lead_to_the_win_and_the_main_screen(int percent)
    {
        // The first hint is the aiming step and the second is the pull, which takes a fraction: 15
        // percent becomes 0.15.
        _game.FollowHint().FollowHint(percent / 100f).WaitForTurnEnd();

        _game.PassLessons().WaitForTurnEnd().CollectWin();

        Assert.Equal(2, _game.Level);
        Assert.True(Prefs.IsSet(Playerprefs.SceneTutorialComplete));
        // The key for the last shot must be gone after the win, while the completion flag stays.
        Assert.False(Prefs.IsSet(Brelko_TutorialHandle.ReachedLastShotKey));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_lesson_goes_on_after_the_cue_ball_is_potted(bool isBallPottedToo)
    {
        // No pull loses the cue ball on the real layout, so the first shot is made to: it follows a ball in, or goes in alone.
        var pocket = TableLayout.Pockets[2].Hole;
        _game.FollowHint().WaitForHint();
        // Puts the ball 15% of the way from the pocket to the cue ball, on the line between them,
        // so that the cue ball can follow it in. In the other case the ball is moved to (0, -2),
        // and the cue ball goes in alone.
        if (isBallPottedToo) _game.Balls[0].Node.WorldPosition = Vector2.Lerp(pocket, _game.Cue.Node.WorldPosition, 0.15f);
        else _game.Balls[0].Node.WorldPosition = new Vector2(0, -2);

        _game.FollowHint(power: 0.4f).WaitForTurnEnd();
        Assert.True(Brelko_GameHandler.Instance.isWhiteBallPoted);
        // The step counts as completed only if a ball fell along with the cue ball.
        Assert.Equal(isBallPottedToo, _game.WaitForHint().Lesson.IsScreenCompleted);

        _game.PassLessons().WaitForTurnEnd().CollectWin();
        Assert.Equal(2, _game.Level);
    }

    [Fact]
    public void Each_hint_leaves_the_counters_that_it_talks_about_in_sight()
    {
        var bar = _game.Hud._MainPanel;
        Node[] counters = [bar.Balls, bar.Shots, bar.Score];
        var hints = 0;
        // WaitForHint runs before each check of IsInLesson, and the hint is followed only after
        // its plate has been measured. The loop ends when no lesson is left.
        for (; _game.WaitForHint().IsInLesson; _game.FollowHint())
        {
            _game.Run(1);
            var lesson = _game.Lesson;
            foreach (var hint in new[] { lesson.BallMasks, lesson.StickMask, lesson.RotationMask }.Where(hint => hint.IsOpen))
            {
                hints++;
                var covered = counters.Where(counter => hint.Plate.Covers(counter.CanvasBox()));
                Assert.True(!covered.Any(), $"\"{hint.Plate.Label.PlainText}\" covers {string.Join(", ", covered)}");
            }
        }

        // Without this the test would also pass if no mask had ever been open and nothing had been
        // measured.
        Assert.True(hints >= 5, $"{hints} hints");
    }

    [Fact]
    public void A_miss_puts_the_balls_back_and_returns_to_the_first_step()
    {
        var places = Places(_game.WaitForHint());

        _game.FollowHint().FollowHint(power: 0.12f).WaitForTurnEnd();
        // Shows that the shot did move the balls; otherwise the equality below would prove
        // nothing.
        Assert.NotEqual(places, Places(_game));
        _game.WaitForHint();

        Assert.Equal(places, Places(_game));
        Assert.Contains(_game.Texts(), text => text.StartsWith("Nearly!", StringComparison.Ordinal));
        // The balls go back but the shot stays spent: 10 at the start, 9 now.
        Assert.Equal(9, _game.ShotsLeft);

        // Copies the positions into a new array, so the first snapshot does not change as the
        // balls move.
        static Vector2[] Places(TestGame game) => [.. game.Playing._SpawnBalls.Select(ball => ball.Node.WorldPosition)];
    }

    [Fact]
    public void Missing_every_shot_leaves_no_hint_over_the_retry()
    {
        // With one shot left, the weak pull that follows loses the level at once.
        _game.FollowHint().Hud._MoveCounter = 1;
        _game.FollowHint(power: 0.05f).RunUntil(() => _game.Hud._LevelFailedPanel.Active);

        _game.WaitForPopup().Retry();

        Assert.True(_game.PassLessons().WaitForTurnEnd().Hud._IsWinning);
    }

    [Fact]
    public void Each_step_takes_only_what_it_asks_for()
    {
        var aim = _game.WaitForHint().Aim;
        _game.ClickAt(_game.OnCanvas(_game.Balls[1].Node.WorldPosition));
        _game.TurnWheel(2).TurnRing(40).PressBack();
        Assert.Equal(aim, _game.Aim);
        Assert.True(_game.Lesson.BallMasks.IsOpen);

        // Following the hint changes the aim, so the value to compare with is taken again for the
        // pull step.
        aim = _game.FollowHint().WaitForHint().Aim;
        _game.TapTable(Vector2.Zero).TurnWheel(2);
        Assert.Equal(aim, _game.Aim);

        // A pull that is taken back spends no shot, and brings the hint back.
        _game.PullStick(0.5f).Run(0.5);
        Assert.False(_game.IsShowing(PullHint));
        // Moves the pointer by the whole travel of the gauge, more than the half pull made above,
        // so the stick is back at rest when it is released.
        _game.MoveTo(_game.PointOf(PowerStickView.KnobName) + new Vector2(0, PowerGauge.Travel));
        _game.Release();
        Assert.True(_game.WaitForHint().IsShowing(PullHint));
        Assert.Equal(10, _game.ShotsLeft);
    }

    [Fact]
    public void A_wheel_turned_the_wrong_way_and_then_flung_back_stops_on_the_pocket()
    {
        // Three hints lead up to the step in which the wheel is turned.
        _game.FollowHint().FollowHint().FollowHint().WaitForHint();
        var way = _game.Lesson.WheelWay;

        _game.TurnWheel(-way).Run(0.5);
        Assert.True(_game.IsShowing("PocketGuide"));
        // Turns much further than needed, 40 against the single unit turned the wrong way. The aim
        // must stop at the pocket by itself, which the win below confirms.
        _game.TurnWheel(40 * way).Run(0.5);

        Assert.True(_game.IsShowing(PullHint));
        Assert.True(_game.PassLessons().WaitForTurnEnd().Hud._IsWinning);
    }

    [Fact]
    public void A_loss_after_the_last_hint_replays_the_whole_lesson()
    {
        while (!_game.Lesson.IsScreenCompleted || !_game.WaitForHint().Lesson.IsStickHintShowing) _game.FollowHint();
        // The pull is too weak to pot anything, so the lesson is over but the level is not won.
        _game.FollowHint(power: 0.03f).WaitForTurnEnd();
        Assert.False(_game.IsInLesson);

        _game.LoseLevel().Retry().WaitForHint();

        // This is the text of the first step, so the lesson has started over and not just repeated
        // its last hint.
        Assert.True(_game.IsShowing("Click the ball to aim at it"));
    }
}
