namespace Vexmoor.Game;

internal static class StartScene
{
    public static Node Build() => new()
    {
        LongLived.Build(),
        SoundView.Build(),
        StartScreen.Build(),
    };
}
