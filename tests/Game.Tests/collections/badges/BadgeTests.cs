/*
 * Checks achievement ladders from counting to collecting, by playing a whole game through TestGame
 * and comparing the saved record, the text on screen and the events sent. WithLadder takes the
 * type, the progress so far and then the target of each badge. Targets add up along the ladder:
 * 10, 20 and 30 are reached at 10, 30 and 60. Each test builds its own game and disposes of it at
 * the end.
 */
namespace Vexmoor.Game.Tests;

public sealed class BadgeTests
{
    /// <summary>
    /// The name that WithLadder's ladder carries, used to find its badge on screen.
    /// </summary>
    private const string Ladder = "Ladder";

    [Fact]
    public void A_ladder_of_10_20_and_30_potted_to_35_offers_two_badges_and_then_shows_35_of_60()
    {
        // 29 earns the first badge; the six pots at the table carry the counter past the second.
        using var game = TestGame.AtLevel(12)
            .WithLadder(AchievementType.BallPot, 29, 10, 20, 30)
            .WithLayout(12, TestGame.Sitters(6))
            .PassArrival();
        // 29 is past 10 but one short of 10 + 20, so the second badge must still be open before
        // the level is played.
        Assert.Equal([true, false, false], game.Achievement(AchievementType.BallPot).bdges.Select(badge => badge.isAchieved));

        game.StartLevel().PassLessons().WinLevel().CollectWin().PassArrival().ShowProfile("Badges");
        var ladder = game.Achievement(AchievementType.BallPot);
        Assert.Equal(35, ladder.progressScore);
        Assert.Equal(
            [true, true, false],
            ladder.bdges.Select(badge => badge.isAchieved));
        // What is left after the reached targets: 35 - (10 + 20) = 5.
        Assert.Equal(5, ladder.temProgressScore);
        // The cell shows the lowest uncollected badge against its running total, so it reads 10 /
        // 10 although the counter stands at 35. Each collection moves it on by one badge.
        Assert.True(game.IsShowing("10 / 10"));

        game.CollectBadge(Ladder);
        Assert.True(game.IsShowing("30 / 30"));
        game.CollectBadge(Ladder);
        Assert.True(game.IsShowing("35 / 60"));

        // The third is not reached, so its badge takes no tap.
        game.Click($"{Ladder} badge");
        game.RunFrames(5);
        Assert.False(game.Achievements.isAnimationRunning);
        Assert.Equal(
            [BadgeType.BronzeLevel1, BadgeType.SilverLevel1],
            game.Record.user_achievements.collectedBdges.Select(badge => badge.badgeType));
        // Each of the two badges is reported once when achieved and once when collected, and the
        // tap on the third adds nothing.
        Assert.Equal((2, 2), (game.EventCount("On_Ball_Predator_Badge_Achieved"), game.EventCount("On_Ball_Predator_Badge_Collected")));
    }

    /// <summary>
    /// A progress of 15 equals 5 + 10, so both badges are ready at the start and two collections
    /// use up the ladder.
    /// </summary>
    [Fact]
    public void After_the_last_badge_the_cell_keeps_it_with_the_full_target_and_shows_complete()
    {
        using var game = TestGame.AtLevel(12).WithLadder(AchievementType.Combo, 15, 5, 10).OpenProfile("Badges");
        game.CollectBadge(Ladder).CollectBadge(Ladder);
        Assert.True(game.IsShowing("15 / 15"));
        Assert.True(game.IsShowing("Complete!"));
        Assert.True(game.Record.user_achievements.userAchievementList[0].bdges.All(badge => badge.isCollected));
    }

    [Fact]
    public void The_fly_in_ends_with_a_punch_of_the_profile_window_and_leaves_the_main_screen_picture_still()
    {
        using var game = TestGame.AtLevel(12).WithLadder(AchievementType.BallPot, 10, 10, 20).OpenProfile("Badges");
        var (board, portrait) = (game.ProfileManager.ProfileScreen.Board, game.ProfileManager.DashboardProfileImage);

        game.Click($"{Ladder} badge");
        var portraitStill = true;
        game.RunUntil(() =>
        {
            // Sampled inside the condition, so that a scale that changes and returns before the
            // punch still fails the test. The &= keeps the first false.
            portraitStill &= portrait.Scale == Vector2.One;
            return board.Scale != Vector2.One;
        }, timeout: 5);
        game.RunUntil(() => !game.Achievements.isAnimationRunning);
        Assert.True(portraitStill && portrait.Scale == Vector2.One);
    }

    [Fact]
    public void A_badge_is_collected_once_however_fast_it_is_tapped_and_only_while_the_profile_is_open()
    {
        using var game = TestGame.AtLevel(12).WithLadder(AchievementType.BallPot, 10, 10, 20).OpenProfile("Badges");
        var cell = game.Achievements.achievementCell[0];

        game.Click($"{Ladder} badge");
        game.Run(0.2);
        // Only 0.2 seconds in, the collection is still running, and the second tap must be refused
        // with an exception.
        Assert.Throws<InvalidOperationException>(() => game.Click($"{Ladder} badge"));
        game.RunUntil(() => !game.Achievements.isAnimationRunning);
        Assert.Single(game.Record.user_achievements.collectedBdges);

        game.Click("Close");
        game.Run(1);
        // Calls the cell directly, with no click, so the closed profile is tested without
        // depending on what can be tapped.
        cell.CollectBadge();
        Assert.Single(game.Record.user_achievements.collectedBdges);
    }

    /// <summary>
    /// Hiding the cell stops its routine before the last steps. The running flag must fall all the
    /// same, the profile must close, and input must be on again afterwards.
    /// </summary>
    [Fact]
    public void A_collection_cut_short_by_another_tab_leaves_the_profile_free_to_close()
    {
        using var game = TestGame.AtLevel(12).WithLadder(AchievementType.BallPot, 10, 10, 20).OpenProfile("Badges");
        game.Click($"{Ladder} badge");
        game.Run(3.3);

        // Once the badge has flown in, whatever else opens the gate lets a tab hide the cell, and the cell's routine ends with it.
        InputController.Instance.EnableInput();
        game.Click("Info");
        game.Run(5);

        Assert.False(game.Achievements.isAnimationRunning);
        game.Click("Close");
        game.RunUntil(() => game.TopPopup is null);
        Assert.True(InputController.canInput);
    }

    /// <summary>
    /// The progress of 30 covers 10 + 20, so both badges can be collected and then chosen from.
    /// </summary>
    [Fact]
    public void A_chosen_badge_shows_on_the_profile_and_the_main_screen_and_stays_chosen_after_a_restart()
    {
        using var game = TestGame.AtLevel(12).WithLadder(AchievementType.Level, 30, 10, 20).OpenProfile("Badges");
        game.CollectBadge(Ladder).CollectBadge(Ladder).Click("Info");
        Assert.False(game.IsShowing("Win badges to show them here"));
        game.Click("Collected badge 1");
        Assert.True(game.ProfileManager.ProfileBadge.Active);
        // The label on screen counts from 1 and the stored number from 0, so "Collected badge 1"
        // is stored as 0.
        Assert.Equal(0, game.Record.user_achievements.SelectedBadgeNUmber);
        Assert.Equal(1, game.EventCount("On_Level_Hunter_Badge_Used"));
        Assert.True(game.IsBadgeOnMainScreen);

        game.Click("Close");
        game.Run(1);
        game.Restart();
        game.EnterMainScreen();
        Assert.Equal(0, game.Record.user_achievements.SelectedBadgeNUmber);
        Assert.True(game.IsBadgeOnMainScreen);
        // Still 1 after the restart: restoring the stored choice must not be reported as another
        // use.
        Assert.Equal(1, game.EventCount("On_Level_Hunter_Badge_Used"));
    }

    [Fact]
    public void A_new_record_takes_the_table_and_starts_the_level_counter_at_the_level_reached()
    {
        // An empty record replaces the saved one, so everything asserted below was filled in on
        // the way to the main screen.
        using var game = TestGame.AtLevel(12).WithSave(save => save.user_achievements = new UserAchievements());
        game.EnterMainScreen();

        var record = game.Record.user_achievements;
        var table = GameConfig.Instance.default_data.user_achievement.userAchievementList;
        Assert.True(record.isAchievementsSet);
        Assert.Equal(table.Select(entry => entry.achievementType), record.userAchievementList.Select(entry => entry.achievementType));
        // At level 12 the level counter starts at 12 - 1 = 11, while the other two start at 0.
        Assert.Equal([0, 0, 11], record.userAchievementList.Select(entry => entry.progressScore));
        Assert.Equal(UserAchievements.NoBadge, record.SelectedBadgeNUmber);
    }

    /// <summary>
    /// The stored ladder has targets 10 and 20 with a progress of 12. The table differs in its name
    /// and first target, which must both be ignored, and adds a target of 40, which must be taken.
    /// </summary>
    [Fact]
    public void A_rung_that_the_table_gains_joins_the_stored_ladder_unreached_and_nothing_stored_changes()
    {
        using var game = TestGame.AtLevel(12).WithLadder(AchievementType.BallPot, 12, 10, 20);
        var table = new UserAchievement
        {
            userAchievementList =
            [
                new()
                {
                    name = "Renamed",
                    achievementType = AchievementType.BallPot,
                    bdges = [new() { badgeType = 0, targetScore = 99 }, new() { badgeType = 3, targetScore = 20 }, new() { badgeType = 6, targetScore = 40 }],
                },
            ],
        };
        // Has to be set before the main screen is entered, since the merged ladder is read right
        // after that.
        game.UseServer().Config["user_achievement"] = RecordJson.Write(table);
        game.EnterMainScreen();

        var ladder = game.Achievement(AchievementType.BallPot);
        Assert.Equal(Ladder, ladder.name);
        Assert.Equal([10, 20, 40], ladder.bdges.Select(badge => badge.targetScore));
        // The totals are now 10, 30 and 70, so a progress of 12 still reaches only the first.
        Assert.Equal([true, false, false], ladder.bdges.Select(badge => badge.isAchieved));
        Assert.False(ladder.bdges[2].isCollected);
    }

    [Fact]
    public void A_pot_raises_the_counter_short_of_the_ladders_end_and_its_undo_takes_back_only_what_it_raised()
    {
        // The first case counts normally, from 0 to 1 and back. In the second, 30 is already the
        // end of the ladder (10 + 20), so the pot adds nothing and an undo that always took one
        // off would wrongly leave 29.
        foreach (var (progress, afterPot) in ((int, int)[])[(0, 1), (30, 30)])
        {
            using var game = TestGame.AtLevel(TestGame.LevelWithPowers)
                .WithLadder(AchievementType.BallPot, progress, 10, 20)
                .WithLayout(TestGame.LevelWithPowers, TestGame.Sitters(3))
                .ReachTable()
                .PassLessons()
                .WaitForCue();

            game.PlayShots(1);
            Assert.Equal(afterPot, game.Achievement(AchievementType.BallPot).progressScore);
            game.UseUndo();
            Assert.Equal(progress, game.Achievement(AchievementType.BallPot).progressScore);
        }
    }

    [Fact]
    public void Winning_a_level_counts_one_level()
    {
        using var game = TestGame.AtLevel(TestGame.PlainLevel).WithLadder(AchievementType.Level, 4, 10, 20).PassArrival();
        game.StartLevel().WinLevel();

        Assert.Equal(5, game.Achievement(AchievementType.Level).progressScore);
    }
}
