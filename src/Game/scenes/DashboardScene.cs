namespace Vexmoor.Game;

internal static class DashboardScene
{
    public static Node Build() => new()
    {
        new SceneHandler { SceneName = GameScenes.Level },
        new StackManager(),
        new TimerController(),
        new GameCurrencyManager(),
        new GameStartStack(),
        new IAPManager(),
        new IAP_LocalManager(),
        SoundView.Build(),
        AreasView.Build(),
        MainScreenView.Build(),
        PromptsView.Build(),
        RevealView.Build(),
        OnboardingView.Build(),
    };
}
