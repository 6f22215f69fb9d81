/*
 * Checks the power buttons from locked to paid for: the level note, the lesson that unlocks a
 * power, the shop for an empty one and the count that falls with a use. MeetingPower sets up a
 * game in which a lesson may be due, while the other tests start with the powers already available
 * or clear the saved flags themselves. Whether a lesson opens depends on the level, the count held
 * and the unlocked flag together.
 */
namespace Vexmoor.Game.Tests;

public sealed class PowerButtonTests
{
    /// <summary>
    /// Builds the layout on every read, so a test that wants to change it first keeps one in a
    /// local.
    /// </summary>
    private static LevelData Table => TestGame.Layout(new(-3, 0), new(2, 0), new(-1, -2.5f), new(4.5f, -2));

    [Theory]
    [InlineData(Powers.Undo, 6)]
    [InlineData(Powers.Lighting, 13)]
    [InlineData(Powers.Shuffle, 19)]
    [InlineData(Powers.Arrow, 20)]
    public void A_lesson_insists_on_one_use_and_unlocks_the_power(Powers power, int level)
    {
        using var game = TestGame.MeetingPower(power, level, Table);
        game.RunUntil(() => game.IsInLesson);
        Assert.False(game.CanShoot);

        // Tries both ways out of the popup, the back key and Close. The lesson must keep it open
        // until the power is used.
        game.WaitForHint().OpenPower(power).PressBack();
        game.WaitForPopup().Click("Close");
        Assert.True(game.WaitForPopup().CanClick(PowerPopup.UseName));
        game.PassLessons().WaitForCue();

        Assert.Equal(2, game.CountOf(power));
        Assert.True(Prefs.IsSet(power.UnlockedKey));
        Assert.False(game.Miss().WaitForCue().IsInLesson);
    }

    /// <summary>
    /// With none held on a lesson level the power is unlocked without a lesson. With three held on
    /// a level that gives no lesson, it stays locked.
    /// </summary>
    [Theory]
    [InlineData(Powers.Undo, 9, 0, true)]
    [InlineData(Powers.Shuffle, 19, 0, true)]
    [InlineData(Powers.Undo, 10, 3, false)]
    [InlineData(Powers.Undo, 5, 3, false)]
    public void No_lesson_is_given_with_none_held_or_on_the_wrong_level(Powers power, int level, int count, bool isUnlocked)
    {
        using var game = TestGame.MeetingPower(power, level, Table, count).WaitForCue();

        Assert.False(game.IsInLesson);
        Assert.Equal(isUnlocked, Prefs.IsSet(power.UnlockedKey));
    }

    /// <summary>
    /// The Undo rows show that the note can name a later level than the first: on level 9 it says
    /// 9, and on level 10 it says 11.
    /// </summary>
    [Theory]
    [InlineData(3, Powers.Undo, 6)]
    [InlineData(3, Powers.Lighting, 13)]
    [InlineData(3, Powers.Shuffle, 19)]
    [InlineData(3, Powers.Arrow, 20)]
    [InlineData(6, Powers.Undo, 6)]
    [InlineData(9, Powers.Undo, 9)]
    [InlineData(10, Powers.Undo, 11)]
    [InlineData(13, Powers.Lighting, 13)]
    public void A_locked_power_names_the_level_on_which_its_lesson_opens(int level, Powers power, int lessonLevel)
    {
        using var game = TestGame.AtLevel(level).WithPower(power, 3).WithLayout(level, Table).WithSave(save =>
        {
            Prefs.SetFlag(power.UnlockedKey, false);
            // Only the power under test loses its flag. For Undo the right side is false here and
            // true on the next line, so lightning keeps its saved value.
            save.constant_data.IsUndoActivated &= power != Powers.Undo;
            save.constant_data.IsLightningActivated &= power != Powers.Lighting;
        }).ReachTable();
        var note = powers_collection.LevelNoteName(power);

        game.RunUntil(() => game.IsShowing(note) || game.IsInLesson);
        // Undo shows its note even on its lesson level, because its lesson waits for a shot to
        // take back. The other powers open theirs as soon as the table is ready.
        if (power != Powers.Undo && lessonLevel == level) Assert.True(game.IsInLesson);
        else Assert.Equal($"Lv {lessonLevel}", game.TextOf(note));

        if (power != Powers.Undo) return;

        // The miss gives Undo something to take back, and the lesson may open only now.
        game.Miss().Run(3);
        Assert.Equal(lessonLevel == level, game.IsInLesson);
    }

    [Fact]
    public void A_locked_power_names_its_level_and_an_empty_one_asks_the_shop()
    {
        using var game = TestGame.AtLevel(14).WithPower(Powers.Lighting, 0).WithLayout(14, Table).ReachTable().WaitForCue();

        Assert.True(game.OpenPower(Powers.Shuffle).IsShowing("This booster will be unlocked from level 19"));
        Assert.False(game.OpenPower(Powers.Lighting).IsShowing(PowerPopup.UseName));
        // Opening a power with none held must ask the shop for that same power.
        Assert.Equal(Powers.Lighting, IAP_LocalManager.Instance.LocalParent?.powers.powers_id);
    }

    [Fact]
    public void Only_a_use_that_happens_is_paid_for()
    {
        using var game = TestGame.AtTable(Table, TestGame.LevelWithPowers).WaitForCue();
        var held = game.CountOf(Powers.Arrow);
        game.OpenPower(Powers.Arrow).PressBack();
        Assert.Equal(held, game.WaitForPopup().CountOf(Powers.Arrow));

        // The first use places the ball at (0, 1). The second is refused with a message, so the
        // count falls by one, not two.
        game.UseBallInHand(new(0, 1)).OpenPower(Powers.Arrow);

        Assert.True(game.IsShowing("CueBall Is Already In Hand! "));
        Assert.InRange(Vector2.Distance(game.Cue.Node.WorldPosition, new(0, 1)), 0, 0.02f);
        Assert.Equal($"{held - 1}", game.TextOf("Cue Ball In Hand count"));
    }

    [Fact]
    public void A_timed_grant_spends_nothing_and_no_power_starts_while_another_runs()
    {
        const int level = TestGame.LevelWithPowers;
        using var game = TestGame.AtLevel(level).WithPower(Powers.Shuffle, 0).WithGrant(Powers.Shuffle, 600)
            .WithLayout(level, Table).ReachTable();

        // The miss makes an undo possible, so the click on Undo is turned down only because the
        // shuffle is still running.
        game.Miss().ChoosePower(Powers.Shuffle).Click("Undo power");

        Assert.False(game.Hud.IsBoosterSelectionShown);
        Assert.Equal(0, game.CountOf(Powers.Shuffle));
        // Balls[0] started at (2, 0), the second point of Table, so a new place shows that the
        // shuffle took effect.
        Assert.NotEqual(new Vector2(2, 0), game.WaitForCue().Balls[0].Node.WorldPosition);
    }

    [Fact]
    public void A_one_ball_level_shows_one_ball_after_a_shuffle_and_plays_on()
    {
        var layout = Table;
        layout.IsOneBallGame = true;
        using var game = TestGame.AtTable(layout, TestGame.LevelWithPowers);

        // The layout has three object balls, but only one may be active at a time, also after the
        // shuffle.
        Assert.Single(game.UseShuffle().Balls, ball => ball.Node.Active);
        game.PlayShots(1).WaitForCue();
    }
}
