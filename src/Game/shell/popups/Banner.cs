namespace Vexmoor.Game;

/// <summary>The banner advert as popups and scene switches use it: whether or not the adverts have started.</summary>
internal static class Banner
{
    private static BannerAdController? Controller => AdsController.Exists ? AdsController.Banner() : null;

    public static void Show(bool isRemoveAd) => Controller?.ShowBannerAd(isRemoveAd);

    public static void Destroy() => Controller?.DestroyBannerAd();
}
