namespace Vexmoor.Game;

/// <summary>The shop, the bundles for coins and the shows that hand both over, for the main screen and for a level.</summary>
internal static class ShopView
{
    /// <summary>Over every popup that leads to the shop.</summary>
    private const int Order = SortOrders.Popups + 400;

    public static Node Build()
    {
        var shop = new ShopPopup(GameConfig.Instance.default_data.coin_store_data);
        var bundle = new BundlePopup(buy: () => IAP_LocalManager.Instance.SetLocalPurchaseButton());
        var box = new ChestReveal("TreasureBox", ChestSkin.Gold);
        var purse = new LevelPurse().At(520, HudBar.Line);
        var flights = new Node("ShopFlights");
        var bundleFlight = new BundleFlight();
        var shield = new Clickable(Canvas.FullSize).Named("Shield").Hidden();

        return new Node("ShopScreens")
        {
            new Canvas("ShopCanvas", Order) { bundle, shop, box, purse, flights },
            new Canvas("ShopShields", SortOrders.Effects) { bundleFlight, shield },
            new IAP_LocalManager { m_localpurchasescreenpanel = bundle, local_purchase_rewards_panel = bundleFlight },
            new IAPManager
            {
                m_inappscreenpanel = shop,
                m_treasureboxpanel = box,
                CoinsParent = flights,
                Purse = purse,
                Shield = shield,
            },
        };
    }

    /// <summary>For a click beside a board. The second half of the double click that opened it must not close it.</summary>
    public static void CloseOnceOpen()
    {
        if (StackManager.Instance.CanClose()) StackManager.Back();
    }
}
