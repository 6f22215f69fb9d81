namespace Vexmoor.Game;

/// <summary>The card that shows a new player what the game is about.</summary>
public sealed partial class HowToPlayManager : SceneSingleton<HowToPlayManager>
{
    public void ShowHowToPlay() => GameStartStack.Resume();
}
