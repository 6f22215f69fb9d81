namespace Vexmoor.Game;

public static class GameScenes
{
    public const string Start = "StartScene";

    /// <summary>By build index.</summary>
    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        new(Start, StartScene.Build) { Background = Palette.Night },
    ];
}
