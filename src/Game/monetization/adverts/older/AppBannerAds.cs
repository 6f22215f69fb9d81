namespace Vexmoor.Game;

/// <summary>Where a banner of the older layer stands. The strip lies above the canvas whichever is asked.</summary>
public enum BannerPosition
{
    Top,
    Bottom,
}

/// <summary>The older layer's banner, renewed every "banner_refresh_timer" seconds.</summary>
public sealed class AppBannerAds : Component
{
    public const string BannerUnitId = "vexmoor-older-banner";
    public const string RefusedText = "banner ad not enaable";

    private const float RequestDelay = 0.25f;

    private BannerAd? bannerView;
    private Routine? BannerCourutine;

    public string AD_UNIT_ID { get; init; } = BannerUnitId;

    public AdCurrentState BannerAdState { get; private set; }

    /// <summary>The arguments of the last load, for the next one.</summary>
    public BannerPosition adPositionData { get; private set; }

    public int adIndexData { get; private set; }

    public bool isDashboard { get; private set; } = true;

    /// <summary>A new banner is due rather than the one held.</summary>
    public bool isLoadNewBannerAd { get; private set; } = true;

    private static bool IsEventPanelOpen => MainScreen.Existing?.m_progressbarpanel is { ActiveInTree: true };

    private static bool IsBlocked =>
        Data.Record.in_app_purchase_data.IsRemoveAdsPurchase || !AdsSkipData.IsInterstitialAdsAllowed();

    public void LoadAd(BannerPosition position, int index, bool isDahboardScreen)
    {
        if (!IsAdAllowed(index) || (isDahboardScreen && IsEventPanelOpen))
        {
            BannerAdState = AdCurrentState.IsNone;
            bannerView?.Hide();
            LogData.Log(RefusedText);
            return;
        }

        (adPositionData, adIndexData, isDashboard) = (position, index, isDahboardScreen);
        StartRoutine(Request(isLoadNewBannerAd));
    }

    /// <summary>An index past the table's banner units is always allowed; the others follow remove-ads and the ad pass.</summary>
    public bool IsAdAllowed(int index)
    {
        if (index >= AdManager.Rules.banner_ad_units.Count) return true;

        return !Data.Record.in_app_purchase_data.IsRemoveAdsPurchase && AdsSkipData.IsInterstitialAdsAllowed();
    }

    /// <summary>Only hides it: the next load may show it again.</summary>
    public void DestroyBannerAd() => bannerView?.Hide();

    protected override void OnDestroy() => bannerView?.Hide();

    private IEnumerable<Wait> Request(bool isNewDue)
    {
        if (!Extends.IsInternetConnection() || IsBlocked)
        {
            LogData.Log("Banner Ads Request Denied Due to No Internet Connection");
            yield break;
        }

        bannerView?.Hide();
        if (BannerAdState == AdCurrentState.IsLoaded && !isNewDue && bannerView is { } held)
        {
            held.Show();
            yield break;
        }

        if (BannerAdState == AdCurrentState.IsLoading && !isNewDue)
        {
            LogData.Log("A banner is loading already.");
            yield break;
        }

        yield return Wait.RealSeconds(RequestDelay);

        BannerCourutine?.Stop();
        BannerAdState = AdCurrentState.IsLoading;
        bannerView = new BannerAd(AD_UNIT_ID, OnFailed, OnLoaded);
        bannerView.Show();
    }

    private void OnLoaded()
    {
        BannerAdState = AdCurrentState.IsLoaded;
        GameAnalyticsConfig.Instance.InvokeEvents("On_Banner_Ad_Loaded");
        BannerCourutine = StartRoutine(Refresh());
    }

    private void OnFailed()
    {
        BannerAdState = AdCurrentState.IsFailedToLoad;
        GameAnalyticsConfig.Instance.InvokeEvents("On_Banner_Ad_FailedToLoad");
    }

    private IEnumerable<Wait> Refresh()
    {
        isLoadNewBannerAd = false;
        yield return Wait.RealSeconds(AdManager.Rules.banner_refresh_timer);

        isLoadNewBannerAd = true;
    }
}
