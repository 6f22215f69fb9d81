namespace Vexmoor.Game;

/// <summary>The player's progress towards badges.</summary>
public static class AchievementData
{
    public static void UserAchievementProgress(AchievementType achievementType, int score)
    {
    }
}
