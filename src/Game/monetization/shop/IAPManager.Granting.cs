namespace Vexmoor.Game;

// A grant is saved twice: as owed when it is decided, and as paid together with its contents. So however the game ends in
// between, the player gets it exactly once.
public sealed partial class IAPManager
{
    private const float GrantDelay = 0.25f;

    /// <summary>Takes every click while a grant is under way. The input gate would not do: a return of focus opens it.</summary>
    public required Node Shield { get; init; }

    /// <summary>From the press of a buy button until its product has been shown and credited.</summary>
    public bool IsPurchaseProcessing { get => Shield.Active; private set => Shield.Active = value; }

    /// <summary>Grants a product by its number in <see cref="IAPConsumable"/>, unless another is under way.</summary>
    public void ProductSucess(int number)
    {
        if (IsGranting) return;

        var id = IAPConsumable[number];
        if (id == Tables.spinRewardData.IAPKey) GrantSpin();
        else if (Tables.rollingOffers.offerList.Exists(offer => offer.IAPId == id)) GrantOffer(number);
        else GrantPack(total_products_data[number]);

        TaskHandler.Existing?.PurchaseCoinPackTask();
        Data.Record.in_app_purchase_data.IsRemoveAdsPurchase = true;
        ServerConfig.Instance.SaveAndExitData();
    }

    private static void AddPurchaseRewards(IEnumerable<Prize> contents, bool animate)
    {
        foreach (var prize in contents) prize.Grant(animate);
        Data.SetPurchase(false, 0);
        Vexmoor_PowerData.Instance.StoreTimeData();
        ServerConfig.Instance.SaveAndExitData();

        if (MainScreen.Exists) Vexmoor_BoostersHandle.Existing?.SetBoosterData();
        if (Brelko_LevelHandler.Existing is not { is_game_configure: true }) return;

        foreach (var button in Hud._InGameBoosterPanel.Buttons) button.Intialize();
    }

    private void GrantPack(ProductData cell)
    {
        Data.SetPurchase(true, cell.productid);
        IsPurchaseProcessing = true;
        CallAfter(GrantDelay, () =>
        {
            MainScreen.Existing?.PanelIn();
            UIExtension.Close(m_inappscreenpanel);
            AddPurchase(cell);
        });
    }

    private void GrantSpin()
    {
        SpinWheel.Existing?.SaveSpinRewards();
        if (SpinWheelContoller.Existing is not { IsOpen: true } screen) return;

        IsPurchaseProcessing = true;
        CallAfter(GrantDelay, () =>
        {
            IsPurchaseProcessing = false;
            screen.SpinPremiumWheel();
        });
    }

    private void GrantOffer(int number)
    {
        RollingOfferController.Existing?.OnCloseRollingEvents();
        Data.SetPurchase(true, number);
        IsPurchaseProcessing = true;
        CallAfter(GrantDelay, () => OfferRewardController.GiveRewards(ContentsOf(number)));
    }

    private void CompleteUnfinishedGrant()
    {
        if (Data.IsPurchaseInComplete()) AddPurchaseRewards(ContentsOf(Data.PurchaseProductID()), animate: false);
    }

    /// <summary>Nothing, for a number that is neither a pack's nor an offer's.</summary>
    private IReadOnlyList<Prize> ContentsOf(int number) =>
        total_products_data.ElementAtOrDefault(number)?.Contents
        ?? Tables.rollingOffers.offerList.Find(offer => FirstOfferProduct + offer.OfferNumber == number)?.Prizes()
        ?? [];
}
