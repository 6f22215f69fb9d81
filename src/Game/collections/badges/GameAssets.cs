namespace Vexmoor.Game;

/// <summary>Holds the pictures of the badges, which come in the "badges" package. Until it has loaded they are empty.</summary>
public sealed class GameAssets : KeptSingleton<GameAssets>
{
    public const string BadgeBundle = "badges";

    private const int BundleVersion = 1;

    /// <summary>Indexed by achievement type.</summary>
    public IReadOnlyList<BadgesDetails> badgeList { get; } = [.. Enum.GetValues<AchievementType>().Select(BadgesDetails.Of)];

    /// <summary>Set when the pictures arrive, so that what shows them can look again.</summary>
    public static readonly GameEvent OnLoaded = new();

    public void LoadAssets() => StartRoutine(LoadPictures());

    public Picture? Picture(AchievementType type, BadgeType badgeType, bool isEnable) =>
        badgeList.ElementAtOrDefault((int)type)?.BadgeList.Find(badge => badge.badgeType == badgeType) is { } art
            ? isEnable ? art.BadgeSprite : art.BadgeDisableSprite
            : null;

    private IEnumerable<Wait> LoadPictures()
    {
        LogData.Log("LoadAssets");
        var request = Packages.Load(BadgeBundle, BundleVersion);
        yield return request.Finished;

        LogData.Log("LoadAssets :- " + (request.Error ?? "Success"));
        if (request.Result is not { Name: BadgeBundle } package)
        {
            LogData.Log("Unknown Errors ! ");
            yield break;
        }

        foreach (var art in badgeList.SelectMany(details => details.BadgeList))
        {
            art.BadgeSprite = package.LoadPicture(art.BadgeName);
            art.BadgeDisableSprite = package.LoadPicture(art.DisableBadgeName);
        }

        OnLoaded.Raise();
    }
}

/// <summary>The art of one achievement's badges.</summary>
public sealed class BadgesDetails
{
    public AchievementType achievementType;
    public List<BadgeList> BadgeList = [];

    public static BadgesDetails Of(AchievementType type) => new()
    {
        achievementType = type,
        BadgeList = [.. Enum.GetValues<BadgeType>().Select(badge => BadgeArt(type, badge))],
    };

    /// <summary>Each achievement has its emblem, and each rank its metal: bronze, silver, gold, then the crowned one.</summary>
    private static BadgeList BadgeArt(AchievementType type, BadgeType badge)
    {
        var emblem = type switch { AchievementType.BallPot => "ball", AchievementType.Combo => "flame", _ => "star" };
        var metal = ((int)badge / 3) switch { 0 => "bronze", 1 => "silver", 2 => "gold", _ => "conqueror" };
        return new BadgeList { badgeType = badge, BadgeName = $"{emblem}-{metal}", DisableBadgeName = $"{emblem}-{metal}-locked" };
    }
}

public sealed class BadgeList
{
    public BadgeType badgeType;
    public string BadgeName = "";
    public string DisableBadgeName = "";
    public Picture? BadgeSprite;
    public Picture? BadgeDisableSprite;
}
