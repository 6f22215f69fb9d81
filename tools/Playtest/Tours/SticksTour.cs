/*
 * Photographs the stick store and the picker in three separate games, each started from the
 * album's seed. Take runs them in turn: the store with a purchase and an upgrade, a legendary
 * purchase, then the picker at a table. Each method disposes of its own game, so nothing carries
 * over to the next. Within a method the order matters, because each click needs the screen that
 * the step before has left.
 */
namespace Vexmoor.Playtest;

/// <summary>The cue store on the main screen, a purchase with its chest, an upgrade, and the picker beside the table.</summary>
internal sealed class SticksTour : Tour
{
    public override void Take(Album album)
    {
        OnMainScreen(album);
        LegendaryChest(album);
        InLevel(album);
    }

    private static void LegendaryChest(Album album)
    {
        // The ninth level unlocks a stick, and the store's button wears a dot for it.
        using var game = TestGame.AtLevel(9, coins: 9500, seed: album.Seed).PassArrival();
        album.Save(game, "sticks-dot");

        game.OpenStickStore().Click("Legendary");
        game.Run(0.5);
        game.PayForStick("Buy Dragon's Breath").WaitForNewStick();
        game.Run(0.6);
        album.Save(game, "sticks-new-legendary");
    }

    private static void OnMainScreen(Album album)
    {
        using var game = TestGame.AtLevel(24, coins: 2450, seed: album.Seed)
            .WithSticks(("frostbite", 0), ("blossom", 0))
            .PassArrival()
            .OpenStickStore();
        album.Save(game, "sticks-store");

        game.Click("Legendary");
        game.Run(1);
        album.Save(game, "sticks-legendary");

        game.Click("Owned");
        game.Run(1);
        album.Save(game, "sticks-owned");

        game.Click("Standard");
        game.Run(0.5);
        game.Click("Buy Birch Rookie");
        game.Run(1);
        album.Save(game, "sticks-purchase");

        // The store's button led only to a popup, and this click makes the purchase. The run after
        // it brings the chest into the picture before WaitForNewStick goes past it.
        game.Click(StickPurchasePopup.BuyName);
        game.Run(2.5);
        album.Save(game, "sticks-chest");
        game.WaitForNewStick();
        game.Run(0.6);
        album.Save(game, "sticks-new");

        // This button exists under that name only after the purchase above: the same stick was
        // clicked as "Buy Birch Rookie" before.
        game.LeaveNewStick(CueBoxReveal.UseName).Click("Upgrade Birch Rookie");
        game.Run(1);
        album.Save(game, "sticks-upgrade");
    }

    private static void InLevel(Album album)
    {
        // The selected stick is one of those given here, and both settings go in before
        // ReachTable.
        using var game = TestGame.AtLevel(12, coins: 2450, seed: album.Seed)
            .WithSticks(("frostbite", 0), ("dragon_breath", 1), ("nebula", 0), ("meadow_breeze", 0))
            .WithSave(save => save.stick_store.SelectedStick = "dragon_breath")
            .ReachTable();
        album.Save(game.WaitForCue(), "sticks-table");

        game.OpenStickPicker();
        game.Run(0.5);
        album.Save(game, "sticks-picker");

        // The first click on the close area after an opening is swallowed.
        game.Click("Close the picker");
        game.Click("Close the picker");
        game.Run(0.5);
        game.Click("Cues");
        game.Run(1);
        album.Save(game, "sticks-store-in-level");
    }
}
