/*
 * Times the wait after an advert. RewardedAdsDisplayed sets its length and start in the record,
 * and TimeHandle works out on each tick what is left and shows the button as free or waiting.
 */
namespace Vexmoor.Game;

// The wait between adverts for coins. Only the older advert layer starts one, and the button itself never waits.
public sealed partial class RewardedAdsHandler
{
    private const int AdvertsBeforeLongWait = 5;
    private const int ShortWaitSeconds = 60;

    public required FreeCoinsTag ButtonTag { get; init; }

    private bool IsLongWaitDue => FreeCoinsData.TotalFreeCoinsCount >= AdvertsBeforeLongWait;

    private static int LongWaitSeconds =>
        (int)TimeSpan.FromHours(GameConfig.Instance.default_data.AdConfigureData.rewarded_ad_repeat_times).TotalSeconds;

    public void RewardedAdsDisplayed()
    {
        FreeCoinsData.TotalFreeCoinsCount++;
        // The count has already gone up, so adverts one to four give 60 seconds and the fifth
        // gives the long wait.
        FreeCoinsData.TotalSecounds = IsLongWaitDue ? LongWaitSeconds : ShortWaitSeconds;
        FreeCoinsData.TotalWaitTimes = Extends.GetBinaryDate(SteadyClock.Now);
        StoreRecord();
        GameAnalyticsConfig.Instance.InvokeEvents("On_rewarded_ad_watched");
    }

    /// <summary>Drops a short wait.</summary>
    public void RemoveWaitTime()
    {
        if (!IsLongWaitDue) FreeCoinsData.TotalSecounds = 0;
    }

    /// <summary>One tick of the wait's countdown.</summary>
    public void TimeHandle()
    {
        var waited = SteadyClock.Now - Extends.GetLocalizeDateTime(FreeCoinsData.TotalWaitTimes);
        // Part seconds are cut off: 12.9 seconds into a wait of 60, 48 are left.
        var left = HasWaitStart ? FreeCoinsData.TotalSecounds - (int)waited.TotalSeconds : 0;
        FreeCoinsData.IsAdEnable = left <= 0;
        if (FreeCoinsData.IsAdEnable)
        {
            if (IsLongWaitDue) FreeCoinsData.TotalFreeCoinsCount = 0;
            ButtonTag.ShowFree();
            return;
        }

        // This takes effect on the next tick, because the time left was worked out above. A long
        // wait is not dropped.
        if (AdsController.Rewarded().IsRewardedAvailable()) RemoveWaitTime();
        ButtonTag.ShowWait(TimeSpan.FromSeconds(left));
    }
}
