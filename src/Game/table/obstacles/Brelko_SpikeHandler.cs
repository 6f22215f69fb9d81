namespace Vexmoor.Game;

/// <summary>Shows a spark where a spike catches a ball.</summary>
public sealed class Brelko_SpikeHandler : SceneSingleton<Brelko_SpikeHandler>
{
    public void AddSpark(Vector2 position)
    {
    }
}
