/*
 * Decides whether an advert may show, from the game config, the player's purchases and level, and
 * a random draw. ShowAd first applies the general test, which rewarded adverts skip, then finds
 * the placement's entry and tests that. Each refusal goes through Refuse, which logs the reason,
 * so the log tells which rule stopped an advert.
 */
namespace Vexmoor.Game;

/// <summary>The gate: whether an advert may show at a placement or, for a rewarded one, be offered there.</summary>
public static class AdExtension
{
    /// <summary>
    /// These four strings choose the list in PositionsOf; any other type finds no list, and so is
    /// refused.
    /// </summary>
    public const string APP_OPEN = "AppOpen";
    public const string BANNER = "Banner";
    public const string INTERTITIAL = "Interstitial";
    public const string REWARDED = "Rewarded";

    internal static AdUnitConfig Units => GameConfig.Instance.default_data.adUnitConfig;

    /// <summary>
    /// May be null, in which case IsAdsEnabled refuses and no placement is found, so rewarded
    /// adverts are refused as well.
    /// </summary>
    private static Monetization? Settings => GameConfig.Instance.default_data.AdConfigureData;

    /// <summary>Shows nothing itself. Every call makes a fresh draw, so ask once for each decision.</summary>
    public static bool ShowAd(string adType, AdPlacement placement) =>
        (IsAdsEnabled() || adType == REWARDED) && CanShowAd(GetAdPlacement(adType, placement));

    /// <summary>The test that all adverts but the rewarded ones must pass.</summary>
    public static bool IsAdsEnabled()
    {
        if (Settings is not { IsAdEnabled: true } settings) return Refuse("Ads are disabled globally.");

        var isRemoved = Data.Record.in_app_purchase_data.IsRemoveAdsPurchase;
        // More than a question: asking may reset a pass whose day is over, or mark one as in
        // force. It is asked even when adverts were bought off.
        var hasPass = !AdsSkipData.IsInterstitialAdsAllowed();
        if (isRemoved || hasPass) return Refuse($"Ads are removed due to purchase.{isRemoved} or {hasPass} ");

        // The unlock level itself is enough: with 10 set, an index of 10 passes and 9 is refused.
        return Data.CurrentLevelIndex() >= settings.AdUnlockLevel
            || Refuse($"Ads are locked until level {settings.AdUnlockLevel}.");
    }

    /// <summary>
    /// Matches the config's text against the enum member's name, exactly and by case, so renaming a
    /// member cuts it off from its entry. Null entries are skipped, and a miss returns null with a
    /// warning.
    /// </summary>
    public static AdPosition? GetAdPlacement(string adType, AdPlacement placement)
    {
        var position = PositionsOf(adType)?.Find(position => position?.AdPlacement == placement.ToString());
        if (position is null) LogData.LogWarning($"Ad placement not found: {adType} - {placement}");
        return position;
    }

    /// <summary>
    /// Takes null as disabled, so a placement that was not found needs no check by the caller. The
    /// draw comes last, and is made only for a placement that is enabled and unlocked.
    /// </summary>
    public static bool CanShowAd(AdPosition? position)
    {
        var (subject, level) = ($"Ad position {position?.AdPlacement ?? "Unknown"}", Data.CurrentLevelIndex());
        if (position is not { IsEnabled: true }) return Refuse($"{subject} is disabled.");
        if (level < position.UnlockIndex)
        {
            return Refuse($"{subject} is locked. Unlock level: {position.UnlockIndex}, Current level: {level}.");
        }

        // The frequency is a percentage: at 30, a draw of 12.5 passes and one of 42 is refused,
        // while 100 lets every draw through.
        var (draw, frequency) = (Dice.Range(0f, 100f), position.AdDisplayFrequency);
        return draw <= frequency || Refuse($"{subject} failed frequency check ({draw} > {frequency}).");
    }

    /// <param name="complaint">Logged when there is none.</param>
    internal static bool HasNetwork(string complaint)
    {
        var isOnline = Extends.IsInternetConnection();
        if (!isOnline) LogData.LogError(complaint);
        return isOnline;
    }

    private static List<AdPosition>? PositionsOf(string adType) => adType switch
    {
        APP_OPEN => Settings?.AppOpenAds,
        BANNER => Settings?.BannerAds,
        INTERTITIAL => Settings?.InterstitialAds,
        REWARDED => Settings?.RewardedAds,
        _ => null,
    };

    /// <summary>
    /// Returns false so that a test can end in it after an or, which also means the message is
    /// built only on refusal.
    /// </summary>
    private static bool Refuse(string reason)
    {
        LogData.Log(reason);
        return false;
    }
}
