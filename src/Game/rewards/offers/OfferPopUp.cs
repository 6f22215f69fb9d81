namespace Vexmoor.Game;

/// <summary>The buttons of the offer's popup.</summary>
public sealed class OfferPopUp : Component
{
    private const string PurchaseEvent = "On_rolling_offer_purchase_button_clicked";

    public required OfferScreen Screen { get; init; }

    /// <summary>Fills the popup with the offer in force.</summary>
    public void Show(Picture? art, string timeLeft) => Screen.Show(RollingData.OfferInForce(), art, timeLeft);

    public void ShowTime(string timeLeft) => Screen.Time.Label.Text = timeLeft;

    /// <summary>Hands the offer to the shop, which closes the popup and shows the offer's box.</summary>
    public void PurchaseBtnClick()
    {
        Vexmoor_AudioManager.Instance.ButtonClick();

        var product = IAPManager.FirstOfferProduct + RollingData.OfferInForce().OfferNumber;
        if (product < 0 || product >= IAPManager.Instance.IAPConsumable.Count) return;

        GameAnalyticsConfig.Instance.InvokeEvents(PurchaseEvent);
        IAPManager.Instance.ProductSucess(product);
    }

    public void closeOffer()
    {
        Vexmoor_AudioManager.Instance.ButtonClose();
        RollingOfferController.Instance.OnCloseRollingEvents();
    }
}
