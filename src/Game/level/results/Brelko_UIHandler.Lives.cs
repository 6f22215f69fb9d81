namespace Vexmoor.Game;

// A retry without a life, and the way to the shop and back for a player who is short of coins.
public sealed partial class Brelko_UIHandler
{
    private const float ShopDelay = 0.75f;

    public required LivesPopup _MoreLivesPanel { get; init; }

    /// <summary>The shop was opened from the continue offer.</summary>
    public bool continueplaying_coins_app { get; private set; }

    /// <summary>The shop was opened from the lives popup.</summary>
    public bool morelives_continue_app { get; private set; }

    /// <summary>A purchase was opened from a booster of the failed view.</summary>
    public bool booster_continue_app { get; set; }

    /// <summary>A retry found no life: the lives popup takes the result popup's place.</summary>
    public void NoLifesForRestart()
    {
        UIExtension.Close(_StatePanel);
        OpenLivesPopup();
    }

    public void CheckMoreLivesPopup() => _MoreLivesPanel.Offer.Arrange();

    public void FreeLifes()
    {
        if (LivesOffer.TakeFreeRefill()) CloseLivesPopup();
    }

    /// <summary>The refill for coins.</summary>
    public void SetFullLife()
    {
        if (LivesOffer.AreLivesFull) return;

        if (!Data.IsCoinEnough(Brelko_StaticData.LifeResetValues))
        {
            morelives_continue_app = true;
            LeaveForShop(_MoreLivesPanel);
            return;
        }

        Data.DeductCoins(Brelko_StaticData.LifeResetValues);
        Brelko_LivesHandler.Instance.SetFullLife();
        CloseLivesPopup();
    }

    public void CloseLivesPopup()
    {
        UIExtension.Close(_MoreLivesPanel);
        OpenResultPopup();
    }

    /// <summary>The shop has closed: the popup that led to it comes back.</summary>
    public void ReturnFromShop()
    {
        if (continueplaying_coins_app || booster_continue_app) OpenResultPopup();
        if (morelives_continue_app) OpenLivesPopup();
        continueplaying_coins_app = booster_continue_app = morelives_continue_app = false;
    }

    private void OpenLivesPopup()
    {
        UpdateCoins(Data.TotalCoins());
        CheckMoreLivesPopup();
        UIExtension.Animate(_MoreLivesPanel);
    }

    private void LeaveForShop(Node popup)
    {
        Brelko_AudioManager.Instance.Play(TableSound.Error);
        UIExtension.Close(popup);
        InputController.Instance.DisableInputForDelay(ShopDelay);
        CallAfter(ShopDelay, IAPManager.Instance.OpenPurchase);
    }
}
