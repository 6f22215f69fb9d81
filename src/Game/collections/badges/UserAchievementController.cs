namespace Vexmoor.Game;

/// <summary>The main screen's badges: the ladders on the profile's Badges tab and the collected row on its Info tab.</summary>
public sealed class UserAchievementController : SceneSingleton<UserAchievementController>
{
    /// <summary>A badge is flying in; the profile stays open until it lands.</summary>
    public bool isBadgeAnimationOn { get; set; }

    public void SetUpCollectedBadges()
    {
    }

    public void GenerateAchievement()
    {
    }
}
