using SkiaSharp;

namespace Vexmoor.Harness;

/// <summary>
/// Runs a game with no window: a manual clock, a scripted pointer and keyboard, and a profile in a temporary folder.
/// It starts on first use, so that a test can prepare files and services first. A callback's exception fails the test.
/// </summary>
public partial class HeadlessHost(IReadOnlyList<SceneDefinition> scenes, int seed = 1) : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("vexmoor-");
    private readonly List<LogEntry> _log = [];
    private readonly Queue<Exception> _faults = new();
    private Runtime? _runtime;
    private DateTime _startTime = new(2026, 3, 2, 10, 0, 0, DateTimeKind.Local);

    /// <summary>Raised for each new runtime before its first scene opens: the moment to provide services.</summary>
    public event Action<Runtime>? Starting;

    /// <summary>Raised after each frame, with the runtime current.</summary>
    public event Action? FrameRan;

    /// <summary>The running game, made current for the caller.</summary>
    public Runtime Runtime
    {
        get
        {
            if (_runtime is null) Start();
            _runtime!.MakeCurrent();
            return _runtime;
        }
    }

    public string ProfileFolder => Path.Combine(_folder.FullName, "profile");

    public FaultyDisk Disk { get; } = new();

    public IReadOnlyList<LogEntry> LogEntries => _log;

    /// <summary>The switches for the next start.</summary>
    public LaunchOptions Launch { get; set; } = new();

    public SoundRecorder Sounds { get; } = new();

    protected bool HasStarted { get; private set; }

    private string ContentOverlay => Path.Combine(_folder.FullName, "content");

    /// <summary>A started game of one scene.</summary>
    public static HeadlessHost Showing(Func<Node> scene)
    {
        var host = new HeadlessHost([new SceneDefinition("Test", scene)]);
        host.RunFrames(1);
        return host;
    }

    /// <summary>Stands a file in for the one of that path under content/.</summary>
    public void ReplaceContent(string path, string text)
    {
        var file = Path.Combine(ContentOverlay, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    public void RunFrames(int count)
    {
        for (var i = 0; i < count; i++) RunFrame(Time.FrameLength);
    }

    /// <summary>Plays on for some real seconds.</summary>
    public void Run(double seconds) => RunFrames((int)Math.Ceiling(seconds / Time.FrameLength - 1e-6));

    /// <summary>The game's date and time of day.</summary>
    public DateTime Now
    {
        get
        {
            Runtime.MakeCurrent();
            return SteadyClock.Now;
        }
    }

    /// <summary>Lets real time pass in one frame, as when the machine has slept.</summary>
    public void Sleep(TimeSpan span) => RunFrame(span.TotalSeconds);

    public void RunUntil(Func<bool> condition, double timeout = 30, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        Runtime.MakeCurrent();
        for (var waited = 0.0; !condition(); waited += Time.FrameLength)
        {
            if (waited > timeout) throw new TimeoutException($"Waited {timeout} s for {what}.");
            RunFrames(1);
        }
    }

    /// <summary>
    /// Plays frames that take no game time until a text shows: for bytes that a server sent at once and then stalled on, which
    /// reach the game in real time however its own clock runs.
    /// </summary>
    public void RunUntilShowing(Func<string, bool> text, double realSeconds = 10)
    {
        var shows = SpinWait.SpinUntil(Shows, TimeSpan.FromSeconds(realSeconds));
        if (!shows) throw new TimeoutException($"No text that was looked for showed within {realSeconds} real seconds.");

        bool Shows()
        {
            Runtime.Frame(elapsed: 0);
            return Texts().Any(text);
        }
    }

    /// <summary>Closes the window, as a player would. The next use starts the game again.</summary>
    public void Quit()
    {
        if (_runtime is not null)
        {
            _runtime.Shutdown();
            if (!_runtime.FinishRequests(LongestRequest, _server is null ? null : _server.IsHolding)) throw HangingRequest();
        }

        Kill();
        ThrowFault();
    }

    /// <summary>Ends the game with no chance to save. The next use starts it again.</summary>
    public void Kill()
    {
        if (_runtime is null) return;

        _runtime.MakeCurrent();
        _startTime = SteadyClock.Now;
        _runtime.Dispose();
        _runtime = null;
    }

    public void Restart(TimeSpan away = default)
    {
        Quit();
        _startTime += away;
        RunFrames(1);
    }

    /// <summary>
    /// Gives a host that has not started a copy of this game's profile as it stands, written out, and this moment as its
    /// start: its first use is a cold start on the same files.
    /// </summary>
    public void CopyProfileTo(HeadlessHost other)
    {
        if (other.HasStarted) throw new InvalidOperationException("A profile is copied before the game starts.");

        // The settings go out at the end of a frame, and a look at the disk waits for every write asked for before it.
        RunFrames(1);
        Runtime.MakeCurrent();
        _ = Profile.Data.IsPresent;
        foreach (var file in Directory.EnumerateFiles(ProfileFolder, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(other.ProfileFolder, Path.GetRelativePath(ProfileFolder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        other._startTime = Now;
    }

    public void Screenshot(string path, int width = 1920, int height = 1080)
    {
        using var image = Snapshot(width, height);
        using var png = image.Encode();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.ToArray());
    }

    /// <summary>The screen as it stands, drawn at the size given.</summary>
    public SKImage Snapshot(int width = 1920, int height = 1080)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        using var renderer = new Renderer();
        renderer.Draw(Runtime, surface, new Viewport(new Vector2(width, height)));
        ThrowFault();
        return surface.Snapshot();
    }

    public void Dispose()
    {
        Kill();
        _ownServer?.Dispose();
        _folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>Runs at each start, once the services are provided and before the first scene opens.</summary>
    protected virtual void PrepareProfile()
    {
    }

    private void Start()
    {
        HasStarted = true;
        _runtime = new Runtime(new RuntimeOptions
        {
            Scenes = scenes,
            ProfileFolder = ProfileFolder,
            ContentOverlay = ContentOverlay,
            StartTime = _startTime,
            Seed = seed,
            Launch = Launch,
        });
        _runtime.Log.Written += Record;
        _runtime.Provide<Disk>(Disk);
        _runtime.Provide<IClipboard>(Clipboard);
        ProvideOutsideServices(_runtime);
        _runtime.Provide<IAudioDevice>(Sounds);
        Starting?.Invoke(_runtime);
        PrepareProfile();
        _runtime.Start();
        ThrowFault();
    }

    private void RunFrame(double elapsed)
    {
        LetRequestsRun(elapsed);
        Runtime.Frame(elapsed);
        FrameRan?.Invoke();
        ThrowFault();
    }

    private void Record(LogEntry entry)
    {
        _log.Add(entry);
        if (entry.Exception is { } exception) _faults.Enqueue(exception);
    }

    private void ThrowFault()
    {
        if (!_faults.TryDequeue(out var fault)) return;

        _faults.Clear();
        throw new InvalidOperationException($"A callback threw (seed {seed}).", fault);
    }
}
