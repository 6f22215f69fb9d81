namespace Vexmoor.Harness;

public sealed partial class TestGame
{
    /// <summary>From the start of the game, by the main screen's side button.</summary>
    public TestGame OpenShop()
    {
        EnterMainScreen().PassArrival().ClickWhenReady("Shop");
        return WaitForShop();
    }

    public TestGame WaitForShop() => WaitUntilOpen(PopupTags.Shop);

    /// <summary>Waits for the popup that sells a booster or power for coins.</summary>
    public TestGame WaitForBundle() => WaitUntilOpen(PopupTags.LocalPurchase);

    public TestGame TakePack(string productId)
    {
        Click(productId);
        return WaitForGrant();
    }

    public TestGame WaitForGrant()
    {
        RunUntil(() => !IAPManager.IsGranting);
        return WaitForPopup();
    }

    private TestGame WaitUntilOpen(string tag)
    {
        RunUntil(() => TopPopup == tag && StackManager.Instance.CanClose());
        return WaitForPopup();
    }
}
