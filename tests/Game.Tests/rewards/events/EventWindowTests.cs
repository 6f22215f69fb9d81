namespace Vexmoor.Game.Tests;

public sealed class EventWindowTests
{
    [Fact]
    public void The_road_ticks_the_steps_done_lights_the_current_one_and_locks_the_rest()
    {
        using var game = TestGame.InEvent(ProgressBarEvents.CoinEvents, step: 2).PassArrival();
        game.Sounds.Clear();
        game.Click("EventBar");
        game.WaitForPopup();
        Assert.Single(game.Sounds.Heard, sound => Path.GetFileName(sound) == InterfaceSound.Button);

        var cells = ProgressBarDataHandle.Instance.EventModules;
        Assert.Equal(9, cells.Count);
        Assert.Equal([true, true, false, false, false], cells.Take(5).Select(cell => cell.IsDone));
        Assert.Equal([false, false, true, false, false], cells.Take(5).Select(cell => cell.IsGlowing));
        Assert.Equal([false, false, false, true, true], cells.Take(5).Select(cell => cell.IsLocked));
        Assert.Equal(("x1", " "), (cells[3].RewardText, cells[2].RewardText));
        Assert.True(game.IsShowing("Steps"));
    }

    [Fact]
    public void A_chest_steps_cell_lists_its_rewards_until_the_next_tap()
    {
        using var game = TestGame.InEvent(ProgressBarEvents.CoinEvents, step: 2).PassArrival();
        game.Click("EventBar");
        game.WaitForPopup().Click("Step 3");
        game.RunFrames(2);

        Assert.True(game.IsShowing("Chest contents"));
        Assert.True(game.IsShowing("x100") && game.IsShowing("x1") && game.IsShowing("30m"));

        game.Click("Step 3");
        game.RunFrames(2);
        Assert.False(game.IsShowing("Chest contents"));

        // The tap that closed it is not heard; the next one on that cell starts over, and the one after opens it.
        game.Run(0.1);
        game.Click("Step 3");
        game.RunFrames(2);
        Assert.False(game.IsShowing("Chest contents"));

        game.Click("Step 3");
        game.RunFrames(2);
        Assert.True(game.IsShowing("Chest contents"));
    }

    [Fact]
    public void Before_any_step_the_window_opens_on_the_info_page_and_the_info_button_pages_back_and_forth()
    {
        using var game = TestGame.InEvent(ProgressBarEvents.ComboEvents).PassArrival();
        game.Click("EventBar");
        game.WaitForPopup();
        Assert.Equal((true, false), (game.IsShowing("Combo Carnival page"), game.IsShowing("Steps")));

        game.Click("Info");
        Assert.Equal((true, false), (game.IsShowing("Combo Carnival page"), game.IsShowing("Steps")));

        game.Click("Info");
        Assert.Equal((false, true), (game.IsShowing("Combo Carnival page"), game.IsShowing("Step 1")));

        game.Click("Play");
        game.Run(1);
        Assert.Null(game.TopPopup);
        Assert.Equal(1, game.EventCount("On_Progression_Event_Play_Clicked"));
    }
}
