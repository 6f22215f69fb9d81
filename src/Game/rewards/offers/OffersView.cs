/*
 * Builds the offer popup with its button handler and controller on one canvas; the clicks find
 * PopUp through the controller when pressed, as the screen is made before both.
 */
namespace Vexmoor.Game;

internal static class OffersView
{
    private static OfferPopUp PopUp => RollingOfferController.Instance.PopUp;

    public static Node Build()
    {
        var screen = new OfferScreen(buy: () => PopUp.PurchaseBtnClick(), close: () => PopUp.closeOffer());
        var popUp = new OfferPopUp { Screen = screen };
        return new Canvas("OffersCanvas", SortOrders.Popups)
        {
            screen.With(popUp),
            new RollingOfferController { RollingOfferScreen = screen, PopUp = popUp },
        };
    }
}
