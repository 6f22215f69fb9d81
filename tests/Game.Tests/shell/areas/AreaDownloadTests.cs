/*
 * Runs the game against a loopback server to check how an area's package is fetched, both when the
 * next area is due and when an earlier one is opened for viewing. Two of the tests start from
 * WaitingForArea4, which leaves the game offline on a panel with "Try again". The server's conduct
 * or package has to be set before the click that starts the request. PanelWords and AreaNames then
 * read the outcome from the panel and from the saved areas.
 */
namespace Vexmoor.Game.Tests;

public sealed class AreaDownloadTests
{
    private static readonly string NextPath = LoopbackServer.PackagePath("area4");

    [Fact]
    public void The_next_area_waits_for_the_network_and_then_opens()
    {
        using var game = WaitingForArea4();
        Assert.Equal(("No Internet", DownloadTrouble.Offline.Heading), PanelWords(game));

        game.Click("Try again");
        Assert.Equal(PopupTags.NoInternet, game.TopPopup);

        game.IsOnline = true;
        game.Click("Try again");
        game.RunUntil(() => game.Texts().Contains("Congratulations! New Area Unlocked"));
        game.PassArrival().Run(1);

        Assert.Equal((4, "area4"), (RecordFiles.Read()!.current_data.current_area_unlocked_index, AreaNames[^1]));
        // "Try again" was clicked twice, but the offline click must reach neither the server nor
        // the event log, so both counts stay at one.
        Assert.Equal((1, 1), (game.UseServer().RequestsTo(NextPath).Count, game.EventCount("On_Area_Unlocked")));
        Assert.False(game.IsShowing("billiard-table"));
        game.BuyProp();
        Assert.True(game.IsShowing("statue"));
    }

    [Theory]
    [InlineData("missing", "Oops!", "The server is having trouble.")]
    [InlineData("failing", "Oops!", "The server is having trouble.")]
    [InlineData("stalling", "Oops!", "The server did not answer.")]
    [InlineData("offline", "No Internet", "You seem to be offline.")]
    [InlineData("empty", null, null)]
    [InlineData("given up", null, null)]
    [InlineData("a free prop", null, null)]
    [InlineData("a prop that pays", null, null)]
    public void A_download_that_comes_to_nothing_says_why_frees_the_screen_and_can_be_tried_again(
        string fault, string? title, string? heading)
    {
        using var game = WaitingForArea4();
        var server = game.UseServer();
        // These packages do arrive and are then refused: one holds nothing but other.json, the
        // others price a prop at 0 or -1000.
        var isRefused = fault is "empty" or "a free prop" or "a prop that pays";
        if (fault == "empty") server.PublishPackage("area4", ("other.json", "{}"));
        else if (isRefused) game.PublishArea(4, propCost: fault == "a free prop" ? 0 : -1000);
        else if (fault == "missing") server.SetConduct(NextPath, Conduct.Missing);
        else server.SetConduct(NextPath, fault == "failing" ? Conduct.Failing : Conduct.Stalling);

        game.IsOnline = true;
        game.Click("Try again");
        Assert.Equal(1, AreaManager.Instance.AreaScreen.arearect.NormalizedPosition.Y, precision: 2);
        if (fault == "given up") game.ClickWhenReady("Close");
        if (fault == "offline") game.IsOnline = false;
        // In the "stalling" case nobody intervenes, so the download has to end by itself within
        // this limit.
        game.RunUntil(() => !AreaManager.Instance.IsDownloading, timeout: 91);
        game.Run(0.5);

        // A refused package shows the failure text without a panel, a failed request shows the
        // panel with "Try again", and giving up shows neither.
        Assert.Equal(isRefused, game.Texts().Contains("Downloading Failed!"));
        Assert.Equal(title is not null, game.CanClick("Try again"));
        if (title is not null) Assert.Equal((title, heading), PanelWords(game));
        // Area 4 must not have been saved, and the star from the set-up must be unspent.
        Assert.Equal((3, 1), (AreaNames.Count, game.Stars));

        game.IsOnline = true;

        // Publishing again replaces a refused package, and the prompt conduct lifts the fault, so
        // the same path can now succeed.
        game.PublishArea(4);
        server.SetConduct(NextPath, Conduct.Prompt);
        game.PassArrival().Click("Areas");
        game.RunUntil(() => AreaManager.Instance.CurrentArea == 4);
    }

    [Fact]
    public void An_earlier_area_is_downloaded_for_viewing_and_a_failure_leaves_no_view_behind()
    {
        using var game = TestGame.AtLevel(5).InArea(5).WithDownloadedAreas(lastArea: 5).PassArrival();
        game.UseServer().SetConduct(NextPath, Conduct.Failing);

        game.Click("Areas");
        game.ClickWhenReady("View4");
        game.RunUntil(() => game.TopPopup == PopupTags.NoInternet);
        // The negated "or" requires both to be false: a failed view offers no "Try again", and the
        // viewing state is cleared.
        Assert.False(game.IsShowing("Try again") || AreaManager.Instance.IsViewing);

        game.UseServer().SetConduct(NextPath, Conduct.Prompt);
        game.PassArrival().Click("Areas");
        game.ClickWhenReady("View4");
        game.RunUntil(() => game.IsShowing("statue"));
        // Viewing area 4 must leave the player's own area at 5.
        Assert.Equal((PopupTags.ViewScreen, 5), (game.TopPopup, AreaManager.Instance.CurrentArea));
    }

    private static (string Title, string Heading) PanelWords(TestGame game) =>
        (MainScreen.Instance.m_internetstatepanel.Title.Text, game.TextOf(DownloadTrouble.HeadingName));

    private static List<string> AreaNames => [.. TestGame.SavedAreas.area_progress_data.Select(area => area.area_name)];

    /// <summary>Area 3 is finished and paid for, and the game has started offline.</summary>
    private static TestGame WaitingForArea4()
    {
        var game = TestGame.AtLevel(5, stars: 1).InArea(3, placed: 10).WithDownloadedAreas(lastArea: 5);
        game.IsOnline = false;
        game.EnterMainScreen().RunUntil(() => game.CanClick("Try again") && StackManager.Instance.CanClose());
        return game;
    }
}
