namespace Vexmoor.Game;

public static class Vexmoor_OpenHandler
{
    private const float LockSeconds = 0.7f;

    /// <summary>Opens the shop behind a short lock, so that a second click takes no pack by accident.</summary>
    public static void Open_IAP_Store()
    {
        if (!InputController.canInput) return;

        InputController.Instance.DisableInputForDelay(LockSeconds);
        IAPManager.Instance.OpenPurchase();
    }
}
