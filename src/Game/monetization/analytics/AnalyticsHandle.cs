namespace Vexmoor.Game;

/// <summary>Keeps a record of each attempt at a level, and uploads the queue of them.</summary>
public sealed class AnalyticsHandle : KeptSingleton<AnalyticsHandle>
{
    public void AddLevelData()
    {
    }
}
