/*
 * Finishes an area by buying its last prop, and photographs the chest, its coins and the
 * celebration that follow. A spin prize is revealed first in the same game.
 */
namespace Vexmoor.Playtest;

internal sealed class CompletionTour : Tour
{
    public override void Take(Album album)
    {
        using var game = TestGame.BeforeLastProp(area: 1, album.Seed).PassArrival();
        game.RevealSpinPrize(new Prize(Powers.Coins, 150)).Run(0.5);
        album.Save(game, "prize-reveal");
        game.Click("Collect");
        // The prize must finish its flight before the purchase starts the next sequence.
        game.RunUntil(() => game.Home.IsIdle);

        game.BuyLastProp().Run(1);
        album.Save(game, "area-chest");
        game.Click(ChestReveal.TapToOpen);
        game.Run(2);
        album.Save(game, "area-chest-open");
        game.Click(ChestReveal.TapToContinue);
        game.Run(1.1);
        album.Save(game, "area-chest-coins");
        game.RunUntil(() => game.IsShowing(nameof(AreaCelebration)));
        game.Run(2.1);
        album.Save(game, "area-celebration");
    }
}
