namespace Vexmoor.Game;

/// <summary>Decides whether today's bonus is due.</summary>
public sealed partial class DailyBonusSystem : SceneSingleton<DailyBonusSystem>
{
    public void CheckBonuswithDelay(float seconds)
    {
    }
}
