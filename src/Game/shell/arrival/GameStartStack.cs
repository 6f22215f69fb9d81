namespace Vexmoor.Game;

/// <summary>The queue of popups that greet the player on the main screen.</summary>
public sealed class GameStartStack : SceneSingleton<GameStartStack>
{
    public void AddEventsIfAvailable()
    {
    }
}
