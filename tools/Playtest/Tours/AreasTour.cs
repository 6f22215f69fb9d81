/*
 * Walks through the areas in separate games, each started from the save state its pictures need
 * and disposed before the next begins. No step relies on what another did, so they can be
 * reordered or run alone. The pictures are timed in two stages: RunUntil waits for something
 * visible or audible, then a short Run reaches the wanted moment of the animation. Changing an
 * animation's length may therefore call for new Run values here.
 */
namespace Vexmoor.Playtest;

/// <summary>Buying a prop, the area screen, finished areas in the viewer, and a download.</summary>
internal sealed class AreasTour : Tour
{
    public override void Take(Album album)
    {
        BuyAProp(album);
        ViewTheAreas(album);
        ShowTheFifthArea(album);
        DownloadTheNextArea(album);
        ShowTheLaterAreas(album);
    }

    private static void BuyAProp(Album album)
    {
        using var game = TestGame.AtLevel(5, stars: 4, seed: album.Seed).PassStartScreen();
        game.Run(1);
        album.Save(game, "area-bare");

        game.OpenTasks();
        album.Save(game, "area-tasks");

        // Too short for the star to arrive, so the picture shows it in flight.
        game.DoTask(0).Run(0.35);
        album.Save(game, "area-star-flight");
        // Both times count from the effect's first appearance: the effect is taken at 0.75 and the
        // prop at 0.75 + 0.85 = 1.6.
        game.RunUntil(() => game.IsShowing("StarEffect"));
        game.Run(0.75);
        album.Save(game, "area-star-effect");
        game.Run(0.85);
        album.Save(game, "area-prop-appears");

        // Task0 showing again means the task list is back after the prop's animation.
        game.RunUntil(() => game.IsShowing("Task0"));
        game.Run(0.7);
        album.Save(game, "area-task-done");

        game.Run(2);
        game.PressBack();
        game.Click("Areas");
        game.Run(1);
        album.Save(game, "area-screen-first");
    }

    private static void ViewTheAreas(Album album)
    {
        // Standing in area 3 leaves areas 1 and 2 finished, and these are the two viewed below.
        using var game = TestGame.AtLevel(8, seed: album.Seed).InArea(3, placed: 6).PassStartScreen();
        game.Run(1);
        album.Save(game, "area-third");

        game.ClickWhenReady("Areas");
        game.Run(1);
        album.Save(game, "area-screen");

        foreach (var number in new[] { 1, 2 })
        {
            game.ClickWhenReady($"View{number}");
            // The firework sound serves as the sign that the viewer's show has begun.
            game.RunUntil(() => game.Sounds.Heard.Contains($"interface/{InterfaceSound.Firework03}"));
            game.Run(0.2);
            // Without this the second round would find the first area's firework still in the list
            // and take its picture too early.
            game.Sounds.Clear();
            album.Save(game, $"area-viewer-{number}");

            // Zooms in first, so that the drag has a picture larger than the view to move.
            game.Wheel(20);
            game.Drag(new Vector2(-600, 300), new Vector2(600, -300));
            album.Save(game, $"area-viewer-{number}-zoomed");
            game.PressBack();
        }
    }

    private static void ShowTheFifthArea(Album album)
    {
        // The braces dispose this game before the next one starts.
        using (var game = TestGame.AtLevel(8, stars: 4, seed: album.Seed).InDrawnArea(5, placed: 0, lastArea: 5).PassStartScreen())
        {
            game.Run(1);
            album.Save(game, "area-fifth-bare");
            game.OpenTasks();
            album.Save(game, "area-fifth-tasks");
        }

        // Area 5 can only be viewed once finished, so this game stands in area 6.
        using var later = TestGame.AtLevel(8, seed: album.Seed).InDrawnArea(6, placed: 0, lastArea: 6).PassStartScreen();
        later.ClickWhenReady("Areas");
        later.Run(1);
        later.ClickWhenReady("View5");
        later.RunUntil(() => later.Sounds.Heard.Contains($"interface/{InterfaceSound.Firework03}"));
        later.Run(0.2);
        album.Save(later, "area-viewer-5");
        // Adds to the 0.2 above, so this picture is 4.2 after the firework.
        later.Run(4);
        album.Save(later, "area-viewer-5-later");
        later.Wheel(20);
        later.Drag(new Vector2(-400, 200), new Vector2(400, -200));
        album.Save(later, "area-viewer-5-zoomed");
    }

    /// <summary>
    /// Each area bare and finished on the main screen, and finished in the viewer. Listed as the last one, a finished
    /// area stays on the main screen. An area whose drawing has not come in yet is made up.
    /// </summary>
    private static void ShowTheLaterAreas(Album album)
    {
        for (var number = 1; number <= TestGame.ListedAreas; number++)
        {
            // Zero places no prop, and int.MaxValue asks for all of them without knowing how many
            // the area has. An area thus gives three pictures: bare, finished, and finished in the
            // viewer.
            foreach (var (placed, look) in new[] { (0, "bare"), (int.MaxValue, "finished") })
            {
                // A new game for each look starts with no sounds heard, so the wait for the
                // firework below needs no clearing.
                using var game = TestGame.AtLevel(8, seed: album.Seed).InDrawnArea(number, placed, lastArea: number).PassStartScreen();
                game.Run(3);
                album.Save(game, $"area{number}-{look}");
                // A bare area is not finished, so there is no viewer picture to take.
                if (placed == 0) continue;

                game.ClickWhenReady("Areas");
                game.Run(1);
                game.ClickWhenReady($"View{number}");
                game.RunUntil(() => game.Sounds.Heard.Contains($"interface/{InterfaceSound.Firework03}"));
                game.Run(3);
                album.Save(game, $"area{number}-{look}-viewer");
            }
        }
    }

    private static void DownloadTheNextArea(Album album)
    {
        using var game = TestGame.AtLevel(8, seed: album.Seed).InArea(3, placed: int.MaxValue).WithDownloadedAreas(lastArea: 6);
        // Going offline before the start screen holds the download back until the server is set to
        // stall. Online from the start, the package could arrive before there was a picture of it.
        game.IsOnline = false;
        game.PassStartScreen();

        game.UseServer().SetConduct(LoopbackServer.PackagePath("area4"), Conduct.Stalling);
        game.IsOnline = true;
        game.ClickWhenReady("Try again");

        game.RunUntilShowing(Tour.ShowsATenthDownloaded);
        game.Run(1);
        album.Save(game, "area-download");

        // The stalled download has to give up by itself before this popup comes, hence the long
        // timeout.
        game.RunUntil(() => game.TopPopup == PopupTags.NoInternet, timeout: 91);
        game.Run(1);
        album.Save(game, "area-download-failed");
    }
}
