namespace Vexmoor.Game;

/// <summary>The one area that a start loads: the current one, or the next when the current one is finished.</summary>
public sealed partial class ContentPackages
{
    private const int AttemptsPerArea = 3;

    private Routine? _areaDownload;
    private Request<Package>? _WebRequest;

    /// <summary>Of the download under way, when it needs the network; a package at hand would only flash on the screen.</summary>
    private (int Attempt, int Attempts)? _attempt;

    public Package? area_package { get; private set; }

    /// <summary>A finished area's rewards are still owed. The main screen pays them and clears this.</summary>
    public bool isNeedToRestoreAreaRewards { get; set; }

    /// <summary>The current area is finished, and the next one has yet to take its place.</summary>
    public bool isNeedIncreaseArea { get; private set; }

    /// <summary>This start has its area.</summary>
    public bool isAreaDownloadDone { get; private set; }

    public bool isAreaDownloading => _areaDownload?.IsRunning == true;

    private static content_package_data AreaList => GameConfig.Instance.content_package_data;

    private static int AreaCount => AreaList.bundle_area_data.Count;

    /// <summary>A record from a newer version of the game may be in an area that this one lacks.</summary>
    private static int CurrentArea => Math.Clamp(Data.Record.current_data.current_area_unlocked_index, 1, AreaCount);

    /// <summary>A later area is at hand among the game's own files, or in the cache, or else needs the network.</summary>
    private static bool CanReachNextArea =>
        CurrentArea < AreaCount && (AreaList.IsAtHand(CurrentArea + 1) || Extends.IsInternetConnection());

    /// <summary>Each start decides afresh, for it may be another player's.</summary>
    public void ForgetEarlierStart()
    {
        _areaDownload?.Stop();
        _WebRequest?.Abort();
        _attempt = null;
        isAreaDownloadDone = false;
        isNeedIncreaseArea = false;
        isNeedToRestoreAreaRewards = false;
    }

    private void CheckBundles()
    {
        if (isAreaDownloading) return;
        if (isAreaDownloadDone)
        {
            ChooseFirstScene();
            return;
        }

        var progress = Data.Record.area;
        isNeedIncreaseArea = progress.area_progress_data.ElementAtOrDefault(CurrentArea - 1) is { IsFullyDecorated: true };

        // Owed also when an earlier start moved on to the next area and was closed before the main screen could pay.
        isNeedToRestoreAreaRewards = progress.is_area_completed == 1;
        _areaDownload = StartRoutine(DownloadArea());
    }

    private IEnumerable<Wait> DownloadArea()
    {
        UnloadAllBundles();
        var trouble = DownloadTrouble.Refused;
        foreach (var (number, attempt, attempts) in AreasToTry())
        {
            var request = _WebRequest = AreaList.RequestArea(number);
            _attempt = AreaList.IsAtHand(number) ? null : (attempt, attempts);
            yield return request.Finished;

            _attempt = null;
            Splash.HideDownload();
            if (request.Result is { } package && AreaList.ReadArea(number, package) is { } area)
            {
                EnterArea(area);
                yield break;
            }

            // A package that holds no area is the server's fault as much as an error status is.
            trouble = request.Result is null ? DownloadTrouble.Of(request) : DownloadTrouble.Refused;
            Log.Error("Server error : " + (request.Error ?? "The package holds no area"));
        }

        ShowDownloadError(trouble);
    }

    /// <summary>One entry per attempt: the next area when it is due, with the current one to fall back on.</summary>
    private IEnumerable<(int Number, int Attempt, int Attempts)> AreasToTry()
    {
        int[] areas = isNeedIncreaseArea && CanReachNextArea ? [CurrentArea + 1, CurrentArea] : [CurrentArea];
        return areas.SelectMany(area =>
        {
            var attempts = Extends.IsInternetConnection() ? AttemptsPerArea : 1;
            return Enumerable.Range(1, attempts).Select(attempt => (area, attempt, attempts));
        });
    }

    private void EnterArea(Area area)
    {
        area_package = area.bundle;
        isAreaDownloadDone = true;
        ServerConfig.Instance.AddLoadedArea(area);
        ShowProgress(DownloadShare, DownloadFormat);

        if (area.areaID == AreaCount || area.areaID > CurrentArea) isNeedIncreaseArea = false;
        if (area.areaID > CurrentArea)
        {
            Vexmoor_PowerData.Instance.set_current_area_index(area.areaID);
            ServerConfig.Instance.UpdateData();
        }

        RollingData.RollingEventDownloadOnStart();
        StickStoreEventHandler.Existing?.LoadAssets();
        GameAssets.Existing?.LoadAssets();
        ChooseFirstScene();
    }

    private void ShowDownloadError(DownloadTrouble trouble)
    {
        isNeedIncreaseArea = false;
        ShowProgressText(trouble.Heading);
        InputController.Instance.EnableInput();
        Splash.isGameLoadingDone = true;
        Splash.Exception_handle(true, LoadData, trouble);
    }

    /// <summary>On the overlay for a player who pressed Play Now, and under the button for one who waits.</summary>
    private void ShowDownloadProgress()
    {
        if (_WebRequest is not { IsDone: false } request) return;

        ShowProgress(request.Progress * DownloadShare, DownloadFormat);
        if (_attempt is var (attempt, attempts)) VexmoorLoadingHandle.Existing?.ShowDownload(request.Progress, attempt, attempts);
    }
}
