/*
 * Builds the main screen's node tree, the shared handlers and then the view of each feature; its
 * SceneHandler carries the level scene's name, just as the one in LevelScene carries Dashboard.
 */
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
        DailyTaskView.Build(),
        AdPassView.Build(),
        FreeCoinsView.Build(),
        OffersView.Build(),
        PromptsView.Build(),
        ShopView.Build(),
        SpinWheelView.Build(),
        RevealView.Build(),
        DailyBonusView.Build(),
        ProfileView.Build(),
        OnboardingView.Build(),
    };
}
