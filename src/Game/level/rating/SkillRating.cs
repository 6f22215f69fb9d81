namespace Vexmoor.Game;

/// <summary>A level's class for the rating. The number divides what a win there is worth.</summary>
public enum session_level_mode
{
    Hard = 1,
    Medium = 2,
    Easy = 4,
}

/// <summary>The arithmetic of the skill rating.</summary>
public static class SkillRating
{
    public const float Highest = 10;

    private const float CostOfAPower = 0.25f;
    private const int FirstRatedLevelIndex = 10;

    /// <summary>The ratings from which each ease mode after the easiest is suggested.</summary>
    private static readonly float[] ModeThresholds = [1.5f, 3, 4, 5.5f, 7, 8.5f];

    /// <summary>A hard win and an easy loss count most. Enough powers, or shots won back, turn the step round.</summary>
    /// <param name="movesRatio">Shots used over shots given.</param>
    public static float After(float rating, float movesRatio, session_level_mode level, int powersUsed, bool isWon)
    {
        var divisor = isWon ? (int)level : (int)session_level_mode.Easy / (int)level;
        var step = movesRatio * (Highest / divisor - powersUsed * CostOfAPower) / 2;
        return Math.Clamp(isWon ? rating + step : rating - step, 0, Highest);
    }

    public static int SuggestedMode(float rating, int levelIndex) =>
        levelIndex < FirstRatedLevelIndex ? 0 : ModeThresholds.Count(threshold => rating >= threshold);
}
