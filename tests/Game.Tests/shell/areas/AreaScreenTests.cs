namespace Vexmoor.Game.Tests;

public sealed class AreaScreenTests
{
    [Fact]
    public void Opened_at_once_the_area_screen_shows_every_reached_card_whole_from_its_first_frame()
    {
        using var game = TestGame.AtLevel(8).InArea(3, placed: 2).PassStartScreen();
        game.ClickWhenReady("Areas");
        game.RunUntil(() => game.TopPopup == PopupTags.AreaScreen);

        var cards = AreaManager.Instance.Areas.Take(3).Select(card => card.View).ToList();
        var portraits = cards.Select(card => ((Sprite)card.Find("Portrait")!).Picture).ToList();
        var titles = cards.Select(card => ((Label)card.Find("Title")!).Text).ToList();
        Assert.All(portraits[..2], portrait => Assert.IsType<AreaPortrait>(portrait));
        Assert.IsNotType<AreaPortrait>(portraits[2]);
        Assert.NotNull(portraits[2]);
        Assert.All(titles, title => Assert.False(title is "" || title.StartsWith("Area ", StringComparison.Ordinal), title));
        Assert.Equal(2, game.Texts().Count(text => text == "Completed"));
        Assert.Contains(game.Texts(), text => text.StartsWith("2 / ", StringComparison.Ordinal));
    }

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
        Assert.Equal((false, null), (InputController.canInput, game.TopPopup));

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
