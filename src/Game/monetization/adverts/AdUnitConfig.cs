/*
 * Holds the advert unit ids, one for each format, as the game config supplies them.
 */
namespace Vexmoor.Game;

public sealed class AdUnitConfig
{
    public string AppOpenAdId = "";
    public string BannerAdId = "";
    public string InterstitialAdId = "";
    public string RewardedAdId = "";
}
