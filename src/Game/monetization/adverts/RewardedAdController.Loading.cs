namespace Vexmoor.Game;

public sealed partial class RewardedAdController
{
    private const float WatchdogSeconds = 1000;

    private FullScreenAd? _rewardedAd;
    private FullScreenAd? _extrarewardedAd;
    private Routine? _watchdog;

    /// <summary>The normal slot is loading, or has failed and waits for the extra slot's answer.</summary>
    private bool IsTaskRunning;

    /// <summary>The extra slot is loading: the name reads the other way round.</summary>
    private bool IsOtherUnitsAvailable;

    /// <summary>Loads the normal slot, dropping the advert that it holds.</summary>
    public void LoadAd()
    {
        if (IsTaskRunning) return;

        // A failed or skipped load leaves its watchdog armed, as a late second try.
        _watchdog = Timers.After(WatchdogSeconds, OnLoadTimedOut);
        _rewardedAd = null;
        if (!AdExtension.HasNetwork("[RewardedAd] No internet connection. Cannot load ad.")) return;

        IsTaskRunning = true;
        Request(OnLoaded);
    }

    public void LoadAdsWithExtraIds(Action<bool>? Response = null)
    {
        if (IsOtherUnitsAvailable || !AdExtension.HasNetwork("Rewarded ad failed to load: No internet!"))
        {
            Response?.Invoke(false);
            return;
        }

        (_extrarewardedAd, IsOtherUnitsAvailable) = (null, true);
        Request(advert =>
        {
            _extrarewardedAd = advert is null ? null : WithHandlers(advert);
            IsOtherUnitsAvailable = false;
            Response?.Invoke(advert is not null);
        });
    }

    private static void Request(Action<FullScreenAd?> done) =>
        Dispatcher.Main.Post(() => AdClient.Load(AdFormat.Rewarded, AdExtension.Units.RewardedAdId, done));

    private void OnLoaded(FullScreenAd? advert)
    {
        if (advert is not null)
        {
            _rewardedAd = WithHandlers(advert);
            _watchdog?.Stop();
        }

        if (_watchdog is { IsRunning: true }) LoadAdsWithExtraIds(_ => IsTaskRunning = false);
        else IsTaskRunning = false;
    }

    private void OnLoadTimedOut()
    {
        LogData.LogWarning("[RewardedAd] Ad loading timed out.");
        _watchdog?.Stop();
        if (!IsExtraAdAvailable()) LoadAdsWithExtraIds();
        IsTaskRunning = false;
    }
}
