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

    public void PlayUpgradParticles() => StickStoreController.Existing?.PlayUpgradeParticles();

    public void PlayUpgradParticlesSoon() => CallAfter(UpgradeParticlesDelay, PlayUpgradParticles);

    private static bool IsDefault(string? StickID) => StickID is null or "" or StickStoreData.DefaultStick;

    private StickImage? ImageOf(string StickID) => _stickImages.GetValueOrDefault(StickID);

    private IEnumerable<Wait> LoadPackage()
    {
        var request = Packages.LoadShipped(PackageName);
        yield return request.Finished;
        if (request.Result is not { } package)
        {
            LogData.LogWarning($"The stick pictures are missing: {request.Error}");
            yield break;
        }

        _stickImages.Clear();
        foreach (var entry in GameConfig.Instance.default_data.sticks_store.stickStore)
        {
            _stickImages[entry.stickID] = new StickImage(
                package.LoadPicture(entry.stickID),
                package.LoadPicture(entry.stickID + FullSizeSuffix),
                (StickCategory)entry.stickCategory == StickCategory.Legendary ? StickArt.LegendaryGlitter : null);
        }

        StickStoreController.Existing?.SetStick(false);
        PlayingStickStoreController.Existing?.SetStick();
        Brelko_CueController.Existing?.SetStick();
    }

    private sealed record StickImage(Picture? StickImg, Picture? StickFullSizeImage, ParticleStyle? StickParticles);
}
