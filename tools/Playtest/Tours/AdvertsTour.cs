/*
 * Photographs the adverts and then the panels shown when no advert can be had. Both halves share
 * one game, and their order matters: Panels takes the rewarded adverts away and leaves the game
 * offline, while Cards needs adverts to show.
 */
namespace Vexmoor.Playtest;

internal sealed class AdvertsTour : Tour
{
    private const int TipCount = 7;

    public override void Take(Album album)
    {
        using var game = TestGame.AtLevel(20, seed: album.Seed).WithInterstitials().PassStartScreen().WaitForAdverts();
        Cards(album, game);
        Panels(album, game);
    }

    private static void Cards(Album album, TestGame game)
    {
        // The wait counts from the previous step, so the earned picture comes 0.7 + 4.2 = 4.9
        // after Reward.
        void Shoot(string name, double after = 0.7)
        {
            game.Run(after);
            album.Save(game, name);
        }

        Reward();
        Shoot("advert-rewarded");
        Shoot("advert-rewarded-earned", after: 4.2);
        game.WatchAdvert().ForcePlacement(AdPlacement.INTERSTITIAL_ON_LEVEL_SUCCESS);
        game.ForcePlacement(AdPlacement.APPOPEN_ON_APP_RESUME);

        for (var tip = 1; tip <= TipCount; tip++)
        {
            // The tip number goes only into the picture's name. The call itself does not choose a
            // tip.
            AdsController.ShowInterstitial(null, AdPlacement.INTERSTITIAL_ON_LEVEL_SUCCESS);
            Shoot($"advert-interstitial-{tip}");
            game.CloseAdvert();
        }

        AdsController.AppOpen().ShowAd();
        Shoot("advert-app-open", after: 1.8);
        game.CloseAdvert();

        AdsController.Instance.OpenConsentForm(_ => { });
        Shoot("advert-consent");
        game.Click("Agree");

        AdsController.Banner().ShowBannerAd(false);
        Shoot("advert-banner");
    }

    private static void Panels(Album album, TestGame game)
    {
        // The adverts go before the new load, so that the request finds none. Pictures at 1 and 11
        // after it catch the loading panel and then the refusal.
        game.WithoutRewardedAdverts();
        AdsController.Rewarded().LoadAd();
        Reward();
        game.Run(1);
        album.Save(game, "advert-loading");
        game.Run(10);
        album.Save(game, "advert-none");
        game.Click("OK");
        game.Run(1);

        // The earlier panel is closed by now, so the new request brings up the offline one.
        game.IsOnline = false;
        Reward();
        game.Run(1);
        album.Save(game, "advert-no-internet");
    }

    private static void Reward() => AdsController.ShowRewardedAd(AdPlacement.REWARDED_FREE_LIVES, null, null, null);
}
