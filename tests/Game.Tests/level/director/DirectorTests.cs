/*
 * Covers the decisions that bend a level as it is played: the estimated chance of winning, the
 * items put on pockets, the release of hidden balls and the moving light. `WinningChance`,
 * `Outlook` and `ThirdToRelease` are tested as plain calculations. The other tests play real turns
 * or call `CreateReports`, then look at the balls and pockets that result.
 */
using static Vexmoor.Game.PocketRole;

namespace Vexmoor.Game.Tests;

public sealed class DirectorTests
{
    [Theory]
    [InlineData(5, 6, new[] { 1, 0.85f, 0.7f, 0.6f }, 75.9f)]
    [InlineData(2, 1, new[] { 0.5f, 0.25f }, 9.625f)]
    [InlineData(3, 3, new[] { 0.7f, 0.7f, 0.7f }, 56)]
    [InlineData(5, 2, new[] { 1f, 1f }, 80 * 2 / 3f)]
    public void The_chance_weighs_ease_against_shots(int hopelessBallsBefore, int shots, float[] eases, float expected)
    {
        var chance = new WinningChance();
        // The same object is asked twice. This first call passes an array of zero eases, one for
        // each hopeless ball, and drops the answer; the second call is the one compared.
        chance.Estimate(new float[hopelessBallsBefore], shots);

        Assert.Equal(expected, chance.Estimate(eases, shots), tolerance: 0.01f);
    }

    /// <summary>
    /// The draw is handed over as a function that returns a fixed number, so a choice that would
    /// vary in play comes out the same each time.
    /// </summary>
    [Theory]
    [InlineData(EaseMode.EasyEasy, 90, true, 0, Easiest, true, Hardest)]
    [InlineData(EaseMode.EasyHard, 70, true, 0, Other, false, Hardest)]
    [InlineData(EaseMode.MediumEasy, 84, false, 7, Easiest, false, Other)]
    [InlineData(EaseMode.MediumHard, 84, true, 5, Other, false, Hardest)]
    [InlineData(EaseMode.HardEasy, 30, true, 9, Easiest, false, Other)]
    [InlineData(EaseMode.HardEasy, 31, true, 5, Other, true, Hardest)]
    [InlineData(EaseMode.HardHard, 20, false, 9, Easiest, false, Hardest)]
    [InlineData(EaseMode.HardHard, 19, true, 9, Easiest, false, Other)]
    public void Items_follow_the_mode_the_chance_and_the_nearness_of_the_end(
        EaseMode mode, float chance, bool isClose, int draw, PocketRole first, bool isPositive, PocketRole second) =>
        Assert.Equal(new ItemPlan(first, isPositive, second), new Outlook(mode, chance, isClose, () => draw).Items());

    [Theory]
    [InlineData(9, "")]
    [InlineData(11, "+1 Shot")]
    [InlineData(12, "-1 Shot")]
    [InlineData(15, "Pocket Block")]
    [InlineData(16, "1 Ball Remove")]
    public void Each_item_is_met_and_explained_in_its_own_level(int level, string expected)
    {
        string[] tips = ["+1 Shot", "-1 Shot", "Pocket Block", "1 Ball Remove"];
        using var game = TestGame.AtLevel(level).ReachTable();
        // Cleared after the table is reached, so the tips found at the end were set during this
        // play and not before it.
        Array.ForEach(tips, Prefs.Delete);

        Assert.True(new Bot(game).PlayLevel().IsWon);

        // Joining the tips that are set makes an extra one fail as surely as a missing one. On
        // level 9 the result must be empty.
        Assert.Equal(expected, string.Concat(tips.Where(Prefs.IsSet)));
    }

    /// <summary>
    /// The method returns a range, used here to slice the string. Of seven hidden balls a third is
    /// two: the medium mode gets the first two and the hard mode the last two. Two balls are too
    /// few to split, so both stay open to choice.
    /// </summary>
    [Theory]
    [InlineData(EaseMode.EasyEasy, "abc", "b")]
    [InlineData(EaseMode.MediumEasy, "abcdefg", "ab")]
    [InlineData(EaseMode.HardHard, "abcdefg", "fg")]
    [InlineData(EaseMode.HardHard, "ab", "ab")]
    public void The_mode_picks_the_third_from_which_a_ball_is_released(EaseMode mode, string hidden, string expected) =>
        Assert.Equal(expected, hidden[Brelko_Analysis.ThirdToRelease(mode, hidden.Length)]);

    /// <summary>
    /// One of the three balls shows at first. One shot spent brings a second, and three or nine
    /// spent show all three, since there are no more. In the last row shots are gained, so none is
    /// due, but the bare table still gets one.
    /// </summary>
    [Theory]
    [InlineData(-3, false, 3)]
    [InlineData(-9, false, 3)]
    [InlineData(-1, false, 2)]
    [InlineData(3, true, 1)]
    public void One_ball_comes_for_each_shot_spent_and_the_table_is_never_left_bare(int change, bool isBare, int expectedShown)
    {
        var layout = TestGame.EasyCornerPot();
        (layout.IsOneBallGame, layout._BallsID) = (true, layout._BallsID[..3]);
        using var game = TestGame.AtTable(layout, level: 201);
        if (isBare) game.Balls.Single(ball => ball.Node.Active).HitRemove();
        // Makes the present count the starting point, so the director sees just the shots changed
        // on the next line.
        Brelko_UIHandler.Instance._last_saved_move_count = game.ShotsLeft;
        Brelko_UIHandler.Instance.UpdateMove(change);

        Brelko_Analysis.Instance.CreateReports();

        Assert.Equal(expectedShown, game.Balls.Count(ball => ball.Node.Active));
    }

    [Theory]
    [InlineData(EaseMode.EasyEasy)]
    [InlineData(EaseMode.HardHard)]
    public void The_light_moves_on_each_turn_and_never_goes_out(EaseMode mode)
    {
        var layout = TestGame.EasyCornerPot();
        (layout.IsHightlightPocketGame, layout.level_difficulty_mode) = (true, mode);
        using var game = TestGame.AtTable(layout, level: 251);
        var lit = new List<Brelko_Pots>();

        for (var turn = 0; turn < 6; turn++)
        {
            game.PassLessons().WaitForCue().AimAlong(270).Shoot(0.05f).WaitForTurnEnd().Run(0.1);
            // `Assert.Single` fails if no pocket is lit as well as if two are, which covers the
            // light never going out.
            lit.Add(Assert.Single(game.Pockets, pocket => pocket.PocketHighlightGlow!.Active));
            Assert.False(lit[^1].IsPocketBlock);
        }

        // Pairs each turn with the next, five pairs from six turns. The light may come back to a
        // pocket later, but not on the very next turn.
        Assert.All(lit.Zip(lit.Skip(1)), pair => Assert.NotSame(pair.First, pair.Second));
    }
}
