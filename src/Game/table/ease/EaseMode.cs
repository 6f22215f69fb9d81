namespace Vexmoor.Game;

/// <summary>How hard a pot is from a place, and also a level's difficulty mode. Level files hold these by number.</summary>
public enum EaseMode
{
    EasyEasy = 0,
    EasyMedium = 1,
    EasyHard = 2,
    MediumEasy = 3,
    MediumHard = 4,
    HardEasy = 5,
    HardHard = 6,
}
