namespace Vexmoor.Game;

/// <summary>The catalogue of badges: one ladder per kind of achievement.</summary>
public sealed class UserAchievement
{
    public List<UserAchievementsList> userAchievementList = [];
}

public sealed class UserAchievementsList
{
    public string name = "";
    public AchievementType achievementType;
    public List<Bdge> bdges = [];
}

public sealed class Bdge
{
    public int badgeType;
    public string message = "";
    public int targetScore;
}
