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
}
