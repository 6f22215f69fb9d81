namespace Vexmoor.Game;

/// <summary>The package of the rolling offer in force.</summary>
public sealed partial class ContentPackages
{
    /// <summary>Carries the offer's main-screen icon and the art of its popup.</summary>
    public static readonly GameEvent<(Picture Icon, Picture Popup)> DownloadComplete = new();

    private Request<Package>? _offerDownload;

    public Package? RollingEventBundle { get; private set; }

    public bool IsDownloadingBundle => _offerDownload is not null;

    /// <summary>A failure shows nothing; the next call tries again.</summary>
    public void DownloadRollingEventData()
    {
        if (IsDownloadingBundle) return;

        RollingData.CheckRollingEventBundleVersion();
        RollingEventBundle = null;

        var offer = RollingData.RollingEventOffers(RollingData.CurrentRollingEvents());
        var download = _offerDownload = Packages.Load(AppSettings.Current.PackageAddress(offer.BundleLink), offer.BundleVersion);
        download.Then(ReceiveOffer);
    }

    protected override void OnEnable() => Listen(ServerConfig.OnRecordReset, ForgetOffer);

    /// <summary>An offer still on its way is the old player's, and must not show as the new one's.</summary>
    private void ForgetOffer()
    {
        (var download, _offerDownload, RollingEventBundle) = (_offerDownload, null, null);
        download?.Abort();
    }

    private void ReceiveOffer(Request<Package> request)
    {
        if (request != _offerDownload) return;

        _offerDownload = null;
        if (request.Result is not { } package) return;
        if (package.LoadPicture("Icon") is not { } icon || package.LoadPicture("RollingOffer") is not { } popup) return;

        LogData.Log("Rolling Event Download Completed");
        RollingEventBundle = package;
        DownloadComplete.Raise((icon, popup));
    }
}
