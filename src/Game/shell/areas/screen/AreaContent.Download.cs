using System.Globalization;

namespace Vexmoor.Game;

/// <summary>A card loads its area's package: to open it as the next area, or to view it.</summary>
public sealed partial class AreaContent
{
    private const float DownloadTimeout = 90;
    private const float SmallestPercentStep = 0.01f;

    private Request<Package>? _WebRequest;
    private Routine? _download;

    public bool isDownloading => _WebRequest is not null;

    private content_package Listing => AreaManager.AreaList.bundle_area_data[Number - 1];

    /// <summary>Gets this card's area, which is the next one, and opens it.</summary>
    public void StartDownload()
    {
        View.ShowDownload(0, "Downloading.. 0%");
        InputController.Instance.DisableInput();
        if (AreaManager.Loaded(Number) is { } area) OnDownloadComplete(area);
        else GetContent(OnDownloadComplete);
    }

    /// <summary>Gets this card's area and views it.</summary>
    public void ViewContent() => GetContent(OnViewComplete);

    public void StopDownload()
    {
        if (!isDownloading) return;

        _download?.Stop();
        _WebRequest?.Abort();
        EndRequest();
        Manager.EndView();
    }

    private static void ReportDownloaded(Area area) =>
        GameAnalyticsConfig.Instance.ParamEvents("On_Asset_Bundle_Downloaded", area.areaName);

    private static void OnViewComplete(Area area)
    {
        ReportDownloaded(area);
        Manager.view_area_index(area);
    }

    private void OnDownloadComplete(Area area)
    {
        View.ShowDownload(1, "Downloading.. 100% ");
        ReportDownloaded(area);
        InputController.Instance.EnableInput();
        Manager.CloseAreaScreen();
        MainScreen.Instance.unlocked_area();
    }

    private void GetContent(Action<Area> use)
    {
        StackManager.Instance.areaname = Title.ToLowerInvariant();
        Manager.state_view_button(false);
        bundle_validation();
        _WebRequest = AreaManager.AreaList.RequestArea(Number, DownloadTimeout);

        // The manager's, because the card's own routines end whenever its screen is hidden.
        _download = Manager.StartRoutine(Download(_WebRequest, use));
    }

    private IEnumerable<Wait> Download(Request<Package> request, Action<Area> use)
    {
        var oldVal = 0f;
        while (!request.IsDone)
        {
            var percent = request.Progress * 100;
            if (Extends.IsInternetConnection() && Math.Abs(percent - oldVal) > SmallestPercentStep)
            {
                var text = string.Create(CultureInfo.InvariantCulture, $"Downloading.. {oldVal = percent:00.00}%");
                View.ShowDownload(request.Progress, text);
            }

            yield return Wait.Frame;
        }

        EndRequest();
        if (request.Result is not { } package)
        {
            OnDownloadFailed(DownloadTrouble.Of(request));
        }
        else if (AreaManager.AreaList.ReadArea(Number, package) is { } area)
        {
            ServerConfig.Instance.AddLoadedArea(area);
            use(area);
        }
        else
        {
            Manager.EndView();
            View.ShowStatus("Downloading Failed!");
        }
    }

    private void EndRequest()
    {
        _WebRequest = null;
        Manager.state_view_button(true);
        if (!Manager.IsViewing) InputController.Instance.EnableInput();
    }

    private void OnDownloadFailed(DownloadTrouble trouble)
    {
        var wasForViewing = Manager.IsViewing;
        GameAnalyticsConfig.Instance.ParamEvents("On_Asset_Bundle_Download_Failed", Listing.bundle_name);
        Manager.EndView();

        // The arrival queue is left waiting: it goes on when the popup that takes this one's place is closed.
        UIExtension.Close(Manager.AreaScreen);
        MainScreen.Instance.PanelIn();
        MainScreen.Instance.OpenInternetState(canTryAgain: !wasForViewing, trouble);
    }

    /// <summary>Drops the cached versions of a package when a newer one is listed.</summary>
    private void bundle_validation()
    {
        if (Prefs.GetInt(Listing.bundle_name) >= Listing.bundle_version) return;

        Prefs.SetInt(Listing.bundle_name, Listing.bundle_version);

        // The start-up may have fetched this very version, and there may be no network to fetch it again.
        if (!AreaManager.AreaList.IsAtHand(Number)) Packages.ClearCachedVersions(Listing.bundle_name);
    }
}
