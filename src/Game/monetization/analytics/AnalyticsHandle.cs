namespace Vexmoor.Game;

/// <summary>Keeps a record of each attempt at a level, and uploads the queue of them.</summary>
public sealed class AnalyticsHandle : KeptSingleton<AnalyticsHandle>
{
    public void AddLevelData()
    {
    }

    /// <summary>Opens the record of the level that starts.</summary>
    public void AddData()
    {
    }

    public void AimPowerSelect()
    {
    }

    public void AdjustSpinClickCount()
    {
    }
}
