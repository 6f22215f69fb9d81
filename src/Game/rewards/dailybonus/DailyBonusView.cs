/*
 * Builds the daily bonus canvas. The initializer runs from top to bottom, so popup, tipCloser and
 * icons must be captured before the DailyBonusUI entry that is handed them.
 */
namespace Vexmoor.Game;

internal static class DailyBonusView
{
    private static DailyBonusUI Ui => DailyBonusUI.Instance;

    public static Node Build() => new Canvas("DailyBonusCanvas", SortOrders.Popups)
    {
        new DailyBonusPopup().As(out var popup),
        new Clickable(Canvas.FullSize).Named("Close tip").Sorted(DailyBonusInfoPopup.Order - 1).Hidden().As(out var tipCloser),
        new Node("Collected rewards").Sorted(SortOrders.Effects).As(out var icons),
        new DailyBonusSystem(),
        new DailyBonusUI { DailyBonusPopup = popup, infoCloseButton = tipCloser, IconLayer = icons },
    };
}
