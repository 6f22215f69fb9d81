/*
 * Checks which area package the game loads at its start, what it does when a download fails, and
 * what the player reads meanwhile. Most tests begin with InArea, which prepares a save and five
 * small areas, the shipped ones on the device and the others on the loopback server. Faults are
 * set on the server before the game runs, and Downloads then counts the requests for an area. The
 * remaining tests cover an offer's bundle, the picture cache and the areas that really ship.
 */
using System.Text.RegularExpressions;

namespace Vexmoor.Game.Tests;

public class ContentPackageTests
{
    private const int AreaCount = 5;
    private const string Later = "Please try again in a little while.";

    private const string Svg = """<svg xmlns="http://www.w3.org/2000/svg" width="4" height="4"/>""";

    /// <summary>
    /// Single makes this a check as well: it throws unless exactly one area is loaded.
    /// </summary>
    private static int LoadedArea => ServerConfig.Instance._areaScriptable.Single().areaID;

    /// <summary>
    /// Areas up to 3 are on the device, so a finished area 2 moves on to 3 even offline, while a
    /// finished 3 has to stay until area 4 can be downloaded. Area 5 is the last listed and stays
    /// although finished.
    /// </summary>
    [Theory]
    [InlineData(1, false, true, 1)]
    [InlineData(2, true, false, 3)]
    [InlineData(3, true, false, 3)]
    [InlineData(3, true, true, 4)]
    [InlineData(5, true, true, 5)]
    public void A_finished_area_gives_way_to_the_next_if_that_can_be_had(int area, bool isFinished, bool isOnline, int loaded)
    {
        using var game = InArea(area, isFinished);
        game.IsOnline = isOnline;

        game.PassStartScreen();

        // The index is read from the record file and not from memory, so the move must already
        // have been saved.
        Assert.Equal((loaded, loaded), (LoadedArea, RecordFiles.Read()!.current_data.current_area_unlocked_index));
        Assert.Equal(isFinished && isOnline, game.UseServer().RequestsTo(LoopbackServer.SavePath).Count > 0);
        Assert.Equal(loaded == 4 ? 1 : 0, Downloads(game, 4));
    }

    [Fact]
    public void A_finished_areas_rewards_stay_owed_when_the_game_closes_at_the_start_screen()
    {
        using var game = InArea(1, isFinished: true);
        // One second is enough for the move to area 2 but leaves the player on the start screen,
        // where Play Now has not been clicked.
        game.Run(1);

        game.Restart();
        game.Run(1);

        // The second run starts with area 2 already current, so the rewards for area 1 have to be
        // remembered across the restart and cannot be derived from a fresh move.
        Assert.Equal(2, LoadedArea);
        Assert.True(ContentPackages.Instance.isNeedToRestoreAreaRewards);
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("silent")]
    [InlineData("empty")]
    [InlineData("another area")]
    [InlineData("named like area 1")]
    public void A_next_area_that_fails_is_tried_three_times_and_then_the_current_one_is_used(string fault)
    {
        using var game = InArea(3, isFinished: true);
        var server = game.UseServer();
        if (fault == "missing") server.SetConduct(PathOf(4), Conduct.Failing);
        if (fault == "silent") server.SetConduct(PathOf(4), Conduct.Silent);
        if (fault == "empty") server.PublishPackage("test4", ("readme.txt", ""));
        // The file is named as expected, but the area inside gives the wrong number.
        if (fault == "another area") server.PublishPackage("test4", ("test4.json", """{"areaID":5}"""));
        // The number is right and only the name is wrong. It must still be refused, because area 4
        // would share the progress entry of area 1.
        if (fault == "named like area 1") server.PublishPackage("test4", AssetsOf(4, name: "test1"));

        // Long enough for three attempts at a server that never answers, the slowest of the
        // faults.
        game.RunUntil(() => ContentPackages.Existing is { isAreaDownloadDone: true }, timeout: 90);

        Assert.Equal((3, 3, 3), (LoadedArea, game.Record.current_data.current_area_unlocked_index, Downloads(game, 4)));
    }

    [Theory]
    [InlineData("404", "Oops!", "The server is having trouble.", "It could not give the area. " + Later)]
    [InlineData("500", "Oops!", "The server is having trouble.", "It could not give the area. " + Later)]
    [InlineData("empty", "Oops!", "The server is having trouble.", "It could not give the area. " + Later)]
    [InlineData("silent", "Oops!", "The server did not answer.", Later)]
    [InlineData("offline", "No Internet", "You seem to be offline.", "Check your connection and try again.")]
    public void A_current_area_that_fails_says_why_and_its_button_tries_again(
        string fault, string title, string heading, string advice)
    {
        // Area 4 is current and not on the device, so unlike a failed next area there is nothing
        // to fall back on, and the player has to be told.
        using var game = InArea(4);
        var server = game.UseServer();
        if (fault == "404") server.SetConduct(PathOf(4), Conduct.Missing);
        if (fault == "500") server.SetConduct(PathOf(4), Conduct.Failing);
        if (fault == "silent") server.SetConduct(PathOf(4), Conduct.Silent);
        if (fault == "empty") server.PublishPackage("test4", ("readme.txt", ""));
        game.IsOnline = fault != "offline";
        game.RunUntil(() => game.IsShowing("ErrorPanel"), timeout: 70);

        var panel = (Popup)game.Shown("ErrorPanel");
        var words = (panel.Title.Text, game.TextOf(DownloadTrouble.HeadingName), game.TextOf(DownloadTrouble.AdviceName));
        Assert.Equal((title, heading, advice), words);
        Assert.False(game.IsShowing("DownloadProgress"));

        game.IsOnline = true;
        // Conduct, package and connection are all put right whatever the fault was, so one ending
        // serves each case.
        server.SetConduct(PathOf(4), Conduct.Prompt);
        server.PublishPackage("test4", AssetsOf(4));
        game.ClickWhenReady("Try Again");
        game.PassStartScreen();
        Assert.Equal(4, LoadedArea);

        // Reaching the dashboard offline shows that the downloaded area was kept on the device.
        game.IsOnline = false;
        game.Restart();
        Assert.Equal(GameScenes.Dashboard, game.PassStartScreen().Scene);
    }

    [Fact]
    public void Half_a_download_is_half_under_Play_Now_and_a_quarter_on_the_overlay_and_a_new_attempt_says_so()
    {
        using var game = InArea(4);
        game.UseServer().SetConduct(PathOf(4), Conduct.Stalling);

        game.Run(1);

        // Admits a share just short of half. The overlay shows half of the download's share, so
        // 50% here is 25% there, which the 24 or 25 below allows for.
        var half = new Regex(@"^Downloading\.\. (49|50)\.\d\d%$");
        game.RunUntilShowing(half.IsMatch);
        Assert.Matches(half, game.TextOf("DownloadProgress"));
        Assert.Matches(@"^Loading 2[45]\.\d\d%$", LoadingScreenHandle.Instance.ProgressText.Text);
        Assert.Equal("", VexmoorLoadingHandle.Instance.DownloadNote.Text);

        // Time enough for the stalled attempt to be given up and the second of three to begin.
        game.Run(20);
        Assert.Contains("Trying again (2 of 3)", game.Texts());
    }

    [Fact]
    public void Play_Now_during_a_slow_download_shows_it_on_the_overlay_and_leaves_once_the_area_is_in()
    {
        using var game = InArea(4);
        // Nothing arrives during the delay, which is why both the label and the overlay stay at
        // 00.00% below.
        game.UseServer().SetConduct(PathOf(4), Conduct.Slow(15));
        game.RunUntil(() => ContentPackages.Existing is { isAreaDownloading: true });
        game.Run(1);
        Assert.Contains("Downloading.. 00.00%", game.Texts());

        game.Click("Play Now");
        game.Run(5);
        Assert.Equal((GameScenes.Start, "Loading 00.00%"), (game.Scene, LoadingScreenHandle.Instance.ProgressText.Text));

        game.RunUntil(() => game.Scene == GameScenes.Dashboard, timeout: 15);
        Assert.Equal(4, LoadedArea);
    }

    [Fact]
    public void The_offer_in_force_is_fetched_at_the_start_and_announced()
    {
        using var game = TestGame.AtLevel(20);
        var server = game.UseServer();
        var link = server.PublishPackage("spring", ("Icon.svg", Svg), ("RollingOffer.svg", Svg));
        var offers = new RollingOffers { IsRollingOfferOn = true, offerList = [new() { BundleLink = link }] };
        server.Config["rolling_offers"] = RecordJson.Write(offers);
        var announced = 0;
        // Subscribed while the game is starting, because the announcement comes during the start
        // and a later subscriber would miss it.
        game.Starting += _ => ContentPackages.DownloadComplete.Subscribe(_ => announced++);

        game.PassStartScreen();

        Assert.Equal((1, "spring"), (announced, ContentPackages.Instance.RollingEventBundle?.Name));
    }

    [Fact]
    public void The_general_packages_pictures_are_cached_encrypted_and_shown_even_after_damage()
    {
        using var game = TestGame.AtLevel(5);
        var cached = Path.Combine(game.ProfileFolder, "data", "imageCache", EncryptedImageHandler.CreateMD5("bg1"));
        game.Run(0.5);
        var bytes = File.ReadAllBytes(cached);
        // The cached file equals the package's own bytes, so the picture reaches the disk as
        // shipped and is not decoded first.
        Assert.Equal(game.Finish(Packages.LoadShipped("gameassetbundle")).Result!.ReadBytes("bg1.txt"), bytes);
        // Cut to 32 bytes, so that the file exists but is incomplete; the next start has to show
        // the pictures all the same and write the file whole again.
        File.WriteAllBytes(cached, bytes[..32]);

        game.Restart();
        game.Run(0.5);

        Assert.All(["Shade", "Fireflies"], name => Assert.Equal(Canvas.FullSize, ((Sprite)game.Shown(name)).Picture?.Size));
        Assert.Equal(bytes, File.ReadAllBytes(cached));
    }

    [Fact]
    public void Every_shipped_area_passes_the_package_checks_and_has_its_background()
    {
        using var game = TestGame.AtLevel(20);
        game.PassStartScreen();
        var list = GameConfig.Instance.content_package_data;

        for (var number = 1; number <= content_package_data.ShippedAreas; number++)
        {
            var request = game.Finish(list.RequestArea(number));

            // No packages are replaced in this test, so the real ones are read. The last check
            // fails both for an area that cannot be read and for one without a background.
            Assert.Null(request.Error);
            Assert.NotNull(list.ReadArea(number, request.Result!)?.area_background);
        }
    }

    private static string PathOf(int area) => LoopbackServer.PackagePath($"test{area}");

    /// <summary>
    /// Counts requests, failed ones included. UseServer gives back the server already in use, with
    /// the requests it has received.
    /// </summary>
    private static int Downloads(TestGame game, int area) => game.UseServer().RequestsTo(PathOf(area)).Count;

    /// <param name="name">The record keeps an area's progress under its name.</param>
    private static (string, string)[] AssetsOf(int area, string? name = null) =>
    [
        ($"test{area}.json",
            RecordJson.Write(new Area { areaID = area, areaName = name ?? $"test{area}", _animObject = [new() { gemAmount = 1 }] })),
        ("background.svg", Svg),
    ];

    /// <summary>
    /// Returns a game that has not started yet, so a test can still set faults or go offline. In
    /// the save, areas before the current one have their single object placed, and the current one
    /// only if finished: InArea(3) gives 1 of 1, 1 of 1 and 0 of 1.
    /// </summary>
    private static TestGame InArea(int current, bool isFinished = false)
    {
        var game = TestGame.AtLevel(20).WithSave(save =>
        {
            // An event under way, so that the only save at the start is the area's.
            save.ProgressBarEvent.EventsRemainingTime = TestGame.StampAgo(0);
            save.current_data.current_area_unlocked_index = current;
            save.area.is_area_completed = isFinished ? 1 : 0;
            save.area.area_progress_data.AddRange(Enumerable.Range(1, current).Select(area => new area_data
            {
                area_name = $"test{area}",
                area_total_objects = 1,
                area_total_placed_objects = area < current || isFinished ? 1 : 0,
            }));
        });

        var list = new content_package_data();
        for (var area = 1; area <= AreaCount; area++)
        {
            list.bundle_area_data.Add(new content_package { bundle_name = $"test{area}", bundle_version = 1 });
            if (area <= content_package_data.ShippedAreas) game.ReplacePackage($"test{area}", AssetsOf(area));
            else game.UseServer().PublishPackage($"test{area}", AssetsOf(area));
        }

        // Takes the place of the built-in list, so the game knows only these five areas and their
        // names.
        game.ReplaceContent("defaults/content_package_data.json", RecordJson.Write(list));
        return game;
    }
}
