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
        new AreaManager(),
        new IAPManager(),
        new IAP_LocalManager(),
        SoundView.Build(),
        new Canvas("Area", SortOrders.Backdrop) { new Sprite(ServerConfig.Instance.current_area_background, Canvas.FullSize) },
        MainScreenView.Build(),
        PromptsView.Build(),
    };
}
