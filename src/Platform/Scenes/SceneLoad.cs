namespace Vexmoor.Platform.Scenes;

/// <param name="Build">
/// Makes the scene's nodes afresh, and sets up <see cref="Camera.Main"/> if it wants another view. It runs while the old scene
/// is still up, so anything else belongs in a component.
/// </param>
public sealed record SceneDefinition(string Name, Func<Node> Build)
{
    /// <summary>Shows behind the scene, and in the bars of a window that is not the canvas's shape.</summary>
    public Color Background { get; init; } = Color.Black;

    /// <summary>Art that a start reads while the window opens, for the first scene: what would hold up its first frame.</summary>
    public IReadOnlyList<Picture> ReadAhead { get; init; } = [];

    /// <summary>Types whose code the scene's play first runs, compiled while its art is painted, where a window shows it.</summary>
    public IReadOnlyList<Type> CompileAhead { get; init; } = [];
}

/// <summary>A scene on its way in. It takes the old one's place on a later frame, once it is painted and allowed to.</summary>
public sealed class SceneLoad(SceneDefinition scene)
{
    public SceneDefinition Scene { get; } = scene;

    public bool MayOpen { get; set; } = true;

    /// <summary>The share of the scene's art that is painted, from 0 to 1.</summary>
    public float Progress => Root is null ? 0 : Art.Length == 0 ? 1 : (float)Art.Count(art => art.IsCompleted) / Art.Length;

    /// <summary>Nothing but <see cref="MayOpen"/> holds the scene back any more.</summary>
    public bool IsReady { get; internal set; }

    public bool IsDone { get; internal set; }

    internal Camera Camera { get; } = new();

    internal Node? Root { get; set; }

    internal Task[] Art { get; set; } = [];
}
