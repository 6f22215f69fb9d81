namespace Vexmoor.Game.Tests;

public sealed class AreaDownloadTests
{
    private const string Svg = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9"><rect width="9" height="9"/></svg>""";

    private static readonly string NextPath = LoopbackServer.PackagePath("area4");

    [Fact]
    public void The_next_area_waits_for_the_network_and_then_opens()
    {
        using var game = WaitingForArea4();

        game.Click("Try again");
        Assert.Equal(PopupTags.NoInternet, game.TopPopup);

        game.IsOnline = true;
        game.Click("Try again");
        game.RunUntil(() => game.Texts().Contains("Congratulations! New Area Unlocked"));
        game.PassArrival().Run(1);

        Assert.Equal((4, "area4"), (RecordFiles.Read()!.current_data.current_area_unlocked_index, AreaNames[^1]));
        Assert.Equal((1, 1), (game.UseServer().RequestsTo(NextPath).Count, game.EventCount("On_Area_Unlocked")));
        Assert.False(game.IsShowing("billiard-table"));
        game.BuyProp();
        Assert.True(game.IsShowing("statue"));
    }

    [Theory]
    [InlineData("failing")]
    [InlineData("stalling")]
    [InlineData("empty")]
    [InlineData("given up")]
    public void A_download_that_comes_to_nothing_frees_the_screen_and_can_be_tried_again(string fault)
    {
        using var game = WaitingForArea4();
        var server = game.UseServer();
        if (fault == "empty") server.PublishPackage("area4", ("other.json", "{}"));
        else server.SetConduct(NextPath, fault == "failing" ? Conduct.Failing : Conduct.Stalling);

        game.IsOnline = true;
        game.Click("Try again");
        if (fault == "given up") game.ClickWhenReady("Close");
        game.RunUntil(() => !AreaManager.Instance.IsDownloading, timeout: 91);
        game.Run(0.5);

        Assert.Equal(fault == "empty", game.Texts().Contains("Downloading Failed!"));
        Assert.Equal(fault is "failing" or "stalling", game.CanClick("Try again"));
        Assert.Equal(3, AreaNames.Count);

        Publish(game, 4);
        server.SetConduct(NextPath, Conduct.Prompt);
        game.PassArrival().Click("Areas");
        game.RunUntil(() => AreaManager.Instance.CurrentArea == 4);
    }

    [Fact]
    public void An_earlier_area_is_downloaded_for_viewing_and_a_failure_leaves_no_view_behind()
    {
        using var game = WithFiveAreas(TestGame.AtLevel(5).InArea(5)).PassArrival();
        game.UseServer().SetConduct(NextPath, Conduct.Failing);

        game.Click("Areas");
        game.ClickWhenReady("View4");
        game.RunUntil(() => game.TopPopup == PopupTags.NoInternet);
        Assert.False(game.IsShowing("Try again") || AreaManager.Instance.IsViewing);

        game.UseServer().SetConduct(NextPath, Conduct.Prompt);
        game.PassArrival().Click("Areas");
        game.ClickWhenReady("View4");
        game.RunUntil(() => game.IsShowing("statue"));
        Assert.Equal((PopupTags.ViewScreen, 5), (game.TopPopup, AreaManager.Instance.CurrentArea));
    }

    private static List<string> AreaNames => [.. RecordFiles.ReadAreas()!.area_progress_data.Select(area => area.area_name)];

    /// <summary>Area 3 is finished and paid for, and the game has started offline.</summary>
    private static TestGame WaitingForArea4()
    {
        var game = WithFiveAreas(TestGame.AtLevel(5, stars: 1).InArea(3, placed: 10));
        game.IsOnline = false;
        game.EnterMainScreen().RunUntil(() => game.CanClick("Try again") && StackManager.Instance.CanClose());
        return game;
    }

    private static TestGame WithFiveAreas(TestGame game)
    {
        var list = Enumerable.Range(1, 5).Select(area => new content_package { bundle_name = $"area{area}", bundle_version = 1 });
        game.ReplaceContent("defaults/content_package_data.json", RecordJson.Write(new content_package_data { bundle_area_data = [.. list] }));
        Publish(game, 4);
        Publish(game, 5);
        return game;
    }

    private static void Publish(TestGame game, int number)
    {
        var name = $"area{number}";
        var statue = new AreaObject { ID = "statue", gemAmount = 1, pieces = [new AreaPiece { picture = "background" }] };
        var area = new Area { areaID = number, areaName = name, _animObject = [statue] };
        game.UseServer().PublishPackage(name, ($"{name}.json", RecordJson.Write(area)), ("background.svg", Svg));
    }
}
