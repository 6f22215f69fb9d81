/*
 * Builds the start scene: the long-lived nodes, then its own.
 */
namespace Vexmoor.Game;

internal static class StartScene
{
    public static Node Build() => new()
    {
        LongLived.Build(),
        new AdsSkipHandler(),
        SoundView.Build(),
        StartScreen.Build(),
    };
}
