namespace Vexmoor.Game;

/// <summary>The state of the level in play. It exists only at the table.</summary>
public sealed class Brelko_GameHandler : SceneSingleton<Brelko_GameHandler>
{
    public bool IsWinning { get; set; }

    /// <summary>Ends the counting of a won level's coins.</summary>
    public void StopRewards()
    {
    }
}
