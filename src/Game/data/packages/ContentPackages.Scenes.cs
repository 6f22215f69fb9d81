using System.Globalization;

namespace Vexmoor.Game;

/// <summary>Leaving the start scene, and the percentage on the loading overlay.</summary>
public sealed partial class ContentPackages
{
    private const string FirstTimeMusicKey = "IsFirstTimeMusicOff";
    private const float SceneLoadDelay = 1;

    /// <summary>The area's download fills the percentage up to here, and the scene the rest.</summary>
    private const float DownloadShare = 50;

    /// <summary>The scene's share starts a little ahead, so that the percentage moves as soon as the load begins.</summary>
    private const float SceneProgressLead = 0.1f;

    private const string DownloadFormat = "00.00";
    private const string SceneFormat = "00";

    public bool isSceneLoading { get; private set; }

    public void LoadSceneByString(string name)
    {
        if (!isSceneLoading) StartRoutine(LoadScene(name));
    }

    private static void ShowProgress(float percent, string format) =>
        ShowProgressText($"Loading {percent.ToString(format, CultureInfo.InvariantCulture)}%");

    private static void ShowProgressText(string text) => LoadingScreenHandle.Instance.ProgressText.Text = text;

    /// <summary>A new player and the level editor go straight to the table; everyone else waits for Play Now.</summary>
    private void ChooseFirstScene()
    {
        Splash.isBundleLoaded = true;
        Splash.isGameLoadingDone = true;

        if (Data.CurrentLevelIndex() == 0 || LaunchOptions.Current.Editor)
        {
            StoreFirstMusicSetting();
            LoadSceneByString(GameScenes.Level);
        }
        else if (Splash.isPlayNowBtnClicked)
        {
            LoadSceneByString(GameScenes.Dashboard);
        }
        else
        {
            Banner.Show(isRemoveAd: false);
            LoadingScreenHandle.Instance.CloseLoading();
        }
    }

    private static void StoreFirstMusicSetting()
    {
        if (Prefs.HasKey(FirstTimeMusicKey)) return;

        Prefs.SetFlag(FirstTimeMusicKey);

        // 0 means on, whatever the two keys' names suggest.
        Prefs.SetInt(Brelko_StaticData.IsMusicOn, 0);
    }

    private IEnumerable<Wait> LoadScene(string name)
    {
        isSceneLoading = true;
        var server = ServerConfig.Instance;
        server.current_area_background = server._areaScriptable.Find(area => area.areaID == CurrentArea)?.area_background;
        yield return Wait.RealSeconds(SceneLoadDelay);

        var load = SceneLoader.Load(name);
        while (!load.IsDone)
        {
            ShowProgress(DownloadShare + (DownloadShare * Math.Clamp(load.Progress + SceneProgressLead, 0, 1)), SceneFormat);
            yield return Wait.Frame;
        }

        isSceneLoading = false;
        if (name == GameScenes.Dashboard)
        {
            LoadingScreenHandle.Instance.CloseLoading(() => GameStartStack.Existing?.AddEventsIfAvailable());
        }
        else
        {
            Banner.Destroy();
            LoadingScreenHandle.Instance.CloseLoading();
        }
    }
}
