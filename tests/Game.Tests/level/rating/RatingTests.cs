/*
 * Checks how play is measured and how that changes the levels: the rating formula, the mode it
 * suggests, the session log, the easing after losses and the stored statistics. The first two are
 * pure calculations and need no game. The others open a TestGame, because they read and write
 * Prefs or the JSON log, and they set up the saved values before the level is entered.
 */
namespace Vexmoor.Game.Tests;

public class RatingTests
{
    /// <summary>
    /// A loss at 0 stays at 0 and a hard win from 9.9 stops at 10, so the rating is kept within 0
    /// to 10. Powers weigh against a win: an easy one with 12 of them lowers 5 to 4.75.
    /// </summary>
    [Theory]
    [InlineData(5, 0.5f, session_level_mode.Hard, 0, true, 7.5f)]
    [InlineData(6, 1, session_level_mode.Easy, 0, false, 1)]
    [InlineData(5, 1, session_level_mode.Hard, 0, false, 3.75f)]
    [InlineData(5, 1, session_level_mode.Medium, 2, true, 7.25f)]
    [InlineData(5, 1, session_level_mode.Easy, 12, true, 4.75f)]
    [InlineData(0, 1, session_level_mode.Easy, 0, false, 0)]
    [InlineData(9.9f, 1, session_level_mode.Hard, 0, true, 10)]
    public void The_rating_moves_by_class_result_shots_and_powers(
        float before, float ratio, session_level_mode level, int powers, bool isWon, float after) =>
        Assert.Equal(after, SkillRating.After(before, ratio, level, powers, isWon), 4);

    /// <summary>
    /// The index counts from zero, so 9 is the tenth level and gives 0 even with the top rating of
    /// 10. From index 10 the rating decides: 3 gives 2 and 8.5 gives 6.
    /// </summary>
    [Theory]
    [InlineData(9, 10, 0)]
    [InlineData(10, 1.49f, 0)]
    [InlineData(10, 3, 2)]
    [InlineData(10, 8.5f, 6)]
    public void The_suggested_mode_follows_the_rating_from_the_eleventh_level(int index, float rating, int mode) =>
        Assert.Equal(mode, SkillRating.SuggestedMode(rating, index));

    [Fact]
    public void The_session_log_has_one_entry_a_level_and_starts_afresh_with_a_session()
    {
        using var game = TestGame.AtLevel(12).WaitForRecord();

        End(12, isWon: false);
        End(12, isWon: false);
        End(12, isWon: true);
        End(13, isWon: false);
        // Three results on level 12 share one entry with a retry count of 1: the first loss opens
        // it, and the win adds no retry. The single loss on level 13 counts 0.
        Assert.Equal([(12, 1), (13, 0)], Logged(0));

        // The session number is part of the log's name, so the next result goes to a new log that
        // must not contain levels 12 and 13.
        SessionManager.Instance.Session = 1;
        End(14, isWon: true);
        Assert.Equal([(14, 0)], Logged(1));
        Assert.Equal(1.25f, game.Record.current_data.current_session_data.session_ratings);

        static void End(int level, bool isWon) =>
            PlayerAnalytics.Instance.UpdateRatingAndSessionDetails(level, 1, session_level_mode.Easy, 0, isWon);

        // Reads the log back from its JSON file, so the test checks what was really written.
        static IEnumerable<(int, int)> Logged(int session) => FileHandler
            .ReadFromJSON<session_data>($"{session}_session", "PlayerAnalytics")!
            .playedLevelsInCurrentSession.Select(level => (level.level_index, level.level_retries_counts));
    }

    /// <summary>
    /// Two losses leave the layout's hard mode as it is, and the third turns it easy. Both the mode
    /// and its label must change.
    /// </summary>
    [Theory]
    [InlineData(2, EaseMode.HardHard, LevelEaseMode.Hard)]
    [InlineData(3, EaseMode.EasyEasy, LevelEaseMode.Easy)]
    public void A_level_is_eased_after_enough_losses(int losses, EaseMode mode, LevelEaseMode label)
    {
        var layout = TestGame.Layout(Vector2.Zero, new Vector2(2, 0));
        (layout.level_difficulty_mode, layout.LevelEaseMode) = (EaseMode.HardHard, LevelEaseMode.Hard);
        using var game = TestGame.AtLevel(16).WithLayout(16, layout)
            .WithSave(_ => Prefs.SetInt("CurrentLevelRetriesCounts", losses));

        game.EnterLevel();

        var level = Brelko_LevelHandler.Instance;
        Assert.Equal((mode, label), (level.CurrentEaseMode, level._CurrentLevelData.LevelEaseMode));
    }

    [Fact]
    public void The_eleventh_level_drops_the_oldest_statistics()
    {
        // Fills all ten places with 20 to 29, so the next entry has to push one out.
        using var game = TestGame.AtLevel(TestGame.PlainLevel).WithSave(_ =>
        {
            Prefs.SetInt("DataStored", 10);
            for (var i = 0; i < 10; i++) Prefs.SetInt("totalmovesCounter" + i, 20 + i);
        }).ReachTable();

        Brelko_GameHandler.Instance.MoveCounter();
        Brelko_GameHandler.Instance.AddData();

        Assert.Equal(10, Prefs.GetInt("DataStored"));
        // Everything moves down one place: 20 is gone, 21 is now first, and the new entry with its
        // single move is last.
        Assert.Equal((21, 1), (Prefs.GetInt("totalmovesCounter0"), Prefs.GetInt("totalmovesCounter9")));
    }
}
