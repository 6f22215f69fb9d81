/*
 * Follows a new player from the first win to level two, and checks that the single star earned
 * ends up as a single placed prop. The route is walked by hand once, and by a Wayfinder where the
 * game is closed midway. Other cases cover the remote switch and the idle hand of the main screen.
 */
namespace Vexmoor.Game.Tests;

public sealed class OnboardingTests
{
    [Fact]
    public void The_first_win_leads_through_the_card_the_first_prop_and_the_story_to_level_two()
    {
        using var game = new TestGame().ReachTable().WinLevel().CollectWin();
        Assert.Equal(1, game.Stars);

        // At each step one control alone may be clickable, and the back key must not open a way
        // round it. Assert.Single both checks this and hands over the control to click.
        foreach (var only in new[] { "Play", "DoIt", "Continue", "Level button" })
        {
            game.RunUntil(() => game.CanClick(only));
            game.Run(1);
            game.PressBack();
            game.Click(Assert.Single(game.Clickables()));
        }

        game.WaitForPopup().Click("Play");
        game.WaitForScene(GameScenes.Level).ReachTable();
        Assert.Equal((2, 0, 1), (game.Level, game.Stars, game.PlacedProps));
        Assert.True(game.Record.constant_data.IsDashboardTutorialCompleted);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(5.5)]
    [InlineData(7)]
    [InlineData(10)]
    [InlineData(12)]
    public void Closing_the_window_on_the_way_still_ends_with_one_prop_for_the_one_star(double seconds)
    {
        using var game = FirstVisit().PassStartScreen();
        // Closing times count from the passed start screen, and the same Wayfinder goes on after
        // the restart from wherever the save has left the player.
        var (way, closingTime) = (new Wayfinder(game), Time.RealNow + seconds);

        way.GoOnUntil(() => Time.RealNow >= closingTime);
        game.Restart();
        way.ReachCue();

        Assert.Equal((2, 0, 1), (game.Level, game.Stars, game.PlacedProps));
    }

    [Fact]
    public void Switched_off_remotely_it_counts_as_done()
    {
        using var game = FirstVisit().WaitForRecord();
        game.RunUntil(() => VexmoorLoadingHandle.Instance.isGameLoadingDone);
        GameConfig.Instance.default_data.constant_data.Is_palace_build_tutorial_on = false;

        game.StartLevel();

        Assert.True(Prefs.IsSet(Playerprefs.DashboardTutorialComplete));
        // The star is still there, so no prop was bought on the way.
        Assert.Equal(1, game.Stars);
    }

    [Fact]
    public void The_hand_comes_after_five_idle_seconds_and_goes_with_a_click_or_a_popup()
    {
        using var game = TestGame.AtLevel(12).PassArrival();
        game.RunUntil(() => game.IsShowing("Idle hand"), timeout: 6);

        game.ClickAt(Vector2.Zero);
        // The click starts the idle count again: nothing at 4.9 seconds, and the hand by 6.1 at
        // the latest.
        game.Run(4.9);
        Assert.False(game.IsShowing("Idle hand"));
        game.RunUntil(() => game.IsShowing("Idle hand"), timeout: 1.2);

        game.PressBack();
        // Seven seconds exceed the idle time, so it is the popup that keeps the hand away.
        game.Run(7);
        Assert.False(game.IsShowing("Idle hand"));
    }

    private static TestGame FirstVisit() => TestGame.AtLevel(2, stars: 1, withLessons: true);
}
