namespace Vexmoor.Game;

internal static class LevelScene
{
    public static Node Build() => new()
    {
        new SceneHandler { SceneName = GameScenes.Dashboard },
        new StackManager(),
        new Brelko_GameHandler(),
        SoundView.Build(),
        SoundView.BuildTableBank(),
        new Canvas("Backdrop", SortOrders.Backdrop) { new Sprite(ServerConfig.Instance.current_area_background, Canvas.FullSize) },
    };
}
