namespace Vexmoor.Game;

/// <summary>The rules that a level is played by. Level files hold these by number.</summary>
public enum LevelMode
{
    NormalMode = 0,
    LuckyShot = 1,
    CoinBonusLevel = 2,
}
