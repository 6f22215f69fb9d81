/*
 * Builds the scoring display and gives each handler the nodes it drives. The combo counter and its
 * smoke go into the HUD bar, and the rest into a canvas sorted one above the HUD. The glitter and
 * embers are children of the coin icon and the flame, the same nodes that Brelko_CoinHandler gets
 * as targets.
 */
namespace Vexmoor.Game;

/// <summary>The combo counter, the banners, the layer in which coins fly, and the bonus screen.</summary>
internal static class ScoringView
{
    private static readonly Vector2 ComboSpot = new(490, HudBar.Line);
    private static readonly Vector2 BannerSpot = new(0, -60);

    public static Node Build(HudBar bar)
    {
        var smoke = new Particles(ScoreSparks.Smoke).At(ComboSpot);
        var counter = new ComboCounter(smoke).At(ComboSpot);
        // The instance is looked up when Skip is pressed, not now: Brelko_CollectCombos is created
        // further down and itself needs this screen.
        var bonusScreen = new BonusScreen(onSkip: () => Brelko_CollectCombos.Instance.skipped_rewards());
        bar.Holding(counter, smoke);
        bar.Score.Icon.Add(new Particles(ScoreSparks.Glitter).As(out var glitter));
        counter.Flame.Add(new Particles(ScoreSparks.Embers).As(out var embers));

        return new Canvas("Scoring", SortOrders.Hud + 1)
        {
            StrikeBanner.ForCombos().At(BannerSpot).As(out var comboBanner),
            StrikeBanner.ForMultiPots().At(BannerSpot).As(out var multiPotBanner),
            new Node("Coins in flight").As(out var coinLayer),
            bonusScreen.Sorted(SortOrders.Popups - 1),
            new Brelko_StrikeHandler
            {
                combo_strike_counts = counter,
                ComboStrikes = comboBanner,
                AmazingStrikes = multiPotBanner,
            },
            new Brelko_CollectCombos { level_completed_panel = bonusScreen },
            new Brelko_CoinHandler
            {
                CoinParents = coinLayer,
                Targets = bar.Score.Icon,
                CoinExplosionParticle = glitter,
                ComboTargets = counter.Flame,
                ComboExplosionParticle = embers,
            },
        };
    }
}
