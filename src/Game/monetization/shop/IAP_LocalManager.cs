namespace Vexmoor.Game;

/// <summary>Sells boosters and powers for coins.</summary>
public sealed partial class IAP_LocalManager : SceneSingleton<IAP_LocalManager>
{
    public bool IsLocalPurchaseProcessing { get; set; }

    /// <summary>The power button that asked, to which what is bought flies.</summary>
    public Vexmoor_PowerHandlers? LocalParent { get; set; }

    /// <summary>Offers a pack. With nothing on sale, it says so and hands back.</summary>
    public void SetLocalPurchase(local_purchase data)
    {
        Vexmoor_ToastHandler.Instance.SetToast($"No {data.local_purchase_unique_name} left");
        Brelko_UIHandler.Existing?.ReturnFromShop();
    }
}
