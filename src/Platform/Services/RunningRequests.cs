namespace Vexmoor.Platform.Services;

/// <summary>The requests of one runtime, which end with it.</summary>
public sealed class RunningRequests : IDisposable
{
    private readonly List<Request> _requests = [];

    /// <summary>
    /// Blocks until no request is working, apart from the excused ones, and says whether that happened within the limit.
    /// For hosts: between frames on a manual clock, and to let the last upload leave when the game quits.
    /// </summary>
    public bool WaitForAll(TimeSpan limit, Func<Request, bool>? isExcused = null)
    {
        _requests.RemoveAll(static request => request.IsSettled);
        return _requests.Count == 0 || Spin(limit, isExcused);
    }

    /// <summary>Takes in the outcome of each request whose work has ended, and runs its callbacks, as a frame would.</summary>
    public void Settle()
    {
        foreach (var request in _requests.ToArray()) request.Settle();
    }

    public void Dispose()
    {
        foreach (var request in _requests) request.Abort();
    }

    internal void Add(Request request)
    {
        _requests.RemoveAll(static request => request.IsSettled);
        _requests.Add(request);
    }

    private bool Spin(TimeSpan limit, Func<Request, bool>? isExcused) =>
        SpinWait.SpinUntil(() => _requests.All(request => !request.IsWorking || isExcused?.Invoke(request) == true), limit);
}
