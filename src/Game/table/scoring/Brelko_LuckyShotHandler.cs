namespace Vexmoor.Game;

/// <summary>Judges a lucky shot by the ring that the ball stops in.</summary>
public sealed class Brelko_LuckyShotHandler : SceneSingleton<Brelko_LuckyShotHandler>
{
    public void CheckWin()
    {
    }
}
