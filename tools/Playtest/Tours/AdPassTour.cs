namespace Vexmoor.Playtest;

/// <summary>The ad pass from its first advert to its last, and coins for an advert.</summary>
internal sealed class AdPassTour : Tour
{
    public override void Take(Album album)
    {
        using var game = TestGame.AtLevel(8, seed: album.Seed).InArea(1, 8).PassArrival().WaitForAdverts();
        album.Save(game.WatchFreeCoinsAdvert(), "free-coins");
        game.Click("Collect");
        game.Run(0.5);
        album.Save(game, "free-coins-flight");

        album.Save(game.PassArrival().OpenAdPass().WatchPassAdverts(3), "ad-pass");
        game.Click("Watch");
        game.WatchAdvert().Run(1);
        album.Save(game, "ad-pass-reward");
        game.RunUntil(() => game.CanClick("Watch"));
        album.Save(game.WaitForPopup().WatchPassAdverts(1), "ad-pass-complete");
    }
}
