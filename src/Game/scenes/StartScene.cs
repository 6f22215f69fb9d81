namespace Vexmoor.Game;

internal static class StartScene
{
    public static Node Build() => new Canvas("Splash")
    {
        new Sprite(Backdrops.Splash, Canvas.FullSize),
        new Logo(width: 1080).At(0, 360),
    };
}
