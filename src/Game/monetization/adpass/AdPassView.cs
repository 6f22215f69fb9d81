/*
 * Builds the ad pass canvas and wires it up. The popup's callbacks look the controller up when
 * clicked, as it is created after them.
 */
namespace Vexmoor.Game;

internal static class AdPassView
{
    private static SkipAdsController Pass => SkipAdsController.Instance;

    public static Node Build() => new Canvas("AdPassCanvas", SortOrders.Popups)
    {
        new AdPassPopup(watch: () => Pass.OnWatchAdsClick(), close: () => Pass.OnCloseAdsScreenClick()).As(out var popup),
        new AdPassReveal().As(out var reveal),
        new SkipAdsController { SkipAdsScreen = popup, Reveal = reveal },
    };
}
