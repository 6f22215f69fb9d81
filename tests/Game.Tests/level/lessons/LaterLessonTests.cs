/*
 * Covers the lessons that come after the first level: the counters, the swipe hint, the combo, the
 * feature introductions and the tooltips. The tests share one pattern: wait for the hint, check
 * that CanShoot is false while it has to be read, dismiss it, and check that play goes on. Several
 * then restart the level or ask again, because a lesson that was seen is remembered in Prefs and
 * must not come back.
 */
namespace Vexmoor.Game.Tests;

public sealed class LaterLessonTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_second_level_explains_its_counters_in_order_and_only_once(bool isMaskClosed)
    {
        using var game = TestGame.AtLevel(2, withLessons: true).ReachTable();

        // The order matters: each text must be showing before FollowHint moves on to the next.
        foreach (var text in (string[])["Pot the Balls", "Pot 2 striped balls to win!", "You have 8 shots!"])
        {
            Assert.True(game.WaitForHint().IsShowing(text), text);
            Assert.False(game.CanShoot);
            game.FollowHint();
        }

        if (isMaskClosed) game.Click(game.Lesson.CloseBtn);
        else game.FollowHint();
        // The mask fades out, so its absence can be checked only after the fade has run.
        game.WaitForCue().Run(Coach.FadeSeconds);
        Assert.False(game.IsShowing("BallMask"));
        // Following the last hint aims at a ball, so the lesson's shot pots one. Closing the mask
        // skips that aiming, and the same shot pots none.
        Assert.Equal(isMaskClosed ? 0 : 1, game.Shoot(TestGame.LessonPower).WaitForTurnEnd().Playing._PotedBalls.Count);

        game.Restart();
        Assert.False(game.ReachTable().IsInLesson);
    }

    [Fact]
    public void The_swipe_hint_moves_on_by_itself_and_the_drag_that_ends_it_turns_the_cue()
    {
        using var game = TestGame.AtLevel(4, withLessons: true).ReachTable().WaitForHint();
        // Nothing is pressed before this, so SwipeFar can appear only if the hint moves on by
        // itself.
        game.RunUntil(() => game.IsShowing("SwipeFar"));
        var aim = game.Aim;

        game.Drag(new Vector2(400, 0), new Vector2(400, 150));

        Assert.NotEqual(aim, game.Aim);
        Assert.True(game.CanShoot);
        Assert.True(Prefs.IsSet(Brelko_TutorialHandle.SwipeLessonKey));
    }

    [Fact]
    public void The_first_combo_is_explained_and_holds_the_table_until_it_is_read()
    {
        using var game = TestGame.BeforeFirstCombo().PotFirst(2);

        game.Run(2);
        Assert.True(game.IsShowing("Create more combos to get extra coins!"));
        Assert.False(game.CanShoot);

        game.PassLessons().WaitForCue();
        Assert.True(Prefs.IsSet(Brelko_StrikeHandler.ComboLessonKey));
    }

    [Theory]
    [InlineData(10, "Bonus Coins")]
    [InlineData(17, "Double Hit")]
    [InlineData(26, "Wind")]
    [InlineData(41, "Portals")]
    [InlineData(61, "Magnet")]
    [InlineData(81, "Walls")]
    [InlineData(111, "Obstacle Balls")]
    [InlineData(151, "Moving Pocket")]
    [InlineData(201, "One at a Time")]
    [InlineData(251, "Lit Pocket")]
    public void A_feature_is_introduced_once_on_its_level_and_the_press_goes_on_to_the_table(int level, string title)
    {
        using var game = TestGame.MeetingEveryFeature(level).ReachTable();
        game.Run(1);
        Assert.Contains(title, game.Texts());
        Assert.False(game.CanShoot || game.IsShowing("PocketPointer"));

        // Taps one unit straight above the cue ball. If the press that closes the introduction
        // also reaches the table, the aim becomes 90 degrees.
        game.TapTable(game.Cue.Node.WorldPosition + Vector2.UnitY);
        Assert.False(game.IsInLesson || game.IsShowing("Introduction"));
        Assert.Equal(90, game.Aim, 0.01);

        game.Restart();
        Assert.False(game.ReachTable().WaitForHint().IsShowing("Introduction"));
        Assert.True(game.IsShowing("PocketPointer"));
    }

    [Fact]
    public void A_level_that_lacks_the_feature_introduces_nothing()
    {
        // Level 26 is where wind is introduced, and its done key is deleted, so only the layout
        // without wind can keep the introduction away.
        using var game = TestGame.AtLevel(26).WithSave(_ => Prefs.Delete(Introduction.Wind.DoneKey))
            .WithLayout(26, TestGame.Layout(Vector2.Zero, Vector2.One)).ReachTable();

        Assert.False(game.IsInLesson);
    }

    [Fact]
    public void Tooltips_queue_close_by_a_click_that_aims_at_nothing_and_show_once()
    {
        using var game = TestGame.AtTable(TestGame.Layout(Vector2.Zero, Vector2.One)).WaitForCue();
        var aim = game.Aim;

        // First opens at once and Replaced waits. Second then takes the waiting place, so the loop
        // meets just First and Second.
        Ask("First", "Replaced", "Second");
        foreach (var header in (string[])["First", "Second"])
        {
            Assert.True(game.WaitForHint().IsShowing(header), header);
            Assert.False(game.CanShoot);
            game.TapTable(new Vector2(-3, -2));
        }

        // A queued tooltip that was shown before must not keep the open one up after its click.
        Ask("Third", "First");
        Assert.True(game.WaitForHint().IsShowing("Third"));
        game.TapTable(new Vector2(-3, -2));

        // First was already shown, and the next one is asked for during a win. Neither may appear,
        // even after the win flag is cleared and a second has run.
        Ask("First");
        Brelko_GameHandler.Instance.IsWinning = true;
        Ask("After the win");
        Brelko_GameHandler.Instance.IsWinning = false;
        game.Run(1);

        Assert.False(game.IsShowing("ToolTip"));
        Assert.Equal(aim, game.Aim);
        Assert.True(game.CanShoot && game.CanClick("Pause"));

        static void Ask(params string[] headers) =>
            Array.ForEach(headers, header => Brelko_GameHandler.Instance.ShowToolTips(new(header, "Notes", Vector2.Zero)));
    }
}
