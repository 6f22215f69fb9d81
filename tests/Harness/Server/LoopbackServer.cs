using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Vexmoor.Harness;

/// <summary>
/// The other end of docs/server.md, for tests: real HTTP on 127.0.0.1. It has no clock of its own; its delays pass with the
/// frames of the hosts that are connected to it.
/// </summary>
public sealed partial class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stopping = new();
    private readonly ConcurrentQueue<ReceivedRequest> _requests = new();
    private readonly ConcurrentDictionary<string, Conduct> _conductByPath = new();
    private readonly ConcurrentDictionary<long, (double Until, TaskCompletionSource Release)> _held = new();
    private double _now;

    public LoopbackServer()
    {
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}";
        Task.Run(AcceptConnections);
    }

    public string Address { get; }

    /// <summary>For every path that has no conduct of its own.</summary>
    public Conduct Conduct { get; set; } = Conduct.Prompt;

    /// <summary>Every request so far, answered or not.</summary>
    public IReadOnlyList<ReceivedRequest> Requests => [.. _requests];

    public IReadOnlyList<ReceivedRequest> RequestsTo(string path) => [.. _requests.Where(request => request.Path == path)];

    public void SetConduct(string path, Conduct conduct) => _conductByPath[path] = conduct;

    /// <summary>Refuses every connection from now on, as an address where no server runs.</summary>
    public void StopListening() => _listener.Stop();

    public void Dispose()
    {
        _stopping.Cancel();
        _listener.Dispose();
    }

    /// <summary>For a server that a real game talks to: lets its delays pass in real time until the token is cancelled.</summary>
    public async Task RunOnRealClock(CancellationToken stop)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var counted = TimeSpan.Zero;
        while (!stop.IsCancellationRequested)
        {
            var now = clock.Elapsed;
            Advance((now - counted).TotalSeconds);
            counted = now;
            await Task.Delay(TimeSpan.FromMilliseconds(20), stop).ContinueWith(_ => { }, TaskScheduler.Default);
        }
    }

    /// <summary>Whether nothing more will happen to this request until time passes.</summary>
    internal bool IsHolding(Request request) => _held.ContainsKey(request.Id);

    internal void Advance(double seconds)
    {
        _now += seconds;
        foreach (var (id, (until, release)) in _held)
        {
            if (until <= _now && _held.TryRemove(id, out _)) release.SetResult();
        }
    }

    private static bool IsHangUp(Exception exception) =>
        exception is IOException or SocketException or OperationCanceledException or ObjectDisposedException;

    private async Task AcceptConnections()
    {
        try
        {
            while (!_stopping.IsCancellationRequested) _ = Serve(await _listener.AcceptTcpClientAsync(_stopping.Token));
        }
        catch (Exception exception) when (IsHangUp(exception))
        {
            // The server has stopped listening.
        }
    }

    private async Task Serve(TcpClient client)
    {
        using var connection = client;
        try
        {
            var stream = connection.GetStream();
            await Answer(await ReceivedRequest.Read(stream, _stopping.Token), stream);
        }
        catch (Exception exception) when (IsHangUp(exception))
        {
            // The game gave up on the request, or the test is over.
        }
    }

    private async Task Answer(ReceivedRequest request, Stream stream)
    {
        _requests.Enqueue(request);
        var conduct = _conductByPath.GetValueOrDefault(request.Path, Conduct);
        if (!conduct.SendsHalf) await Hold(request, conduct.Delay);

        var reply = conduct.Answer ?? Route(request);
        await reply.Write(stream, conduct.SendsHalf ? reply.Body.Length / 2 : reply.Body.Length);
        if (conduct.SendsHalf) await Hold(request, conduct.Delay);
    }

    private Task Hold(ReceivedRequest request, double seconds)
    {
        if (seconds == 0) return Task.CompletedTask;

        var release = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        _held[request.Id] = (_now + seconds, release);
        return release.Task.WaitAsync(_stopping.Token);
    }
}
