namespace Vexmoor.Game;

/// <summary>The player's badges and the counters that earn them.</summary>
public sealed class UserAchievements
{
    public const int NoBadge = -1;

    /// <summary>Each achievement sits at the position of its type.</summary>
    public List<UserAchievementList> userAchievementList = [];

    public bool isAchievementsSet;

    /// <summary>In the order of collection.</summary>
    public List<CollectedBdges> collectedBdges = [];

    /// <summary>Which of <see cref="collectedBdges"/> the profile shows.</summary>
    public int SelectedBadgeNUmber = NoBadge;
}

/// <summary>One achievement: its ladder of badges and its counter.</summary>
public sealed class UserAchievementList
{
    public string name = "";
    public AchievementType achievementType;
    public List<Bdges> bdges = [];
    public int progressScore;

    /// <summary>What was left of the counter after the last badge check.</summary>
    public int temProgressScore;
}

public sealed class Bdges
{
    public BadgeType badgeType;
    public string message = "";
    public int targetScore;
    public bool isAchieved;
    public bool isCollected;
}

public sealed class CollectedBdges
{
    public AchievementType achievementType;
    public BadgeType badgeType;
}
