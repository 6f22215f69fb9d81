/*
 * Names the scenes and pairs each name with the method that builds its tree; position in the list
 * is the build index, so Start is 0, Dashboard 1 and Level 2.
 */
namespace Vexmoor.Game;

public static class GameScenes
{
    public const string Start = "StartScene";
    public const string Dashboard = "Dashboard";
    public const string Level = "LevelScene";

    /// <summary>By build index.</summary>
    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        new(Start, StartScene.Build) { Background = Palette.Night, ReadAhead = [Backdrops.Splash, Logo.Lettering] },
        new(Dashboard, DashboardScene.Build) { Background = Palette.Night },
        new(Level, LevelScene.Build) { Background = Palette.Night, CompileAhead = LevelScene.FirstShotCode },
    ];
}
