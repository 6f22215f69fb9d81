namespace Vexmoor.Game;

internal static class DashboardScene
{
    public static Node Build() => new Canvas("MainScreen")
    {
        new Sprite(ServerConfig.Instance.current_area_background, Canvas.FullSize),
    }.Holding(SoundView.Build()).With(new SceneHandler()).With(new TimerController());
}
