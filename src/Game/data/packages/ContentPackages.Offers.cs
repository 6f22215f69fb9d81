namespace Vexmoor.Game;

/// <summary>The package of the rolling offer in force.</summary>
public sealed partial class ContentPackages
{
    /// <summary>Carries the offer's main-screen icon and the art of its popup.</summary>
    public static readonly GameEvent<(Picture Icon, Picture Popup)> DownloadComplete = new();

    public Package? RollingEventBundle { get; private set; }

    public bool IsDownloadingBundle { get; private set; }

    /// <summary>A failure shows nothing; the next call tries again.</summary>
    public void DownloadRollingEventData()
    {
        if (IsDownloadingBundle) return;

        IsDownloadingBundle = true;
        RollingData.CheckRollingEventBundleVersion();
        RollingEventBundle = null;

        var offer = RollingData.RollingEventOffers(RollingData.CurrentRollingEvents());
        Packages.Load(AppSettings.Current.PackageAddress(offer.BundleLink), offer.BundleVersion).Then(ReceiveOffer);
    }

    private void ReceiveOffer(Request<Package> request)
    {
        IsDownloadingBundle = false;
        if (request.Result is not { } package) return;
        if (package.LoadPicture("Icon") is not { } icon || package.LoadPicture("RollingOffer") is not { } popup) return;

        LogData.Log("Rolling Event Download Completed");
        RollingEventBundle = package;
        DownloadComplete.Raise((icon, popup));
    }
}
