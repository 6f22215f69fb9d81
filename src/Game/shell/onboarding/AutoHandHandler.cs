namespace Vexmoor.Game;

/// <summary>The hand that points the way when the player idles on the main screen.</summary>
public sealed partial class AutoHandHandler : SceneSingleton<AutoHandHandler>
{
    public void CheckAndDisplayHand()
    {
    }
}
