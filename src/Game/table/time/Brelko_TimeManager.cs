namespace Vexmoor.Game;

/// <summary>The table's time scale and physics step.</summary>
public sealed class Brelko_TimeManager : SceneSingleton<Brelko_TimeManager>
{
    /// <summary>Applies the settings again after a moment.</summary>
    public void DelayCalls()
    {
    }
}
