namespace Vexmoor.Game;

/// <summary>The banner advert as popups and scene switches use it: whether or not the adverts have started.</summary>
internal static class Banner
{
    public static void Show(bool isRemoveAd) => AdsController.Existing?.Banner().ShowBannerAd(isRemoveAd);

    public static void Destroy() => AdsController.Existing?.Banner().DestroyBannerAd();
}
