/*
 * Photographs the main screen in five steps, each with games of its own that are disposed of when
 * done. A step sets the player's level, area, lives or powers, brings up the wanted screen and
 * saves it under a fixed name. The steps share the album, which takes the pictures and gives each
 * game its seed.
 */
namespace Vexmoor.Playtest;

/// <summary>The main screen, its popups, and the boosters from their lesson to the table.</summary>
internal sealed class MainScreenTour : Tour
{
    public override void Take(Album album)
    {
        AroundTheMainScreen(album);
        AfterTheLastArea(album);
        ThroughTheSkins(album);
        WithExtraShots(album);
        ThroughThePrompts(album);
    }

    private static void AroundTheMainScreen(Album album)
    {
        using var game = TestGame.AtLevel(8, coins: 2450, stars: 7, lives: 4, seed: album.Seed).InArea(1, 8).PassArrival();
        game.Run(3);
        album.Save(game, "main");

        // Comes after the "main" picture because it moves the player past the last level in the
        // catalogue. If the last index were 300, the player would be at 301, and the level button,
        // clicked last, would have nothing to play.
        Data.SetCurrentLevelIndex(LevelCatalog.Indexes()[^1] + 1);
        foreach (var (button, picture) in new[]
        {
            ("Hearts", "main-lives"), ("Settings", "main-settings"),
            ("Stars", "main-earn-star"), ("Level button", "main-more-levels"),
        })
        {
            game.Click(button);
            game.Run(0.8);
            album.Save(game, picture);
            // Leaves the popup so that the next button can be clicked in the same game.
            game.PressBack();
        }
    }

    /// <summary>The notice of more to come, with tables left to play and then with none.</summary>
    private static void AfterTheLastArea(Album album)
    {
        // The second level is counted from the end of the catalogue, so it stays beyond the last
        // table when levels are added.
        foreach (var (level, picture) in new[] { (20, "main-more-areas"), (LevelCatalog.Indexes()[^1] + 2, "main-more-of-both") })
        {
            using var game = TestGame.AtLevel(level, seed: album.Seed).InArea(TestGame.ListedAreas, 10).WithSpinsUsed();
            game.PassArrival();
            game.ClickWhenReady("Tasks");
            game.Run(0.8);
            album.Save(game, picture);
        }
    }

    private static void ThroughTheSkins(Album album)
    {
        // Goes by the enum, so a new mode gets a picture without a change here. SuperHard, for
        // example, is saved as main-level-superhard.
        foreach (var label in Enum.GetValues<LevelEaseMode>())
        {
            var level = TestGame.Layout(Vector2.Zero, Vector2.UnitX, Vector2.UnitY);
            level.LevelEaseMode = label;
            using var game = TestGame.AtLevel(8, seed: album.Seed).WithLayout(8, level);
            // The modes also carry different states of the popup: SuperHard has grants running,
            // Hard has no move boosters left, and Easy has Extra Shots clicked.
            if (label == LevelEaseMode.SuperHard) WithEverythingRunning(game);
            if (label == LevelEaseMode.Hard) game.WithPower(Powers.MoveBooster, 0);

            game.PassArrival().Run(2);
            if (label == LevelEaseMode.SuperHard) album.Save(game, "main-grants");

            game.OpenLevelPopup();
            if (label == LevelEaseMode.Easy) game.Click("Extra Shots");
            game.Run(0.4);
            album.Save(game, $"main-level-{label}".ToLowerInvariant());
            if (label != LevelEaseMode.SuperHard) continue;

            game.Click("Points tag");
            album.Save(game, "main-level-tooltip");
        }
    }

    private static void WithEverythingRunning(TestGame game) => game
        .WithGrant(Powers.Lives, 5000)
        .WithGrant(Powers.StickBooster, 900)
        .WithGrant(Vexmoor_PowerData.DoubleReward, 1800)
        .WithSave(save => save.ProgressBarEvent.IsEventActivated = true);

    private static void WithExtraShots(Album album)
    {
        using var game = TestGame.AtLevel(6, withLessons: true, seed: album.Seed).OpenLevelPopup();
        game.Run(0.6);
        album.Save(game, "booster-lesson");
        game.Click("Extra Shots");
        game.Click("Play");
        game.WaitForScene(GameScenes.Level).RunUntil(() => game.IsShowing("BoosterOverlay"));
        game.Run(0.7);
        album.Save(game, "booster-reveal");
        // Counts on from the previous picture, about 1.1 after the overlay appears, so changing
        // the first wait moves this one too.
        game.Run(0.4);
        album.Save(game, "booster-flight");
        game.ReachTable().LoseLevel().Run(1);
        album.Save(game, "booster-after-loss");
    }

    private static void ThroughThePrompts(Album album)
    {
        // The bonus, collected today, would come first.
        using var game = TestGame.AtLevel(13, withLessons: true, seed: album.Seed)
            .WithFlags(Vexmoor_AppUpdate.RatedKey)
            .WithBonusStreak(count: 1, daysAgo: 0);
        game.EnterMainScreen().RunUntil(() => game.TopPopup == PopupTags.RateUs);
        game.Run(0.5);
        album.Save(game, "main-rate-us");

        game.PassArrival().IsOnline = false;
        // Brings the update panel in directly, so no update has to be on offer. The game is
        // already offline, and the click on Update then ends in the message.
        UIExtension.Animate(Vexmoor_AppUpdate.Instance.m_appupdate_panel);
        game.Run(0.5);
        album.Save(game, "main-update");
        game.Click("Update");
        game.Run(0.5);
        album.Save(game, "main-message");
        game.PressBack();
        InternetConnectionHandler.Instance.OpenInternetPanel();
        game.Run(0.5);
        album.Save(game, "main-no-internet");
    }
}
