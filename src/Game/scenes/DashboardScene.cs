namespace Vexmoor.Game;

internal static class DashboardScene
{
    public static Node Build() => new()
    {
        new SceneHandler { SceneName = GameScenes.Level },
        new StackManager(),
        new AdsSkipHandler(),
        new TimerController(),
        new GameCurrencyManager(),
        new GameStartStack(),
        SoundView.Build(),
        AreasView.Build(),
        MainScreenView.Build(),
        AdPassView.Build(),
        FreeCoinsView.Build(),
        PromptsView.Build(),
        ShopView.Build(),
        RevealView.Build(),
        EventsView.Build(),
        OnboardingView.Build(),
    };
}
