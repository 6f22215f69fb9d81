namespace Vexmoor.Game;

/// <summary>The start screen: begins the start-up chain, and leaves for the first scene on Play Now.</summary>
public sealed partial class VexmoorLoadingHandle : SceneSingleton<VexmoorLoadingHandle>
{
    private const string PlayNowClickedKey = "PlayNowClicked";
    private const float FadeTime = 0.75f;

    /// <summary>A canvas of its own, which outlasts the scene to fade out over the next one.</summary>
    public required Node m_SplashScreenpanel { get; init; }

    /// <summary>The current area is loaded, so Play Now may leave at once.</summary>
    public bool isBundleLoaded { get; set; }

    /// <summary>The chain has reached its end, well or badly.</summary>
    public bool isGameLoadingDone { get; set; }

    /// <summary>From now on the chain loads the first scene as soon as it can.</summary>
    public bool isPlayNowBtnClicked { get; private set; }

    private static LoadingScreenHandle Overlay => LoadingScreenHandle.Instance;

    public static void TryAgainOnNoInternet()
    {
        if (Extends.IsInternetConnection()) RestartGame();
    }

    /// <summary>The chain forgets the earlier start as it begins again.</summary>
    public static void RestartGame()
    {
        SceneLoader.Load(GameScenes.Start);
        Banner.Destroy();
    }

    public void PlayNowBtnClick()
    {
        if (isPlayNowBtnClicked || Overlay.IsLoading) return;

        Vexmoor_AudioManager.Instance.ButtonClick();
        if (!Prefs.HasKey(PlayNowClickedKey))
        {
            GameAnalyticsConfig.Instance.InvokeEvents("On_FirstTime_Play_Clicked");
            Prefs.SetFlag(PlayNowClickedKey);
        }

        GameAnalyticsConfig.Instance.InvokeEvents("On_SplashScreen_Play_Button_Clicked");
        isPlayNowBtnClicked = true;
        StartGame();
    }

    public void StartGame()
    {
        if (AppOpen.instance is { } appOpen) appOpen.isAppOpenShowed = true;
        CloseLeavelPanel();
        Overlay.OpenLoading(LeaveForFirstScene);
    }

    protected override void OnCreate() => m_SplashScreenpanel.KeepAcrossScenes();

    protected override void OnStart()
    {
        InputController.Instance.EnableInput();
        GameConfig.Instance.StartGameFlow();
    }

    protected override void OnDestroy()
    {
        var splash = m_SplashScreenpanel;
        (splash.SortOrder, splash.IgnoresPointer) = (SortOrders.Effects, true);
        splash.FadeTo(0, FadeTime).InRealTime().OnComplete(splash.Destroy);
    }

    private void LeaveForFirstScene()
    {
        m_SplashScreenpanel.Active = false;
        if (!isBundleLoaded || !isPlayNowBtnClicked) return;

        ContentPackages.Instance.LoadSceneByString(Data.CurrentLevelIndex() > 0 ? GameScenes.Dashboard : GameScenes.Level);
    }
}
