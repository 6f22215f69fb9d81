namespace Vexmoor.Game;

/// <summary>The popup of the offer in force.</summary>
public sealed partial class RollingOfferController : SceneSingleton<RollingOfferController>
{
    public void OnCloseRollingEvents()
    {
    }
}
