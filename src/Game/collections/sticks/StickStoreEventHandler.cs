namespace Vexmoor.Game;

/// <summary>Holds the player's list of sticks and their pictures, which come from the "stickstore" package.</summary>
public sealed class StickStoreEventHandler : KeptSingleton<StickStoreEventHandler>
{
    public const string PackageName = "stickstore";

    /// <summary>The name that a stick's large picture has in the package, after its id.</summary>
    private const string FullSizeSuffix = "High";

    private const float UpgradeParticlesDelay = 0.5f;

    private readonly Dictionary<string, StickImage> _stickImages = [];
    private Routine? _loading;
    private Package? _package;

    /// <summary>The local list, read from the settings by the store of each scene.</summary>
    public StickStore? stickStore { get; set; }

    /// <summary>The built-in stick, which is owned and cannot be upgraded.</summary>
    public Stick DefaultStick { get; } = new()
    {
        stickId = StickStoreData.DefaultStick,
        name = "Classic",
        targetScore = [0],
        isCompleted = true,
        isOwn = true,
    };

    public Picture defaultStickImage => ShotArt.Cue;

    public Picture StickSprite(string? StickID) => IsDefault(StickID) ? defaultStickImage : ImageOf(StickID!)?.StickImg ?? defaultStickImage;

    public Picture StickFullSizeSprite(string? StickID) =>
        IsDefault(StickID) ? defaultStickImage : ImageOf(StickID!)?.StickFullSizeImage ?? StickSprite(StickID);

    /// <summary>Only legendary sticks glitter.</summary>
    public ParticleStyle? StickParticles(string StickID) => ImageOf(StickID)?.StickParticles;

    public Picture SelectedStickSprite() => StickSprite(StickStoreData.UserSelectedStick());

    /// <summary>Puts the pictures of the package in place. Until it ends, and if it fails, sticks look like the built-in one.</summary>
    public void LoadAssets()
    {
        _loading?.Stop();
        _loading = StartRoutine(LoadPackage());
    }

    protected override void OnEnable() => Listen(ServerConfig.OnRecordReset, () => stickStore = null);

    public void PlayUpgradParticles() => StickStoreController.Existing?.PlayUpgradeParticles();

    public void PlayUpgradParticlesSoon() => CallAfter(UpgradeParticlesDelay, PlayUpgradParticles);

    private static bool IsDefault(string? StickID) => StickID is null or "" or StickStoreData.DefaultStick;

    /// <summary>
    /// A stick that has left the catalogue stays on the device, and its pictures are still in the package: they are found
    /// when first asked for.
    /// </summary>
    private StickImage? ImageOf(string StickID)
    {
        if (_stickImages.TryGetValue(StickID, out var image)) return image;
        if (_package is null || stickStore?.sticks.Find(stick => stick.stickId == StickID) is not { } stick) return null;

        return _stickImages[StickID] = ImageIn(_package, StickID, stick.Category);
    }

    private static StickImage ImageIn(Package package, string StickID, StickCategory category) => new(
        package.LoadPicture(StickID),
        package.LoadPicture(StickID + FullSizeSuffix),
        category == StickCategory.Legendary ? StickArt.LegendaryGlitter : null);

    private IEnumerable<Wait> LoadPackage()
    {
        var request = Packages.LoadShipped(PackageName);
        yield return request.Finished;
        if (request.Result is not { } package)
        {
            LogData.LogWarning($"The stick pictures are missing: {request.Error}");
            yield break;
        }

        _package = package;
        _stickImages.Clear();
        foreach (var entry in GameConfig.Instance.default_data.sticks_store.stickStore)
        {
            _stickImages[entry.stickID] = ImageIn(package, entry.stickID, (StickCategory)entry.stickCategory);
        }

        StickStoreController.Existing?.SetStick(false);
        PlayingStickStoreController.Existing?.SetStick();
        Brelko_CueController.Existing?.SetStick();
    }

    private sealed record StickImage(Picture? StickImg, Picture? StickFullSizeImage, ParticleStyle? StickParticles);
}
