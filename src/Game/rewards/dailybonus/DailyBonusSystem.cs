namespace Vexmoor.Game;

/// <summary>Decides whether today's bonus is due.</summary>
public sealed partial class DailyBonusSystem : SceneSingleton<DailyBonusSystem>
{
    public void CheckBonuswithDelay(float seconds)
    {
    }

    /// <summary>Whole days since the last claim.</summary>
    public int GetCombackDuration() => 0;

    /// <summary>The arrival queue's step.</summary>
    public void CheckDailyBonus() => GameStartStack.Resume();
}
