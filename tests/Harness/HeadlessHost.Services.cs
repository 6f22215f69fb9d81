namespace Vexmoor.Harness;

// HTTP is real while the clock is manual. So a frame begins only when every request has either ended or is being held by a
// slow or silent server: an answer arrives on the same frame in every run, and a time-out costs frames, not waiting.
public partial class HeadlessHost
{
    private static readonly TimeSpan LongestRequest = TimeSpan.FromSeconds(30);

    private readonly List<AnalyticsEvent> _analyticsEvents = [];
    private LoopbackServer? _ownServer;
    private LoopbackServer? _server;

    /// <summary>The server that the game is pointed at, if any.</summary>
    protected LoopbackServer? Server => _server;

    // Tests that wait for requests block pool threads, and the pool is slow to add the ones that the requests need.
    static HeadlessHost() => ThreadPool.SetMinThreads(Environment.ProcessorCount * 4, Environment.ProcessorCount);

    /// <summary>What the network test answers.</summary>
    public bool IsOnline { get; set; } = true;

    /// <summary>The analytics events of every run on this host.</summary>
    public IReadOnlyList<AnalyticsEvent> AnalyticsEvents => _analyticsEvents;

    public RecordingLinkOpener LinkOpener { get; } = new();

    /// <summary>Runs a server on this host's clock: a new one that ends with the host, or one that hosts share.</summary>
    public virtual LoopbackServer UseServer(LoopbackServer? shared = null) =>
        _server = shared ?? (_ownServer ??= new LoopbackServer());

    /// <summary>Stands a package of these assets in for the one of that name that ships with the game.</summary>
    public void ReplacePackage(string name, params (string Path, string Text)[] assets)
    {
        var folder = Directory.CreateDirectory(Path.Combine(ContentOverlay, "packages"));
        File.WriteAllBytes(Path.Combine(folder.FullName, name + Packages.Extension), Zip.Of(assets));
    }

    /// <summary>Plays on until the request has ended.</summary>
    public T Finish<T>(T request) where T : Request
    {
        RunUntil(() => request.IsDone);
        return request;
    }

    /// <summary>Provides a service to the running game, if there is one, and to each later run.</summary>
    protected void ProvideFromNowOn<T>(T service) where T : class
    {
        _runtime?.Provide(service);
        Starting += runtime => runtime.Provide(service);
    }

    private void ProvideOutsideServices(Runtime runtime)
    {
        runtime.Provide(new Network(() => IsOnline && !runtime.Options.Launch.Offline));
        runtime.Provide<ILinkOpener>(LinkOpener);
        runtime.Get<AnalyticsClient>().Logged += _analyticsEvents.Add;
    }

    private void LetRequestsRun(double elapsed)
    {
        WaitForRequests();
        if (_server is null) return;

        _server.Advance(elapsed);
        WaitForRequests();
    }

    private void WaitForRequests()
    {
        if (!Runtime.Get<RunningRequests>().WaitForAll(LongestRequest, _server is null ? null : _server.IsHolding))
        {
            throw HangingRequest();
        }
    }

    private static TimeoutException HangingRequest() =>
        new($"A request hangs. A slow or silent server must be given to {nameof(UseServer)}.");
}
