/*
 * Builds the canvas for the wheel's prize and ties the choice's two buttons to the RewardHandler
 * created in the same tree.
 */
namespace Vexmoor.Game;

internal static class RevealView
{
    /// <summary>Over the wheel's popup.</summary>
    private const int Order = SortOrders.Popups + 500;

    private static RewardHandler Handler => RewardHandler.Instance;

    public static Node Build()
    {
        var reveal = new ChestReveal("PrizeReveal", ChestSkin.Gold) { StaysLive = true };
        // The handler is only created further down, so both actions look it up when pressed.
        var choice = new DoubleChoice(Collect, () => Handler.WatchDoubleAds()).At(0, -370);
        reveal.Stage.AddRange([new Sunburst(), new Ribbon("You Won!", 640).At(0, 380), choice]);

        return new Canvas("RevealCanvas", Order)
        {
            reveal,
            new Node("SpinRewardStart").At(0, 240).As(out var start),
            new RewardHandler { m_treasureboxpanel = reveal, WatchAdsObj = choice, SpinRewardStartPosition = start },
        };
    }

    private static void Collect()
    {
        // TapToContinue does not hide the choice itself, so that comes first.
        Handler.OnCloseUI();
        Handler.TapToContinue();
    }
}
