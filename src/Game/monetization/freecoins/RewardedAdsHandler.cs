namespace Vexmoor.Game;

/// <summary>Pays coins for a watched advert.</summary>
public sealed partial class RewardedAdsHandler : SceneSingleton<RewardedAdsHandler>
{
    public void OnButtonClick()
    {
    }
}
