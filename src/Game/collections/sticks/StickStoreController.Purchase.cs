/*
 * Runs the purchase popup from opening to payment. OpenPurchase stores the stick and level and
 * fills in the texts; the buy button reads them back, so it must come first. Buying either hands
 * the payment to StickStoreData or, when coins are short, closes the store and opens the coin
 * purchase.
 */
namespace Vexmoor.Game;

/// <summary>The popup that asks the price of a stick or of its next level.</summary>
public sealed partial class StickStoreController
{
    private bool _isPaid;

    public void OpenPurchase(Stick stick, int levelno)
    {
        (StickDetails, levelNo, _isPaid) = (stick, levelno, false);
        var popup = PurchaseConfirmation;
        popup.StickNameTxt.Text = stick.name;
        popup.PurchaseStickImg.Picture = Images.StickSprite(stick.stickId);

        var count = stick.targetScore.Count;
        (popup.UpgradeContent.Active, popup.PurchaseContent.Active) = (stick.isOwn, !stick.isOwn);
        if (stick.isOwn)
        {
            // With 4 entries and level 2 this reads "2 / 4", the price is entry 2 and the bar is
            // half full. The level must be below the count, or reading the price throws.
            popup.UpgradeStickTxt.Text = $"{levelno} / {count}";
            popup.UpgradePriceTxt.Text = $"<sprite index=0> {stick.targetScore[levelno]}";
            popup.PopupTitleTxt.Text = "Upgrade Cue";
            popup.StickLevelProgressImg.Fill = (float)levelno / count;
        }
        else
        {
            popup.PurchasePriceTxt.Text = $"<sprite index=0> {stick.targetScore[levelno]}";
            popup.PopupTitleTxt.Text = "Purchase Cue";
        }

        UIExtension.Animate(popup);
    }

    /// <summary>Pays once for each opening of the popup, however often the button is pressed.</summary>
    public void OnUpgradeBuyBtnClick()
    {
        if (_isPaid || StickDetails is not { } stick) return;

        Sounds?.ButtonClick();
        if (!Data.IsCoinEnough(stick.targetScore[levelNo]))
        {
            ClosePurchase();
            CloseStickStore();
            IAPManager.Existing?.OpenPurchase();
            return;
        }

        // Set before the payment, so a press while the popup is closing returns at the top. The
        // branch for too few coins leaves it false.
        _isPaid = true;
        StickStoreData.CheckAndUpdateCoinSticks(stick.stickId, stick.isOwn ? levelNo : 0);
        ClosePurchase();
    }

    public void OnClosePurchaseClick()
    {
        Sounds?.ButtonClick();
        ClosePurchase();
    }

    public void ClosePurchase() => UIExtension.Close(PurchaseConfirmation);
}
