namespace Vexmoor.Playtest;

/// <summary>Each of the three rolling offers on the main screen and in its popup, and the box that grants one.</summary>
internal sealed class OffersTour : Tour
{
    public override void Take(Album album)
    {
        using (var home = TestGame.AtLevel(12, coins: 2450, seed: album.Seed).EnterMainScreen().PassArrival())
        {
            home.RunUntil(() => home.Home.Sides.Offer.Active);
            album.Save(home, "offer-button");
        }

        for (var offer = 0; offer < 3; offer++)
        {
            using var game = TestGame.AtLevel(12, coins: 2450, seed: album.Seed)
                .WithOfferStarted(offer, TimeSpan.FromHours(27))
                .OpenOffer();
            album.Save(game, $"offer-{offer + 1}");
            if (offer != 2) continue;

            game.Click(OfferScreen.BuyName);
            game.Run(1.2);
            album.Save(game, "offer-box");
            game.Run(1.3);
            album.Save(game, "offer-box-coins");
        }
    }
}
