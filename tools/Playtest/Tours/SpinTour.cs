namespace Vexmoor.Playtest;

/// <summary>The spin wheel: the free wheel, a spin and its prize, the advert wheel, the premium wheel and the odds.</summary>
internal sealed class SpinTour : Tour
{
    public override void Take(Album album)
    {
        using var game = TestGame.AtLevel(TestGame.SpinLevel, coins: 2450, seed: album.Seed).PassArrival();
        album.Save(game, "spin-button");

        game.OpenSpinWheel();
        album.Save(game, "spin-free");

        game.Click("Odds");
        game.Run(1);
        album.Save(game, "spin-odds");
        game.Click("Close");
        game.Run(1);

        game.Click("Spin");
        game.Run(3);
        album.Save(game, "spin-turning");
        game.RunUntil(() => !SpinWheel.Instance.spinning);
        game.Run(1.5);
        album.Save(game, "spin-prize");

        game.CollectSpinPrize().OpenSpinWheel();
        album.Save(game, "spin-advert");

        game.SpinForAdvert().CollectSpinPrize().OpenSpinWheel();
        album.Save(game, "spin-premium");
    }
}
