namespace Vexmoor.Game;

/// <summary>Which rolling offer is in force, and the fetching of its package.</summary>
public static class RollingData
{
    private const int LastOfferIndex = 2;

    private static RollingOffers Table => GameConfig.Instance.default_data.rollingOffers;

    private static OfferDetails Details => Data.Record.rolling_offer_data.offer_details;

    public static int CurrentRollingEvents() => Math.Clamp(Details.OfferNumber, 0, LastOfferIndex);

    public static Offers RollingEventOffers(int index) => Table.offerList.ElementAtOrDefault(index) ?? Table.offerList[0];

    public static void RollingEventDownloadOnStart()
    {
        var hasOffers = Table is { IsRollingOfferOn: true, offerList.Count: > 0 };
        if (hasOffers && Data.CurrentLevelIndex() >= Table.OfferStartLevel) ContentPackages.Instance.DownloadRollingEventData();
    }

    public static void CheckRollingEventBundleVersion()
    {
        var offer = RollingEventOffers(CurrentRollingEvents());
        if (Details.OfferBundleVersion < offer.BundleVersion) Packages.ClearCachedVersions(offer.BundleLink.Split('/')[^1]);
    }
}
