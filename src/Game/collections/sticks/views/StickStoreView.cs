namespace Vexmoor.Game;

/// <summary>The cue store and its purchase popup, for the main screen and for a level, and the chest of a new stick over both.</summary>
internal static class StickStoreView
{
    /// <summary>Over the popups that lead to it; the shop, which it may open, is higher still.</summary>
    private const int Order = SortOrders.Popups + 300;

    /// <summary>Over the shop too, so that nothing takes a click before Continue or Use.</summary>
    private const int RevealOrder = SortOrders.Popups + 600;

    private static StickStoreController Store => StickStoreController.Instance;

    public static Node Build()
    {
        var store = new StickStorePopup(() => Store.OnCloseStickStoreClick(), tab => Store.OnTabClick(tab));
        var purchase = new StickPurchasePopup(() => Store.OnUpgradeBuyBtnClick(), () => Store.OnClosePurchaseClick());
        var reveal = new CueBoxReveal(() => Store.OnContinueBtnClick(), () => Store.OnUseBtnClick()) { Active = false, StaysLive = true };
        store.Dim.Bind(() => Store.OnCloseStickStoreClick());

        return new Node("StickStoreScreens")
        {
            new Canvas("StickStoreCanvas", Order) { store, purchase },
            new Canvas("CueBoxCanvas", RevealOrder) { reveal },
            new StickStoreController
            {
                StickStore = store,
                PurchaseConfirmation = purchase,
                Reveal = reveal,
                StickStoreNotification = new Badge().Named("Cue store dot"),
            },
        };
    }
}
