namespace Vexmoor.Game;

/// <summary>
/// What outlives every scene. Each has a node of its own, because the copies made by a later showing of the start scene are
/// destroyed with their nodes.
/// </summary>
internal static class LongLived
{
    public static Node Build() => new()
    {
        Alone(new GameAnalyticsConfig()),
        Alone(new GameConfig()),
        Alone(new ServerConfig()).With(new InternetConnectivity()),
        Alone(new ContentPackages()),
        Alone(new Vexmoor_PowerData()),
        Alone(new Brelko_LivesHandler()),
        Alone(new PlayerAnalytics()),
        Alone(new SessionManager()),
        Alone(new AnalyticsHandle()),
        Alone(new StrelvoRewardHandlers()),
        Alone(new TaskHandler()),
        Alone(new RollingOfferEventHandle()),
        Alone(new InputController()),
        Alone(new StrelvoBackgroundMusic()),
        Alone(new StickStoreEventHandler()),
        Alone(new GameAssets()),
        AdvertsView.Build(),
        Toasts.Build(),
        LoadingOverlay.Build(),
    };

    private static Node Alone(Component component) => new Node(component.GetType().Name).With(component);
}
