/*
 * Buys a treasure box on the main screen, then reaches the shop from inside a level by way of the
 * power bundles.
 */
namespace Vexmoor.Playtest;

/// <summary>The shop with its treasure box, and a bundle for coins.</summary>
internal sealed class ShopTour : Tour
{
    public override void Take(Album album)
    {
        OnMainScreen(album);
        InLevel(album);
    }

    private static void OnMainScreen(Album album)
    {
        using var game = TestGame.AtLevel(12, coins: 2450, seed: album.Seed).OpenShop();
        album.Save(game, "shop");

        game.Click("royal_chest");
        game.Run(1.5);
        album.Save(game, "shop-box");
        game.Run(1);
        album.Save(game, "shop-box-coins");
    }

    private static void InLevel(Album album)
    {
        // With none of either power left, opening one offers its bundle.
        using var game = TestGame.AtLevel(TestGame.LevelWithPowers, coins: 1000, seed: album.Seed)
            .WithPower(Powers.Shuffle, 0)
            .WithPower(Powers.Undo, 0)
            .ReachTable()
            .WaitForCue();
        album.Save(game.OpenPower(Powers.Shuffle).WaitForBundle(), "shop-bundle");

        game.Click(BundlePopup.BuyName);
        game.Run(0.55);
        album.Save(game, "shop-bundle-bought");

        // The 1000 coins must pay for the first bundle but not for this one, because the shop is
        // expected to open when the purchase falls short.
        game.WaitForGrant().OpenPower(Powers.Undo).WaitForBundle().Click(BundlePopup.BuyName);
        game.WaitForShop().Click("squires_chest");
        game.Run(3);
        album.Save(game, "shop-box-in-level");
    }
}
