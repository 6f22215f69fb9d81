/*
 * Photographs what a player meets before and around the main screen. Most games here stay on the
 * start screen, where the test server's config or its conduct decides which panel appears. Both
 * are set before the game first runs, so that they are in place when it asks.
 */
namespace Vexmoor.Playtest;

/// <summary>The start screen with its panels, the loading overlay, the toast and the quit popup.</summary>
internal sealed class ShellTour : Tour
{
    public override void Take(Album album)
    {
        FromSplashToMainScreen(album);
        ThroughTheStartPanels(album);
        ThroughASlowDownload(album);
        ToTheDownloadErrors(album);
    }

    private static void FromSplashToMainScreen(Album album)
    {
        using var game = TestGame.AtLevel(5, seed: album.Seed);
        game.Run(1);
        album.Save(game, "start-splash");

        game.PressBack();
        album.Save(game, "start-quit");
        // A second Back closes the quit popup, which frees the Play Now button.
        game.PressBack();

        game.Click("Play Now");
        game.Run(0.22);
        album.Save(game, "loading-opening");
        game.Run(0.9);
        album.Save(game, "loading");

        game.WaitForScene(GameScenes.Dashboard).Run(3);
        game.PressBack();
        album.Save(game, "main-quit");
    }

    /// <summary>Area 4 comes from the server, which sends half of it and falls silent.</summary>
    private static void ThroughASlowDownload(Album album)
    {
        using var game = TestGame.AtLevel(30, seed: album.Seed).InArea(4).WithDownloadedAreas(lastArea: 6);
        // Stalls the package the player needs before the game has run, so the download begins and
        // then stops part of the way.
        game.UseServer().SetConduct(LoopbackServer.PackagePath("area4"), Conduct.Stalling);
        game.RunUntil(() => ContentPackages.Existing is { isAreaDownloading: true });

        game.RunUntilShowing(Tour.ShowsATenthDownloaded);
        game.Run(1);
        album.Save(game, "start-download");

        // Waits long enough for the stalled download to be tried again.
        game.Run(20);
        album.Save(game, "start-download-again");

        // Leaves the start screen with the download still unfinished, to show the loading overlay
        // in that state.
        game.Click("Play Now");
        game.Run(1.2);
        album.Save(game, "start-download-loading");
    }

    private static void ToTheDownloadErrors(Album album)
    {
        foreach (var (conduct, name) in new[] { (Conduct.Missing, "404"), (Conduct.Failing, "500"), (Conduct.Silent, "silent") })
        {
            using var game = TestGame.AtLevel(30, seed: album.Seed).InArea(4).WithDownloadedAreas(lastArea: 6);
            game.UseServer().SetConduct(LoopbackServer.PackagePath("area4"), conduct);
            // The long timeout is for the silent server, which sends no answer, so the error
            // appears only when the game gives up waiting.
            game.RunUntil(() => game.IsShowing("ErrorPanel"), timeout: 70);
            game.Run(0.5);
            album.Save(game, $"start-error-{name}");
        }
    }

    private static void ThroughTheStartPanels(Album album)
    {
        using var game = TestGame.AtLevel(5, seed: album.Seed);
        // Privacy and an optional update are both switched on, so accepting the first panel leads
        // to the second.
        var config = game.UseServer().Config;
        (config["is_privacy_policy_enable"], config["normal_update"], config["force_update"]) = (true, 99.5, 0);
        game.RunUntil(() => game.IsShowing("PrivacyPanel"));
        album.Save(game, "start-privacy");

        game.Click("Privacy Policy");
        game.Run(0.7);
        album.Save(game, "toast");
        // Lets the toast go before the next picture.
        game.Run(2);

        game.Click("Accept");
        game.Run(0.5);
        album.Save(game, "start-update");

        // Must come before the click, so that Update ends in the error panel.
        game.IsOnline = false;
        game.Click("Update");
        album.Save(game, "start-error");

        // Closes the error and then the update offer beneath it.
        game.Click("OK");
        game.Click("Cancel");
        game.Run(1);
        VexmoorLoadingHandle.Instance.OpenInternetPanel();
        game.Run(0.5);
        album.Save(game, "start-no-internet");

        // With no store page set up, a toast says so over the panel.
        using var unlinked = TestGame.AtLevel(5, seed: album.Seed);
        (unlinked.UseServer().Config["normal_update"], unlinked.UseServer().Config["force_update"]) = (99.5, 1);
        // The first game is still alive here, as both are disposed of at the end of the method.
        unlinked.RunUntil(() => unlinked.CanClick("Update"));
        unlinked.Run(0.5);
        unlinked.Click("Update");
        unlinked.Run(0.7);
        album.Save(unlinked, "start-update-toast");
    }
}
