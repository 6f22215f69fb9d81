namespace Vexmoor.Game;

/// <summary>Where an advert of the older layer stands, from its load to its close.</summary>
public enum AdCurrentState
{
    IsNone,
    IsLoading,
    IsLoaded,
    IsFailedToLoad,
    IsWatched,
    IsClosed,
    IsEarnedReward,
    IsFailedToShow,
}

/// <summary>What a rewarded advert of the older layer pays. Scene controls pass these as numbers.</summary>
public enum RewardsData
{
    DoubleCoin,
    OnFreeSpinRewards,
    OnFreeLives,
    OnExtraMoves,
    OnDailyRewardsDouble,
    OnFreeCoins,
    StickUnlock,
    OnSkipAds,
    OnFrameAds,
    OnRewardRevive,
    OnWatchAndDoubleRewards,
    OnSpinWheelReward,
    OnTaskDoubleReward,
    OnLeveCompleteRewardBox,
    OnPlayingMagicBox,
}

/// <summary>The older layer's formats, as its manager holds them.</summary>
public static class ADHandle
{
    public static AppOpen AppOpen() => AdManager.Instance.AppOpenAdManager;

    public static AppRewarded Rewarded() => AdManager.Instance.AppRewarded;

    public static AppBannerAds BannerAd() => AdManager.Instance.AppBannerAds;
}
