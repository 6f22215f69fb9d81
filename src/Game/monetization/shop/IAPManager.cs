namespace Vexmoor.Game;

/// <summary>The shop front, which also grants every product of the game: packs, the premium spin and the offers.</summary>
public sealed partial class IAPManager : SceneSingleton<IAPManager>
{
    /// <summary>The numbers that follow the catalogue's seven packs. An offer adds its <c>OfferNumber</c>.</summary>
    public const int PremiumSpinProduct = 7, FirstOfferProduct = 8;

    public required ShopPopup m_inappscreenpanel { get; init; }

    /// <summary>The id of every product. A product's number is its index.</summary>
    public IReadOnlyList<string> IAPConsumable { get; private set; } = [];

    /// <summary>A product, or a bundle bought with coins, is being handed over, and the game takes no orders.</summary>
    public static bool IsGranting =>
        Existing is { IsPurchaseProcessing: true } || IAP_LocalManager.Existing is { IsLocalPurchaseProcessing: true };

    private static defaults_data Tables => GameConfig.Instance.default_data;

    private IReadOnlyList<ProductData> total_products_data => m_inappscreenpanel.Cells;

    public void OpenPurchase()
    {
        var wealth = (long)Extends.Slabs(Data.TotalCoins());
        GameAnalyticsConfig.Instance.ParamEvents("On_Shop_Opened", $"Level_{Data.CurrentLevelNumber()} Coins_{wealth}");

        InitializeScreen();
        UIExtension.Animate(m_inappscreenpanel);
        MainScreen.Existing?.Panel_Out();
    }

    protected override void OnCreate() => IAPConsumable =
    [
        .. total_products_data.Select(cell => cell.Product.product_id)
            .Append(Tables.spinRewardData.IAPKey)
            .Concat(Tables.rollingOffers.offerList.Select(offer => offer.IAPId))
            .Distinct(),
    ];

    protected override void OnStart() => CompleteUnfinishedGrant();

    private void InitializeScreen()
    {
        m_inappscreenpanel.Balance.Label.Text = $"{Data.TotalCoins()}";
        m_inappscreenpanel.NoAdsText.Active = !Data.Record.in_app_purchase_data.IsRemoveAdsPurchase;
    }
}
