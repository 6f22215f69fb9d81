/*
 * Keeps the lives counter current and runs the popup that refills lives, free or for coins.
 * ShowLives is called at start and again on updates while no scene is loading, so the counter
 * reads the state afresh each time. Opening the popup slides the side buttons away, and both
 * refills close it through CloseLivesPopup, which brings them back.
 */
namespace Vexmoor.Game;

// The lives counter and the lives popup.
public sealed partial class MainScreen
{
    private const float ShopDelay = 0.2f;

    public required LivesPopup m_morelivespanel { get; init; }

    private bool IsLivesPopupOpen => StackManager.Instance.Stacks.Contains(m_morelivespanel);

    public void OnLivesButtonClick()
    {
        if (!IsIdle || LivesOffer.AreLivesFull || Vexmoor_PowerData.Instance.IsLivesUnlimited()) return;

        m_morelivespanel.Offer.Arrange();
        UIExtension.Animate(m_morelivespanel);
        Panel_Out();
        Audio.ButtonClick();
    }

    public void FreeLifes()
    {
        if (LivesOffer.TakeFreeRefill()) CloseLivesPopup();
    }

    /// <summary>The refill for coins.</summary>
    public void RefillLifes()
    {
        // SellRefill takes the coins without looking at the lives, so this return keeps a player
        // with full lives from being charged.
        if (LivesOffer.AreLivesFull) return;

        if (Data.IsCoinEnough(Brelko_StaticData.LifeResetValues)) SellRefill();
        else LeadToShop();
        // The popup closes in both cases. The shop opens only after ShopDelay, with input off for
        // the same 0.2 seconds.
        CloseLivesPopup();
    }

    /// <summary>The popup may have taken the place of a queued level popup, so it hands back to the queue.</summary>
    public void CloseLivesPopup()
    {
        UIExtension.Close(m_morelivespanel);
        PanelIn();
        GameStartStack.Resume();
    }

    private static void SellRefill()
    {
        GameCurrencyManager.Instance.DeductCoins(Brelko_StaticData.LifeResetValues);
        Audio.ButtonClick();
        Analytics.InvokeEvents("On_Lives_Refill_Paid");
        Brelko_LivesHandler.Instance.SetFullLife();
    }

    private void LeadToShop()
    {
        Audio.Play(InterfaceSound.Error);
        InputController.Instance.DisableInputForDelay(ShopDelay);
        CallAfter(ShopDelay, IAPManager.Instance.OpenPurchase);
    }

    private void ShowLives()
    {
        var (lives, store) = (Brelko_LivesHandler.Instance, Vexmoor_PowerData.Instance);
        // Unlimited lives are tested first, so their time left is shown even when the lives are
        // also full.
        if (store.IsLivesUnlimited()) Top.Lives.ShowUnlimited(store.IsLivesUnlimitedTime());
        else if (LivesOffer.AreLivesFull) Top.Lives.ShowFull();
        else Top.Lives.Show(lives.GetAmountOfLives(), lives.TotalTimeForNextLifeText);

        // Lives can fill up while the popup is open, and it then closes by itself.
        if (LivesOffer.AreLivesFull && IsLivesPopupOpen) CloseLivesPopup();
    }
}
