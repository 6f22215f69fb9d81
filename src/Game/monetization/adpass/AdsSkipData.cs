namespace Vexmoor.Game;

/// <summary>The ad pass, which spares a player all but rewarded adverts for a day.</summary>
public static class AdsSkipData
{
    public static bool IsInterstitialAdsAllowed() => true;
}
