namespace Vexmoor.Game;

/// <summary>Holds the pictures of the badges.</summary>
public sealed class GameAssets : KeptSingleton<GameAssets>
{
    public void LoadAssets()
    {
    }
}
