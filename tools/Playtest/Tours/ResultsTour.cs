/*
 * Plays levels to their different ends and photographs the panels that follow. Losses are reached
 * by running out of shots or through LoseLevel, and wins by clearing the table. Each method owns
 * its game, and its pictures follow one path through the panels, so the clicks in it cannot be
 * reordered.
 */
namespace Vexmoor.Playtest;

/// <summary>The counters, the pause panel, and every way in which a level ends.</summary>
internal sealed class ResultsTour : Tour
{
    /// <summary>
    /// Clearing this level brings up the rating screen, which Rate waits for.
    /// </summary>
    private const int RatingLevel = 3;

    public override void Take(Album album)
    {
        Pause(album);
        Lose(album);
        foreach (var label in Enum.GetValues<LevelEaseMode>()) Skin(album, label);
        LoseABonusLevel(album, level: 43, "failed-coin-bonus");
        LoseABonusLevel(album, level: 44, "failed-lucky-shot");
        Win(album);
        Rate(album);
    }

    private static void Pause(Album album)
    {
        using var game = TestGame.AtLevel(8, seed: album.Seed).ReachTable().WaitForCue();
        // Takes one real shot so that the counters are not pictured in their opening state.
        new Bot(game).TakeShot();
        game.WaitForCue().Run(0.5);
        album.Save(game, "hud");

        game.Click("Pause");
        album.Save(game.WaitForPopup(), "pause");
        game.Click("Leave");
        album.Save(game.WaitForPopup(), "pause-leave");
    }

    private static void Lose(Album album)
    {
        // The player has a single life and has used the free ones, so trying again after giving up
        // leads to the lives popup.
        using var game = TestGame.AtLevel(TestGame.PlainLevel, coins: 2450, lives: 1, seed: album.Seed)
            .WithSave(save => save.constant_data.total_lives.free_lives_taken = true)
            .RunOutOfShots();
        game.PressBack();
        album.Save(game, "give-up");

        game.ClickWhenReady("Give up");
        game.ClickWhenReady("Try again");
        game.Run(0.5);
        album.Save(game, "lives");

        // Makes the free lives available again and repeats the check directly, which shows the
        // other form of the popup without losing a second time.
        game.Record.constant_data.total_lives.free_lives_taken = false;
        game.Hud.CheckMoreLivesPopup();
        album.Save(game, "lives-free");
    }

    private static void Skin(Album album, LevelEaseMode label)
    {
        var layout = TestGame.Layout(new(-3, -1), new(2, 0), new(3, -2));
        // Set before the game is made from the layout, as the panels take their skin from it.
        layout.LevelEaseMode = label;
        using var game = TestGame.AtTable(layout, seed: album.Seed).RunOutOfShots();
        var skin = label.ToString().ToLowerInvariant();
        album.Save(game, $"continue-{skin}");

        game.PressBack();
        game.ClickWhenReady("Give up");
        game.Run(1.5);
        album.Save(game, $"failed-{skin}");
    }

    private static void LoseABonusLevel(Album album, int level, string picture)
    {
        using var game = TestGame.AtLevel(level, seed: album.Seed).LoseLevel();
        game.Run(1.5);
        album.Save(game, picture);
    }

    private static void Win(Album album)
    {
        // Adverts must be ready before the win, or the button that doubles the coins could not be
        // used below.
        using var game = TestGame.AtLevel(TestGame.PlainLevel, stars: 3, seed: album.Seed).WaitForAdverts().ClearTable();
        game.RunUntil(() => game.Hud._LevelWinPanel.Active);
        game.Run(0.55);
        album.Save(game, "win-arriving");
        game.Run(2.1);
        album.Save(game, "win-offer");

        game.Click("Double coins");
        // Keeps the advert that may follow a win from coming between Collect and the flights.
        game.WatchAdvert().ForcePlacement(AdPlacement.INTERSTITIAL_ON_LEVEL_SUCCESS, passes: false).Run(0.5);
        album.Save(game, "win-doubled");

        game.Click(WinButtons.CollectName);
        game.Run(0.55);
        album.Save(game, "win-star-flight");
        // Coins are caught about 1.27 after the click, since this adds to the 0.55 above.
        game.Run(0.72);
        album.Save(game, "win-coin-flight");
    }

    private static void Rate(Album album)
    {
        using var game = TestGame.AtLevel(RatingLevel, seed: album.Seed).ClearTable();
        game.RunUntil(() => game.Hud.RateUsScreen.Active);
        game.Run(1);
        album.Save(game, "rate-us");
    }
}
