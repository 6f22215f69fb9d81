namespace Vexmoor.Platform.Scenes;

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

    /// <summary>The renderer that shows the game, if one does. Scenes then wait for their art.</summary>
    internal Renderer? Renderer { get; set; }

    internal Color Background => _definition?.Background ?? Color.Black;

    private static SceneLoader Current => Runtime.Current.Get<SceneLoader>();

    public static SceneLoad Load(int index) => Current.Request(Runtime.Current.Options.Scenes[index]);

    public static SceneLoad Load(string name) =>
        Current.Request(Runtime.Current.Options.Scenes.Single(scene => scene.Name == name));

    /// <summary>
    /// Paints the art of a tree that joined the scene late, such as one from a package, so that it can be shown whole.
    /// Call it with the tree in its place, hidden or not. With no window there is nothing to wait for.
    /// </summary>
    public static Task PrepareArt(Node tree) => Task.WhenAll(Current.Renderer?.Prepare(tree, Camera.Main) ?? []);

    internal void Advance()
    {
        if (_pending is not { } load) return;

        if (load.Root is null) Log.Guard(Build, load);
        if (load != _pending) return;

        load.IsReady = load.Progress >= 1;
        if (!load.IsReady || !load.MayOpen) return;

        _pending = null;
        Log.Guard(Open, load);
        load.IsDone = true;
    }

    /// <summary>For a scene that was built before there was a renderer, which its load would have done.</summary>
    internal void CompileAheadForOpenScene()
    {
        if (_definition is not null) CodeAhead.Compile(_definition.CompileAhead);
    }

    internal void Open(SceneDefinition scene)
    {
        var load = new SceneLoad(scene);
        Build(load);
        Open(load);
    }

    private void Build(SceneLoad load)
    {
        var rig = Runtime.Current.Get<CameraRig>();
        load.Root = new Node(load.Scene.Name);
        load.Root.Add(rig.BuildBefore(load.Camera, load.Scene.Build));
        load.Art = Renderer?.Prepare(load.Root, load.Camera) ?? [];
        if (Renderer is not null) CodeAhead.Compile(load.Scene.CompileAhead);
        rig.AlignCanvases();
    }

    private void Open(SceneLoad load)
    {
        // A builder that threw has been logged; the old scene is of more use than an empty one.
        if (load.Root is not { Children.Count: > 0 } root) return;

        var (runtime, old) = (Runtime.Current, _root);
        old?.Destroy();
        runtime.Find<PhysicsWorld>()?.Reset();
        runtime.Get<CameraRig>().SwitchTo(load.Camera);

        (_definition, _root) = (load.Scene, root);
        runtime.Root.Add(root);
        root.SiblingIndex = 0;
        Loaded.Raise(load.Scene.Name);
        if (old is not null && Renderer is not null) CollectOldScene();
    }

    /// <summary>
    /// An old scene has lived long enough to reach the oldest generation, which is seldom collected, so scene after scene would
    /// pile up there: a shown game collects it whole as the screen changes, in about a hundredth of a second. Headless games run
    /// side by side in one process, where a full collection would stop them all. What the old scene held in the C heap is
    /// handed back too.
    /// </summary>
    private static void CollectOldScene()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        NativeHeap.GiveBack();
    }

    private SceneLoad Request(SceneDefinition scene)
    {
        if (_pending is { } overtaken)
        {
            // Whoever waits for a load that is overtaken must not wait for ever.
            overtaken.IsReady = overtaken.IsDone = true;
            overtaken.Root?.Destroy();
        }

        return _pending = new SceneLoad(scene);
    }
}
