/*
 * Checks the bonus screen after a won level: what it pays, how it can be left and that the reward
 * arrives once. Win clears a table of easy balls, sets the number of shots left and returns with
 * the screen just showing. The tests then let time pass, skip or restart, and compare the score
 * and totals.
 */
namespace Vexmoor.Game.Tests;

public sealed class BonusTests
{
    private const string BonusScreen = "Bonus screen";
    private const string ClearanceEvent = "On_combos_streak_made_at_level_end";

    /// <summary>
    /// WindowClosed restarts the game 0.7 seconds into the screen, so the reward has to survive
    /// without the screen finishing.
    /// </summary>
    public enum Ending
    {
        Watched,
        Skipped,
        WindowClosed,
    }

    [Theory]
    [InlineData(Ending.Watched, 5)]
    [InlineData(Ending.Skipped, 5)]
    [InlineData(Ending.Skipped, 14)]
    [InlineData(Ending.WindowClosed, 5)]
    public void A_combo_of_6_and_4_shots_left_add_50_coins_and_the_win_is_granted_once(Ending ending, int level)
    {
        using var game = Win(balls: 6, shotsLeft: 4, level, out var before);
        // Six pots at 10 make 60. The bonus is 5 for each of the 6 in the combo and 5 for each of
        // the 4 shots, 30 + 20 = 50.
        Assert.Equal(6 * 10 + 50, game.Score);
        game.Run(0.7);

        if (ending == Ending.Skipped) game.DoubleClick("Skip");
        if (ending != Ending.WindowClosed) game.Run(8);
        Assert.Equal($"Level_{level}:6", Assert.Single(game.AnalyticsEvents, sent => sent.Name == ClearanceEvent).Value);
        game.Restart();

        Assert.Equal((before.Coins + 110, before.Stars + 1, level + 1), (game.Coins, game.Stars, game.Level));
    }

    /// <summary>
    /// A single pot is no combo and pays none. In the last case 20 for pots, 10 for the combo and
    /// 58 * 5 = 290 for shots make 320.
    /// </summary>
    [Theory]
    [InlineData(1, 4, 30, false, true)]
    [InlineData(2, 0, 30, true, false)]
    [InlineData(1, 0, 10, false, false)]
    [InlineData(2, 58, 320, true, true)]
    public void The_screen_shows_the_items_that_pay_and_counts_up_to_the_score(
        int balls, int shots, int score, bool hasCombo, bool hasShots)
    {
        using var game = Win(balls, shots, TestGame.PlainLevel, out _);

        game.Run(2.8);

        Assert.Equal((hasCombo, hasShots), (game.IsShowing("Combo bonus"), game.IsShowing("Shots Left bonus")));
        Assert.Equal((score, $"{score}"), (game.Score, game.TextOf("Level coins")));
        game.RunUntil(() => !game.IsShowing(BonusScreen), timeout: 1);
    }

    /// <summary>
    /// At 13 the skip leads straight to the dashboard; at 14 the game is still in the level scene
    /// afterwards.
    /// </summary>
    [Theory]
    [InlineData(13, GameScenes.Dashboard)]
    [InlineData(14, GameScenes.Level)]
    public void A_skip_passes_over_the_win_screen_too_up_to_level_13(int level, string scene)
    {
        using var game = Win(balls: 1, shotsLeft: 2, level, out _);

        game.ClickWhenReady("Skip");
        game.Run(6);

        Assert.Equal(scene, game.Scene);
        Assert.False(game.IsShowing(BonusScreen));
    }

    private static TestGame Win(int balls, int shotsLeft, int level, out (int Coins, int Stars) before)
    {
        var game = TestGame.AtTable(TestGame.Sitters(balls), level);
        // Read before the win, as the caller compares the totals with these.
        before = (game.Coins, game.Stars);

        // How many shots the bot needs is its own affair.
        game.ClearTable().Hud._MoveCounter = shotsLeft;
        game.RunUntil(() => game.IsShowing(BonusScreen));
        return game;
    }
}
