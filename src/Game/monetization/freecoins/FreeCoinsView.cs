namespace Vexmoor.Game;

internal static class FreeCoinsView
{
    /// <summary>Over the daily tasks' window, which hands its coins to this screen.</summary>
    private const int Order = SortOrders.Popups + 500;

    private static RewardedAdsHandler Handler => RewardedAdsHandler.Instance;

    public static Node Build() => new Canvas("FreeCoinsCanvas", Order)
    {
        new CoinRewardScreen(() => Handler.CollectRewards(), () => Handler.WatchAds()).As(out var screen),
        new RewardedAdsHandler { RewardScreen = screen, ButtonTag = new FreeCoinsTag().At(0, 50) },
    };

    /// <summary>The amount that drifts up from a burst of coins.</summary>
    public static Node Gain(int coins)
    {
        const float seconds = 1.5f;
        var label = new Label($"+{coins}", TextStyle.Banner).Sorted(SortOrders.Effects + 1);
        var drift = new Clip("Drift", seconds).MoveY(label, (0, 0), (seconds, 120)).Fade(label, (0, 1), (1, 1), (seconds, 0));
        return label.With(new Animator(drift));
    }
}
