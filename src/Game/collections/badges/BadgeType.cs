namespace Vexmoor.Game;

public enum AchievementType
{
    BallPot = 0,
    Combo = 1,
    Level = 2,
}

/// <summary>The rungs of an achievement's ladder. Saves and tables hold these by number.</summary>
public enum BadgeType
{
    BronzeLevel1 = 0,
    BronzeLevel2 = 1,
    BronzeLevel3 = 2,
    SilverLevel1 = 3,
    SilverLevel2 = 4,
    SilverLevel3 = 5,
    GoldLevel1 = 6,
    GoldLevel2 = 7,
    GoldLevel3 = 8,
    ConquererLevel1 = 9,
    ConquererLevel2 = 10,
    ConquererLevel3 = 11,
}
