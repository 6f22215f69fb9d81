namespace Vexmoor.Game;

/// <summary>Switches scenes from the main screen and from a level. The start scene has none.</summary>
public sealed partial class SceneHandler : SceneSingleton<SceneHandler>
{
    public void RestartSceneSplash() => SceneLoader.Load(GameScenes.Start);
}
