namespace Vexmoor.Game;

internal static class LevelScene
{
    public static Node Build() => new Canvas("Table")
    {
        new Sprite(ServerConfig.Instance.current_area_background, Canvas.FullSize),
    }.Holding(SoundView.Build(), SoundView.BuildTableBank()).With(new SceneHandler()).With(new Brelko_GameHandler());
}
