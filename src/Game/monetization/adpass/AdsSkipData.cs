namespace Vexmoor.Game;

/// <summary>The ad pass, which spares a player all but rewarded adverts for a day, and its stored settings.</summary>
public static class AdsSkipData
{
    public const string StateKey = "AdsSkip";
    public const string RewardsKey = "AdsSkipRewards";

    private static AdsSkipHandler Handler => AdsSkipHandler.Instance;

    private static AdsSkiper State => Handler.adsSkiper;

    public static List<AdsSkipReward> AdsSkipRewards() => Handler.adsSkipReward.adsSkipReward;

    /// <summary>The stored state, or that of a new pass.</summary>
    public static AdsSkiper AdsSkipDetails() => RecordJson.TryRead<AdsSkiper>(Prefs.GetString(StateKey)) ?? new AdsSkiper();

    public static void SaveAdsSkipData() => Prefs.SetString(StateKey, RecordJson.Write(State));

    public static void SaveAdsSkipRewards(SkipReward rewards) => Prefs.SetString(RewardsKey, RecordJson.Write(rewards));

    public static void ChangeIsRewarding(bool isOwed)
    {
        State.IsRewarding = isOwed;
        SaveAdsSkipData();
    }

    public static void ChangeIsNeedToReset(bool isNeeded)
    {
        State.IsNeedToReset = isNeeded;
        SaveAdsSkipData();
    }

    public static bool IsRewarding() => State.IsRewarding;

    public static bool IsNeedToReset() => AdsSkipHandler.Existing is { adsSkiper.IsNeedToReset: true };

    public static int WatchAdsCount() => State.AdsWatchCount;

    public static int TotalAdsCount() => State.AdsCount;

    public static int RemainingAds() => TotalAdsCount() - WatchAdsCount();

    /// <summary>The gate's question: no, for the rest of the day on which a pass was completed.</summary>
    public static bool IsInterstitialAdsAllowed()
    {
        if (!AdsSkipHandler.Exists) return true;

        ResetIfExpired();
        if (CompletedOn() != SteadyClock.Now.Date) return true;

        if (!IsNeedToReset()) ChangeIsNeedToReset(true);
        return false;
    }

    /// <summary>Starts a completed pass again once its day is over. One that is part done carries over.</summary>
    public static void ResetIfExpired()
    {
        var today = SteadyClock.Now.Date;
        if (CompletedOn() is not { } day || day == today) return;

        // A reset would forget which step is owed, so it waits for the main screen to grant that.
        if ((day < today || IsNeedToReset()) && !IsRewarding()) Handler.ResetSkipAds();
    }

    private static DateTime? CompletedOn() =>
        string.IsNullOrEmpty(State.AdsSkipTime) ? null : Extends.GetLocalizeDateTime(State.AdsSkipTime).Date;
}
