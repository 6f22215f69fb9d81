namespace Vexmoor.Game;

/// <summary>The shop front.</summary>
public sealed partial class IAPManager : SceneSingleton<IAPManager>
{
    /// <summary>A pack's contents are being shown as they are granted.</summary>
    public bool IsPurchaseProcessing { get; set; }
}
