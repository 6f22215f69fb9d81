namespace Vexmoor.Game;

internal static class LoadingOverlay
{
    private const int AboveEveryScene = 1000;

    public static Node Build() => new Canvas("Loading", AboveEveryScene)
    {
        new Label("Loading...", TextStyle.Caption).At(0, -480).Hidden().As(out var progress),
    }.With(new LoadingScreenHandle { ProgressText = progress });
}
