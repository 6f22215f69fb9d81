namespace Vexmoor.Game;

/// <summary>The one door through which adverts are shown.</summary>
public sealed class AdsController : KeptSingleton<AdsController>
{
    public required BannerAdController bannerAdController { get; init; }

    public BannerAdController Banner() => bannerAdController;

    public void InitializeAds()
    {
    }
}
