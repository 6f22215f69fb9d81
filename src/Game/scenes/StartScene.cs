namespace Vexmoor.Game;

internal static class StartScene
{
    public static Node Build() => new Canvas("Splash")
    {
        new Label("Vexmoor", new TextStyle(200, Color.White)),
    };
}
