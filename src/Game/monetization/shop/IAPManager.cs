namespace Vexmoor.Game;

/// <summary>The shop front.</summary>
public sealed partial class IAPManager : SceneSingleton<IAPManager>
{
    /// <summary>A pack's contents are being shown as they are granted.</summary>
    public bool IsPurchaseProcessing { get; set; }

    /// <summary>Answers a player who is short of coins. With nothing on sale, it says so and hands back.</summary>
    public void OpenPurchase()
    {
        Vexmoor_ToastHandler.Instance.SetToast("Not enough coins");
        Brelko_UIHandler.Existing?.ReturnFromShop();
    }
}
