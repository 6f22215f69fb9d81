namespace Vexmoor.Game.Tests;

public sealed class AreaScreenTests
{
    [Fact]
    public void Opened_at_once_the_area_screen_shows_every_reached_card_whole_from_its_first_frame()
    {
        using var game = TestGame.AtLevel(8).InArea(3, placed: 2).PassStartScreen();
        game.ClickWhenReady("Areas");
        game.RunUntil(() => game.TopPopup == PopupTags.AreaScreen);

        var cards = AreaManager.Instance.Areas.Select(card => card.View).ToList();
        Assert.All(cards.Take(2), card => Assert.IsType<AreaPortrait>(card.Portrait));
        Assert.IsNotType<AreaPortrait>(cards[2].Portrait);
        Assert.All(cards.Take(3), card => Assert.False(card.Title is "" || card.Title.StartsWith("Area ", StringComparison.Ordinal)));
        Assert.Equal(2, game.Texts().Count(text => text == "Completed"));
        Assert.Contains(game.Texts(), text => text.StartsWith("2 / ", StringComparison.Ordinal));
    }
}
