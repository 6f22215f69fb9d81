/*
 * Checks the box that follows a hard or super hard win: its contents are stored under a saved key
 * first, shown and opened next, and paid exactly once. The first tests drive the box directly with
 * SetUpRewards and then ShowThen, in that order, on a table made by AtTable. The last one plays a
 * real win and ends the game at different clicks, then restarts and compares the balance with what
 * the stored record promised.
 */
namespace Vexmoor.Game.Tests;

public class RewardBoxTests
{
    private static LevelCompleteRewards Box => LevelCompleteRewards.Instance;

    [Theory]
    [InlineData(LevelEaseMode.Hard, 1)]
    [InlineData(LevelEaseMode.SuperHard, 2)]
    public void The_box_pays_what_it_stored_once_however_often_it_is_clicked(LevelEaseMode label, int seed)
    {
        using var game = AtTable(label, seed);
        // The win is declared by hand, because this test never clears the table.
        game.Hud._IsGameCompleted = true;
        var wentOn = 0;
        Box.SetUpRewards();
        // The stored record is the measure for everything below: its first entry holds the coins
        // and its second the power.
        var stored = RecordJson.Read<Rewards>(Prefs.GetString("LeveladRewards")).rewards;
        var (coins, power) = (stored[0].Amount, stored[1].RewardType);
        var (coinsBefore, powersBefore) = (game.Coins, game.CountOf(power));
        var shownBefore = Brelko_UIHandler.Instance.local_coins_on_start;

        Box.ShowThen(() => wentOn++);
        // A second request while the box is up must not run a second continuation, so wentOn has
        // to end at 1.
        Box.ShowThen(() => wentOn++);
        game.ClickWhenReady("Tap to open");
        // Back is pressed while the box opens. It must neither break the opening nor bring up the
        // leave panel, which is checked after the payout.
        game.PressBack();
        game.RunUntil(() => game.CanClick("Tap to continue"));
        Assert.True(game.IsShowing($"x {coins}"));
        game.DoubleClick("Tap to continue");
        game.Run(6);

        Assert.Contains(coins, (int[])[250, 300, 350, 400, 450, 500, 550, 600]);
        Assert.InRange(power, Powers.StickBooster, Powers.Undo);
        Assert.Equal((coinsBefore + coins, powersBefore + 1, 1), (game.Coins, game.CountOf(power), wentOn));
        Assert.Equal(shownBefore + coins, Brelko_UIHandler.Instance.local_coins_on_start);
        Assert.False(game.IsShowing("RewardBox") || Brelko_UIHandler.Instance._LeavePanel.Active);

        // A record left behind would be paid again at the next start, so the amounts are compared
        // once more after a restart and the key must be gone.
        game.Kill();
        game.Restart();
        game.WaitForRecord();
        Assert.Equal((coinsBefore + coins, powersBefore + 1), (game.Coins, game.CountOf(power)));
        Assert.False(Prefs.HasKey("LeveladRewards"));
    }

    [Theory]
    [InlineData(LevelEaseMode.Easy)]
    [InlineData(LevelEaseMode.BonusLevel)]
    public void Other_wins_go_on_at_once_with_no_box(LevelEaseMode label)
    {
        using var game = AtTable(label);
        var wentOn = false;

        Box.SetUpRewards();
        Box.ShowThen(() => wentOn = true);

        // No frame has run since ShowThen, so the continuation must be called within that call.
        Assert.True(wentOn);
        Assert.False(game.IsShowing("RewardBox") || Prefs.HasKey("LeveladRewards"));
    }

    /// <param name="clicks">What the player clicks after the win. The window is then closed, or else the game is killed.</param>
    [Theory]
    [InlineData(true)]
    [InlineData(true, "Tap to open")]
    [InlineData(false, "Tap to open")]
    [InlineData(true, "Tap to open", "Tap to continue")]
    [InlineData(true, "Tap to open", "Tap to continue", "Collect")]
    [InlineData(true, "Skip", "Tap to open", "Tap to continue")]
    public void The_first_hard_win_pays_its_box_once_wherever_the_game_ends(bool isClosed, params string[] clicks)
    {
        using var game = TestGame.AtLevel(9).ClearTable();
        var before = game.Coins;
        // The balance is taken before this wait and the record after it, when it has been stored.
        // With 1000 coins, a score of 50 and a box of 300, the player is owed 1350.
        game.RunUntil(() => game.Hud.is_reward_added);
        var stored = RecordJson.Read<Rewards>(Prefs.GetString("LeveladRewards")).rewards;
        var power = stored[1].RewardType;
        var owed = (before + game.Score + stored[0].Amount, game.CountOf(power) + 1);

        foreach (var button in clicks) game.ClickWhenReady(button);
        // The row that starts with Skip gets 6 seconds, enough to arrive on the dashboard without
        // a click on Collect. The other rows are cut off 0.3 seconds after their last click.
        game.Run(clicks is ["Skip", ..] ? 6 : 0.3);
        if (clicks is ["Skip", ..]) Assert.Equal(GameScenes.Dashboard, game.Scene);
        if (!isClosed) game.Kill();
        game.Restart();
        game.ClickWhenReady("Play Now");
        // The extra second gives a wrong second payment time to show.
        game.ReachMainScreen().Run(1);

        Assert.Equal(owed, (game.Coins, game.CountOf(power)));
        Assert.False(Prefs.HasKey("LeveladRewards"));
    }

    private static TestGame AtTable(LevelEaseMode label, int seed = 1)
    {
        var layout = TestGame.Layout(Vector2.Zero, new Vector2(2, 0));
        layout.LevelEaseMode = label;
        return TestGame.AtTable(layout, seed: seed);
    }
}
