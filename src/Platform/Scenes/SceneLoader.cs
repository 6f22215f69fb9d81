namespace Vexmoor.Platform.Scenes;

/// <param name="Build">Makes the scene's nodes afresh, and sets up <see cref="Camera.Main"/> if it wants another view.</param>
public sealed record SceneDefinition(string Name, Func<Node> Build);

/// <summary>A scene on its way in. It takes the old one's place on a later frame, once it is allowed to.</summary>
public sealed class SceneLoad(SceneDefinition scene)
{
    public SceneDefinition Scene { get; } = scene;

    public bool MayOpen { get; set; } = true;

    /// <summary>Nothing but <see cref="MayOpen"/> holds the scene back any more.</summary>
    public bool IsReady { get; internal set; }

    public bool IsDone { get; internal set; }
}

/// <summary>Keeps one scene loaded at a time.</summary>
public sealed class SceneLoader
{
    /// <summary>Raised with the scene's name once its components are created and enabled, before any has started.</summary>
    public static readonly GameEvent<string> Loaded = new();

    private SceneDefinition? _definition;
    private Node? _root;
    private SceneLoad? _pending;

    public static string ActiveName => Current._definition?.Name ?? "";

    public static Node ActiveRoot => Current._root ?? throw new InvalidOperationException("No scene is loaded.");

    private static SceneLoader Current => Runtime.Current.Get<SceneLoader>();

    public static SceneLoad Load(int index) => Current.Request(Runtime.Current.Options.Scenes[index]);

    public static SceneLoad Load(string name) => Current.Request(Runtime.Current.Options.Scenes.Single(scene => scene.Name == name));

    internal void Advance()
    {
        if (_pending is not { } load) return;

        load.IsReady = true;
        if (!load.MayOpen) return;

        _pending = null;
        Log.Guard(Open, load.Scene);
        load.IsDone = true;
    }

    internal void Open(SceneDefinition scene)
    {
        var runtime = Runtime.Current;
        _root?.Destroy();
        runtime.Get<CameraRig>().Reset();

        _definition = scene;
        _root = new Node(scene.Name) { scene.Build() };
        runtime.Get<CameraRig>().AlignCanvases();
        runtime.Root.Add(_root);
        _root.SiblingIndex = 0;
        Loaded.Raise(scene.Name);
    }

    private SceneLoad Request(SceneDefinition scene)
    {
        // Whoever waits for a load that is overtaken must not wait for ever.
        if (_pending is { } overtaken) overtaken.IsReady = overtaken.IsDone = true;
        return _pending = new SceneLoad(scene);
    }
}
