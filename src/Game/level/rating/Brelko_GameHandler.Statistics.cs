namespace Vexmoor.Game;

// How the player has fared in the last levels, and the easing of a level that was lost again and again.
public sealed partial class Brelko_GameHandler
{
    /// <summary>Loads the figures of the last ten levels.</summary>
    public void GetData()
    {
    }

    public bool IsLevelEaseNeedToModified() => false;
}
