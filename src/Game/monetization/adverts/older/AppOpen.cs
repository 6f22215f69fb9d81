namespace Vexmoor.Game;

/// <summary>The older layer's app-open advert, which may greet the player at launch and start the game when it closes.</summary>
public sealed class AppOpen : Component
{
    public const string OpenUnitId = "vexmoor-older-open";

    /// <summary>A launch advert that closes by this level starts the game itself.</summary>
    private const int LastStartingLevel = 4;

    private const float RestoreDelay = 0.01f;
    private const float FastForwardScale = 2;

    private static readonly PerRuntime<AppOpen?> Slot = new();

    private FullScreenAd? ad;

    /// <summary>The one in the scene, if any.</summary>
    public static AppOpen? instance => Slot.Value is { IsDestroyed: false } open ? open : null;

    public string AD_UNIT_ID { get; init; } = OpenUnitId;

    public bool isShowingAd { get; private set; }

    /// <summary>The start screen started the game. Nothing reads it.</summary>
    public bool isAppOpenShowed { get; set; }

    public float last_timescale { get; private set; } = 1;

    public bool IsAdAvailable => ad is not null;

    public void LoadAd()
    {
        if (ad is not null || !Extends.IsInternetConnection()) return;

        AdClient.Load(AdFormat.AppOpen, AD_UNIT_ID, advert =>
        {
            if (advert is null) LogData.LogError("The app-open advert did not load.");
            ad ??= advert;
        });
    }

    /// <param name="index">0 for a return from the background, else a launch.</param>
    public void ShowAdIfAvailable(int index)
    {
        if (ad is not { } advert)
        {
            LoadAd();
            return;
        }

        if (isShowingAd) return;

        last_timescale = Time.Scale;
        advert.Opened += () => isShowingAd = true;
        advert.Closed += OnClosed;
        advert.FailedToShow += OnFailedToShow;
        GameAnalyticsConfig.Instance.InvokeEvents(index == 0 ? "On_Minimize_Ad_Watched" : "On_Game_Launch_Ad_Watched");
        advert.Show();
    }

    /// <summary>Only runs the ad pass's daily test; it shows nothing.</summary>
    public void OnProbabilityAppOpen(int index)
    {
        if (!Data.Record.in_app_purchase_data.IsRemoveAdsPurchase) AdsSkipData.IsInterstitialAdsAllowed();
    }

    protected override void OnCreate()
    {
        if (instance is null) Slot.Value = this;
    }

    private void OnClosed()
    {
        (ad, isShowingAd) = (null, false);
        AdManager.Existing?.SplashScreen?.SetDisable();
        var isStarting = VexmoorLoadingHandle.Existing is { } start && !ServerConfig.Instance.IsGameLoaded
            && Data.CurrentLevelIndex() <= LastStartingLevel;
        if (isStarting) VexmoorLoadingHandle.Instance.StartGame();
        LoadAd();
        CallAfter(RestoreDelay, () =>
        {
            if (SceneLoader.ActiveName == GameScenes.Level && Time.Scale != FastForwardScale) Time.Scale = last_timescale;
        });
    }

    private void OnFailedToShow()
    {
        ad = null;
        LoadAd();
    }
}
