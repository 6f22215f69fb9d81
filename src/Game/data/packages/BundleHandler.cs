using System.Globalization;

namespace Vexmoor.Game;

public enum BundleFrom
{
    AppFilesPath,
    ServerURL,
}

/// <summary>Loads the general package and shows its two background pictures. When that fails they stay as they are.</summary>
public sealed class BundleHandler : Component
{
    private const string PackageName = "gameassetbundle";
    private const string VersionKey = "oldBundleVersion";
    private const int Version = 1;

    public required Sprite BG1 { get; init; }

    public required Sprite BG2 { get; init; }

    public required Label ProgressText { get; init; }

    public BundleFrom bundleFrom { get; init; }

    protected override void OnStart()
    {
        if (Prefs.GetInt(VersionKey) <= 0)
        {
            Packages.ClearCache();
            Prefs.SetInt(VersionKey, Version);
        }

        StartRoutine(LoadPictures());
    }

    private IEnumerable<Wait> LoadPictures()
    {
        var address = bundleFrom == BundleFrom.ServerURL ? AppSettings.Current.PackageAddress(PackageName) : PackageName;
        var request = Packages.Load(address, Version);
        while (!request.IsDone)
        {
            // A package from the game's own files reports no progress, and the line would only flash.
            if (request.Progress > 0) ShowProgress(request.Progress * 100);
            yield return Wait.Frame;
        }

        ProgressText.Text = "";
        if (request.Result is not { } package) yield break;

        EncryptedImageHandler.StoreFile("bg1", package.ReadBytes("bg1.txt"), BG1);
        EncryptedImageHandler.StoreFile("bg2", package.ReadBytes("bg2.txt"), BG2);
    }

    private void ShowProgress(float percent) =>
        ProgressText.Text = string.Create(CultureInfo.InvariantCulture, $"Downloading {percent:00.00}%");
}
