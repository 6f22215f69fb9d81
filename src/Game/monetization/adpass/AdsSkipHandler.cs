namespace Vexmoor.Game;

/// <summary>Holds the ad pass's state. Every scene has one, because every scene asks the advert gate.</summary>
public sealed class AdsSkipHandler : SceneSingleton<AdsSkipHandler>
{
    /// <summary>The step whose booster or power is drawn afresh for each pass.</summary>
    public const int SurpriseStep = 3;

    private const int HalfAnHour = 1800;

    public AdsSkiper adsSkiper { get; private set; } = new();

    /// <summary>These are a new player's; after that the stored ones hold.</summary>
    public SkipReward adsSkipReward { get; private set; } = new()
    {
        adsSkipReward =
        [
            new() { RewardType = Powers.Coins, RewardAmount = 150 },
            new() { RewardType = Powers.Lives, RewardAmount = HalfAnHour, IsTimeBased = true },
            new() { RewardType = Powers.Coins, RewardAmount = 250 },
            new() { RewardType = Powers.Undo, RewardAmount = 1 },
            new() { RewardType = Powers.Coins, RewardAmount = 500 },
        ],
    };

    public void ResetSkipAds()
    {
        adsSkiper = new AdsSkiper();
        AdsSkipData.SaveAdsSkipData();
        DrawSurprise();
    }

    /// <summary>The reward of the pass's advert.</summary>
    public void OnSkipAdsComplete()
    {
        if (AdsSkipData.RemainingAds() <= 0 || adsSkiper.IsRewarding) return;

        GameAnalyticsConfig.Instance.InvokeEvents("Ad_Pass_ad_Watched");
        adsSkiper.AdsWatchCount++;
        if (AdsSkipData.RemainingAds() == 0)
        {
            GameAnalyticsConfig.Instance.InvokeEvents("Ad_Pass_ads_removed_for_the_day");
            adsSkiper.AdsSkipTime = Extends.GetBinaryDate(SteadyClock.Now);
        }

        AdsSkipData.ChangeIsRewarding(true);
        SkipAdsController.Existing?.AnimateReward();
    }

    protected override void OnCreate()
    {
        adsSkiper = AdsSkipData.AdsSkipDetails();
        var stored = RecordJson.TryRead<SkipReward>(Prefs.GetString(AdsSkipData.RewardsKey));
        if (stored?.adsSkipReward.Count == adsSkipReward.adsSkipReward.Count) adsSkipReward = stored;
        else DrawSurprise();

        AdsSkipData.SaveAdsSkipData();
    }

    private void DrawSurprise()
    {
        var power = (Powers)Dice.Range((int)Powers.StickBooster, (int)Powers.Undo + 1);
        adsSkipReward.adsSkipReward[SurpriseStep] = new AdsSkipReward { RewardType = power, RewardAmount = 1 };
        AdsSkipData.SaveAdsSkipRewards(adsSkipReward);
    }
}
