/*
 * Visits the scene in two games, because the second needs rewarded adverts to be missing from the
 * start. That game then goes from a reward granted without an advert to the two panels.
 */
namespace Vexmoor.Playtest;

/// <summary>The older advert layer, in the one scene that holds it: its rewarded card, its banner and its two panels.</summary>
internal sealed class OlderAdvertsTour : Tour
{
    public override void Take(Album album)
    {
        using (var game = TestGame.AtLevel(8, seed: album.Seed).WithInterstitials())
        {
            game.EnterOlderAdverts();
            album.Save(game, "older-adverts");

            game.Click(OlderAdvertsScene.FreeCoins);
            game.Run(1);
            album.Save(game, "older-adverts-rewarded");
            game.WatchAdvert().Run(1.5);
            album.Save(game, "older-adverts-coins");
        }

        using (var game = TestGame.AtLevel(8, seed: album.Seed).WithoutRewardedAdverts())
        {
            game.EnterOlderAdverts().Click(OlderAdvertsScene.Dashboard);
            game.Run(1);
            album.Save(game, "older-adverts-granted-anyway");
            game.Click("OK");
            game.Run(1);

            // Asks the manager directly for a reward, with no button involved, to bring up the
            // panel for missing adverts.
            AdManager.Instance.ShowRewardedAD((int)RewardsData.OnSpinWheelReward);
            game.Run(1);
            album.Save(game, "older-adverts-none");
            game.Click("OK");
            game.Run(1);
            game.Click("Collect");
            game.PassArrival();

            // Goes offline only now, after the earlier popups are cleared, so that the same button
            // leads to the other panel.
            game.IsOnline = false;
            game.Click(OlderAdvertsScene.FreeCoins);
            game.Run(1);
            album.Save(game, "older-adverts-no-internet");
        }
    }
}
