namespace Vexmoor.Game;

/// <summary>The banner advert.</summary>
public sealed class BannerAdController : Component
{
    public void ShowBannerAd(bool isRemoveAds)
    {
    }

    public void DestroyBannerAd()
    {
    }
}
