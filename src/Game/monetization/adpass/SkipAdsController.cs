namespace Vexmoor.Game;

/// <summary>The ad pass.</summary>
public sealed partial class SkipAdsController : SceneSingleton<SkipAdsController>
{
    public void OpenSkipAdsScreen()
    {
    }
}
