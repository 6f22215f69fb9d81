namespace Vexmoor.Platform;

/// <summary>
/// One running game. Everything that can change hangs off it, and every static front (<see cref="Time"/>, a component's
/// <c>Instance</c>, a <see cref="GameEvent"/>) forwards to the runtime that is current on the calling thread.
/// </summary>
public sealed partial class Runtime : IDisposable
{
    [ThreadStatic]
    private static Runtime? _current;

    public Runtime(RuntimeOptions options)
    {
        Options = options;
        MakeCurrent();
    }

    public static Runtime Current => _current ?? throw new InvalidOperationException("No game is running on this thread.");

    internal static Runtime? CurrentOrNone => _current;

    public RuntimeOptions Options { get; }

    public Log Log { get; } = new();

    public InputQueue Input { get; } = new();

    public Dispatcher Dispatcher { get; } = new();

    /// <summary>The parent of the loaded scene and of the nodes that outlive it.</summary>
    public Node Root { get; } = Node.CreateRoot();

    /// <summary>The game asked to end. The host answers with <see cref="Shutdown"/>.</summary>
    public bool IsQuitRequested { get; private set; }

    internal Time Time { get; } = new();

    internal ComponentLoop Components { get; } = new();

    internal Scheduler Scheduler { get; } = new();

    public static void Quit() => Current.IsQuitRequested = true;

    public void MakeCurrent() => _current = this;

    /// <summary>Opens the first scene. The host provides its services before this.</summary>
    public void Start()
    {
        MakeCurrent();
        Get<SceneLoader>().Open(Options.Scenes[0]);
    }

    /// <summary>Runs one frame, <paramref name="elapsed"/> real seconds after the last. Drawing is up to the host.</summary>
    public void Frame(double elapsed)
    {
        MakeCurrent();
        Time.BeginFrame(elapsed, holdsGameTime: IsCovered);
        Dispatcher.BeginFrame();
        Get<SceneLoader>().Advance();
        Components.StartWaiting();
        Input.BeginFrame();

        while (Time.BeginFixedStep()) FixedStep();

        Components.Update();
        Dispatcher.RunQueued();
        Get<SteadyClock>().Advance();
        Scheduler.Advance();
        Get<Animations>().Advance();
        Components.LateUpdate();
        Get<CameraRig>().AlignCanvases();
        WritePrefs();
    }

    /// <summary>Ends the game in good order: focus lost, pause, then quit, each a chance to save.</summary>
    public void Shutdown()
    {
        MakeCurrent();
        SetFocus(false);
        SetPaused(true);
        Components.Broadcast(component => component.OnQuit());
        WritePrefs();
    }

    /// <summary>
    /// After <see cref="Shutdown"/>: gives the requests under way up to the limit, and lets what waits on them see how they
    /// ended, as the frame that no longer comes would have, so that a quit upload that the server took is known to be taken.
    /// Says whether every request that is not excused ended in time.
    /// </summary>
    public bool FinishRequests(TimeSpan limit, Func<Request, bool>? isExcused = null)
    {
        MakeCurrent();
        var requests = Get<RunningRequests>();
        var hasEnded = requests.WaitForAll(limit, isExcused);
        requests.Settle();
        WritePrefs();
        return hasEnded;
    }

    public void Dispose()
    {
        MakeCurrent();
        DisposeServices();
        _current = null;
    }

    private void WritePrefs() => Find<Prefs>()?.WriteChanges();

    private void FixedStep()
    {
        Input.BeginFixedStep();
        Components.FixedStep();
        Find<PhysicsWorld>()?.Step(Time.FixedStep);
        Scheduler.AdvanceFixed();
        Time.EndFixedStep();
    }
}
