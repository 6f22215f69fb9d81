/*
 * Builds the magic box's nodes and hands them to one MagicBoxRewardHandler. The box to tap lies on
 * the HUD's canvas, and the panel and flying coins on one above the popups. The sparks for coins
 * and shots are added to the caller's HudBar, so they play where those prizes land. The click
 * actions look the handler up only when pressed, because it is created after the buttons.
 */
namespace Vexmoor.Game;

internal static class MagicBoxView
{
    /// <summary>Over the table's popups, under the shop that a power button may open.</summary>
    private const int Order = SortOrders.Popups + 300;

    /// <summary>Under the aim wheel, across from the cue button, where nothing of the top bar can meet it.</summary>
    private static readonly Vector2 BoxSpot = new(840, -430);

    private static MagicBoxRewardHandler Box => MagicBoxRewardHandler.Instance;

    /// <param name="bar">Where coins, powers and shots land.</param>
    public static Node Build(HudBar bar)
    {
        var chest = new Chest(ChestSkin.Magic).Scaled(0.3f);
        var box = new Clickable(new Vector2(130, 120)).Named("Magic box").Holding(chest, new Sprite(Icons.Video, 48).At(50, -40));
        box.Bind(() => Box.OpenRewards());
        var sparkle = new Particles(RewardEffects.Shimmer, playsWhenShown: true);
        var shatter = new Particles(RewardEffects.Explosion);
        // The shake moves all three together, and switching the parent off hides them. The box
        // sits at zero inside it, so the handler's reset of the box's Position to zero brings it
        // back to BoxSpot.
        var parent = new Node("MagicBoxParent") { sparkle, box, shatter }.At(BoxSpot);

        var panel = new ChestReveal("MagicBoxPanel", ChestSkin.Magic);
        var watch = new Button("Collect", ButtonStyle.Main, () => Box.WatchAd(), Icons.Video).Sized(420, 120).At(215, -455);
        var cancel = new Button("No thanks", ButtonStyle.Red, () => Box.CancelReward()).Sized(340, 108).At(-235, -455);
        // The buttons and the ribbon belong to the stage, so they fade with it when Grant hands
        // the prize over.
        panel.Stage.AddRange([new Sunburst(), new Ribbon("Magic Box", 640, Palette.Plum).At(0, 420), watch, cancel]);

        var coinSparks = new Particles(RewardEffects.Arrival);
        var shotSparks = new Particles(RewardEffects.Explosion);
        bar.Score.Icon.Add(coinSparks);
        bar.Shots.Add(shotSparks);

        // The order matters to the compiler: the second canvas declares coins, which the handler's
        // initializer then uses as CoinsParent.
        return new Node("MagicBox")
        {
            new Canvas("MagicBoxTable", SortOrders.Hud) { parent },
            new Canvas("MagicBoxPanelCanvas", Order) { panel, new Node("MagicBoxCoins").As(out var coins) },
            new MagicBoxRewardHandler
            {
                RewardBoxParent = parent,
                RewardBox = box,
                RewardBoxImage = chest,
                RewardBoxParticles = sparkle,
                combo_break_particle = shatter,
                m_magicboxpanel = panel,
                WatchAndCollectButton = watch,
                CancelBtn = cancel,
                CoinsParent = coins,
                CoinTargets = bar.Score.Icon,
                CoinsParticle = coinSparks,
                Target = bar.Shots,
                LevelParticle = bar.LevelBurst,
                PositiveExplosion = shotSparks,
            },
        };
    }
}
