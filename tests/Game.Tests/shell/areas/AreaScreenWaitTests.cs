namespace Vexmoor.Game.Tests;

public sealed class AreaScreenWaitTests
{
    /// <summary>
    /// Coming back to the window opens the input gate while the area screen waits for its cards, and the player may go
    /// on to another button before the cards are ready. The button's own handler stands in for the click, which would
    /// take longer than the cards do here.
    /// </summary>
    [Theory]
    [InlineData("Settings")]
    [InlineData("Level button")]
    public void A_popup_opened_while_the_area_screen_waits_for_its_cards_keeps_the_front(string button)
    {
        using var game = TestGame.AtLevel(8).InArea(3, placed: 2).PassStartScreen();
        game.ClickWhenReady("Areas");
        Assert.False(InputController.canInput);

        game.Runtime.MakeCurrent();
        game.Runtime.SetFocus(false);
        game.Runtime.SetFocus(true);
        Assert.True(InputController.canInput);
        if (button == "Settings") MainScreen.Instance.OnSettingButtonClick();
        else MainScreen.Instance.OnLevelButtonClick();
        game.Run(2);

        Assert.NotNull(game.TopPopup);
        Assert.NotEqual(PopupTags.AreaScreen, game.TopPopup);
        Assert.DoesNotContain(AreaManager.Instance.AreaScreen, StackManager.Instance.Stacks);
        Assert.True(InputController.canInput);

        StackManager.Back();
        game.Run(1);
        Assert.Null(game.TopPopup);
        Assert.True(game.CanClick("Shop"));
    }
}
