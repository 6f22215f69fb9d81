namespace Vexmoor.Game;

internal static class DashboardScene
{
    public static Node Build() => new()
    {
        new SceneHandler { SceneName = GameScenes.Level },
        new StackManager(),
        new TimerController(),
        SoundView.Build(),
        MainScreenView.Build(),
    };
}
