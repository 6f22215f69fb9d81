namespace Vexmoor.Game;

/// <summary>The label that a level is shown with. Level files hold these by number.</summary>
public enum LevelEaseMode
{
    Easy = 0,
    Hard = 1,
    SuperHard = 2,
    BonusLevel = 3,
}
