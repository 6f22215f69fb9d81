/*
 * Plays short games through clicks and key presses and checks what the HUD then shows: the
 * counters, the pause panel and the side on which the controls stand. Tests about pausing start
 * from Paused, which waits for the cue before it clicks, because the pause panel opens only
 * between shots. Time.Scale and the Instance singletons are shared global state, so they are read
 * while the test's own TestGame is still open.
 */
namespace Vexmoor.Game.Tests;

public class HudTests
{
    [Fact]
    public void The_counters_follow_the_play()
    {
        using var game = TestGame.AtTable(TestGame.Layout(new(0, -0.75f), new(0, 1), new(3, -2))).WaitForCue();
        // The first point of the layout is the cue ball, so three points give two balls to pot.
        Assert.Equal(["Level 5", "20", "0 / 2"], Counters());

        new Bot(game).TakeShot();
        game.WaitForCue().Run(1);

        Assert.Equal(["Level 5", "19", "1 / 2"], Counters());
        Assert.Equal($"{Brelko_GameHandler.Instance.GameScore:00}", game.TextOf("Score"));

        // Reads the labels anew on every call, so the same helper serves before and after the
        // shot.
        string[] Counters() => [game.TextOf("Level number"), game.TextOf("Shots"), game.TextOf("Balls potted")];
    }

    [Fact]
    public void Time_stands_still_until_the_pause_panel_itself_is_closed()
    {
        using var game = Paused();
        Assert.Equal(0, Time.Scale);

        game.Click("Leave");
        // Back closes just the popup that Leave laid over the pause panel. The panel beneath still
        // holds the clock at 0, and closing that one restores the playing speed, which is 2 rather
        // than 1.
        game.WaitForPopup().PressBack();
        Assert.Equal(0, Time.Scale);

        game.Click("Keep playing");
        Assert.Equal(2, Time.Scale);
        Assert.Empty(StackManager.Instance.Stacks);
    }

    [Fact]
    public void Giving_up_from_the_pause_panel_costs_the_life_and_keeps_the_level()
    {
        using var game = Paused();

        game.Click("Leave");
        game.WaitForPopup().Click("Give up");
        game.ReachMainScreen();

        Assert.Equal((4, TestGame.PlainLevel, 1f), (game.Lives, game.Level, Time.Scale));
        Assert.Equal(1, game.EventCount("On_giveup_from_menu "));
    }

    [Fact]
    public void The_back_key_pauses_only_between_shots_and_first_puts_the_spin_selector_away()
    {
        using var game = TestGame.AtLevel(TestGame.PlainLevel).EnterLevel();
        game.PressKey(Key.Escape);
        Assert.False(game.IsShowing("PausePanel"));

        game.ReachTable().WaitForCue().Click(SpinView.ButtonName);
        game.Run(1);
        game.PressBack();
        // One press must put the selector away without also opening the pause panel, so both have
        // to be false.
        Assert.False(game.IsShowing("PausePanel") || game.Cue._isspinsaw);

        // The balls are still rolling here, so back must do nothing until the turn has ended.
        game.WaitForCue().Shoot(0.2f).PressBack();
        Assert.False(game.IsShowing("PausePanel"));

        game.WaitForTurnEnd().WaitForCue().PressBack();
        Assert.True(game.IsShowing("PausePanel"));
    }

    [Fact]
    public void Swapped_controls_still_shoot_and_are_remembered()
    {
        using var game = Paused();
        game.Click("Swap controls");
        game.PressBack();
        game.WaitForCue().Shoot(0.05f).Restart();

        // The swap has to survive the restart, so the positions are compared on the reloaded
        // table.
        game.ReachTable().WaitForCue();
        Assert.True(game.PointOf(PowerStickView.KnobName).X > game.PointOf(AimView.WheelName).X);

        game.PressBack();
        game.Click("Swap controls");
        Assert.True(game.PointOf(PowerStickView.KnobName).X < game.PointOf(AimView.WheelName).X);
    }

    private static TestGame Paused()
    {
        var game = TestGame.AtLevel(TestGame.PlainLevel).ReachTable().WaitForCue();
        game.Click("Pause");
        return game.WaitForPopup();
    }
}
