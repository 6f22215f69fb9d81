/*
 * Checks what a starting game works out from its saved record: which unlock and tutorial flags it
 * sets in Prefs, and whether a daily count still holds. It also covers what ResetGame clears,
 * keeps and backs up. The tests shape the save before the first start, and those about Prefs call
 * WaitForRecord before reading a flag, since the flags follow from the record.
 */
namespace Vexmoor.Game.Tests;

public sealed class RestoreTests
{
    /// <summary>
    /// Each number is the first level index at which its key is set; the index counts from 0, so
    /// index 6 is level 7.
    /// </summary>
    [Theory]
    [InlineData(6, "SticksBoosterIsUnlocked")]
    [InlineData(7, "MoveBoosterIsUnlocked")]
    [InlineData(8, "is_progress_tutorial_completed")]
    [InlineData(11, "+1 Shot")]
    [InlineData(12, "-1 Shot")]
    [InlineData(13, "LightingIsUnlocked")]
    [InlineData(15, "Pocket Block")]
    [InlineData(16, "1 Ball Remove")]
    [InlineData(19, "ShuffleIsUnlocked")]
    [InlineData(20, "ArrowIsUnlocked")]
    [InlineData(23, "is_spinwheel_tutorial_completed")]
    public void A_record_on_a_new_device_unlocks_what_its_level_has_passed(int levelIndex, string key)
    {
        // Two separate games, one index below the limit and one on it, pin the limit from both
        // sides; a flag set too early fails as surely as one set too late.
        Assert.Equal((false, true), (IsSetAt(levelIndex - 1), IsSetAt(levelIndex)));

        bool IsSetAt(int index)
        {
            using var game = new TestGame().WithSave(save => save.current_data.current_level_index = index).WaitForRecord();
            return Prefs.IsSet(key);
        }
    }

    [Fact]
    public void Undo_is_unlocked_by_its_first_use_alone()
    {
        using var game = TestGame.AtLevel(40).WaitForRecord();
        Assert.True(Prefs.IsSet("UndoIsUnlocked"));

        // The level stays at 40 and just this member changes, so the flag cannot come from the
        // level. The second start must also take back a flag that the first one set.
        game.Record.constant_data.IsUndoActivated = false;
        game.Restart();
        game.WaitForRecord();
        Assert.False(Prefs.IsSet("UndoIsUnlocked"));
    }

    /// <summary>
    /// At level 2 a star still held means that the first task is open, so only the table step is
    /// done. With the star gone the task step is done too, and a placed object completes the rest.
    /// From level 3 on the stars and objects no longer matter.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, false, false, false)]
    [InlineData(2, 1, 0, true, false, false)]
    [InlineData(2, 0, 0, true, true, false)]
    [InlineData(2, 0, 1, true, true, true)]
    [InlineData(3, 2, 0, true, true, true)]
    public void Onboarding_resumes_where_the_record_left_it(int level, int stars, int placed, bool table, bool task, bool all)
    {
        var firstArea = new area_data { area_total_objects = 9, area_total_placed_objects = placed };
        using var game = TestGame.AtLevel(level, stars: stars, withLessons: true)
            .WithSave(save => save.area.area_progress_data.Add(firstArea))
            .WaitForRecord();

        Assert.Equal(table, Prefs.IsSet("IsSceneTutorialComplete"));
        Assert.Equal(task, Prefs.IsSet("IsTaskTutorialComplete"));
        Assert.Equal(all, Prefs.IsSet("IsDashboardTutorialComplete"));
    }

    [Fact]
    public void A_reset_leaves_a_new_player_with_the_old_daily_bonus_and_a_backup()
    {
        using var game = TestGame.AtLevel(40, coins: 9, stars: 7, lives: 1)
            .WithGrant(Powers.Lives, 3600)
            .WithSave(save => (save.DailyBonusData.LastStreakCount, save.user_profile.UserName) = (4, "Ada"))
            .WaitForRecord();
        // A file that is no part of the record, there to show that the reset clears other stored
        // data as well.
        FileHandler.SaveFile("old", "note", "Leftovers");

        ServerConfig.Instance.ResetGame();
        // Losing focus right after the reset must not bring the old progress back.
        game.Runtime.SetFocus(false);

        Assert.Equal((1, 0, 5), (game.Level, game.Stars, game.Lives));
        // The expected coins are read from the defaults, so a change in the game's content does
        // not break the test.
        Assert.Equal(GameConfig.Instance.default_data.constant_data.initial_coins, game.Coins);
        Assert.Equal((4, ""), (ServerDataConfig.GetStreakCount(), Data.GetUserName()));
        Assert.False(Vexmoor_PowerData.Instance.IsLivesUnlimited());
        Assert.False(FileHandler.DirectoryExits("Leftovers"));
        // Exactly one backup must exist, and once decrypted it still has the old user name,
        // although the live record no longer does.
        Assert.Contains("\"Ada\"", Extends.Decrypt(Profile.Backup.ReadText(Assert.Single(Profile.Backup.List()))!));
    }

    [Fact]
    public void The_count_of_killed_levels_starts_again_each_day()
    {
        using var game = TestGame.AtLevel(12).WaitForRecord();
        SessionManager.Instance.ForceKillFromPlayScreen = 3;

        game.Restart(away: TimeSpan.FromHours(1));
        // The count must outlive an ordinary restart first; otherwise the 0 after a day away would
        // prove nothing.
        Assert.Equal(3, SessionManager.Instance.ForceKillFromPlayScreen);

        game.Restart(away: TimeSpan.FromDays(1));
        Assert.Equal(0, SessionManager.Instance.ForceKillFromPlayScreen);
    }
}
