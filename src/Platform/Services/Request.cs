namespace Vexmoor.Platform.Services;

/// <summary>
/// Work that runs beside the game and ends on a later frame, on the main thread. A routine yields <see cref="Finished"/> and
/// then looks at <see cref="Error"/>.
/// </summary>
public abstract class Request
{
    private static long _count;

    private readonly CancellationTokenSource _cancellation = new();
    private volatile float _progress;

    /// <summary>Tells this request from every other of the process, in our log and in the server's.</summary>
    public long Id { get; } = Interlocked.Increment(ref _count);

    public bool IsDone { get; private set; }

    /// <summary>Why it failed, in words for a log. None while it runs and after a success.</summary>
    public string? Error { get; private set; }

    /// <summary>Why it failed, as a kind that the game can put in the player's words.</summary>
    public RequestFailure Failure { get; private set; }

    /// <summary>The part of the download that has arrived, from 0 to 1.</summary>
    public float Progress
    {
        get => _progress;
        internal set => _progress = value;
    }

    public Wait Finished => Wait.Until(() => IsDone);

    /// <summary>Whether its own thread has more to do.</summary>
    public bool IsWorking => !IsDone && !Work.IsCompleted;

    internal CancellationToken Cancellation => _cancellation.Token;

    private protected abstract Task Work { get; }

    /// <summary>Ends the request now, as a failure. Does nothing to one that has ended.</summary>
    public void Abort() => End("Request aborted", RequestFailure.Aborted);

    /// <summary>
    /// Takes in the outcome of work that has ended, and runs what waits on it, as a frame would. For a host that runs no
    /// further frame: at quit, the last upload's callbacks must still see its reply.
    /// </summary>
    internal abstract void Settle();

    /// <summary>It has ended, and what waited on it has run.</summary>
    internal abstract bool IsSettled { get; }

    private protected void End(string? error, RequestFailure failure = RequestFailure.None)
    {
        if (IsDone) return;

        IsDone = true;
        (Error, Failure) = (error, error is null ? RequestFailure.None : failure);
        if (error is null) Progress = 1;
        _cancellation.Cancel();
    }
}

/// <inheritdoc/>
public sealed class Request<T> : Request where T : class
{
    private readonly Task<T> _work;
    private readonly Action<T>? _succeeded;
    private readonly Queue<Action> _endings = new();
    private bool _isWatched = true;

    /// <param name="timeout">In the runtime's real seconds.</param>
    /// <param name="work">Runs on another thread, so without a runtime. Fails by a <see cref="RequestException"/>.</param>
    /// <param name="succeeded">Runs on the main thread, before anything that waits for the request.</param>
    internal Request(float? timeout, Func<Request, Task<T>> work, Action<T>? succeeded = null)
    {
        _succeeded = succeeded;
        _work = Task.Run(() => work(this));
        Runtime.Current.Get<RunningRequests>().Add(this);
        Timers.Run(Watch(Time.RealNow + (timeout ?? double.PositiveInfinity)));
    }

    /// <summary>What was asked for. None while it runs and after a failure.</summary>
    public T? Result { get; private set; }

    private protected override Task Work => _work;

    /// <summary>Calls back when the request has ended, however it did, also across scene loads.</summary>
    public void Then(Action<Request<T>> ended)
    {
        _endings.Enqueue(() => ended(this));

        // Given once the request has ended, it runs on the next frame, as it would have had it come a moment earlier.
        if (!_isWatched) Timers.Run(Timers.Once(Wait.Frame, RunEndings));
    }

    internal static Request<T> Failing(string error) => new(null, _ => Task.FromException<T>(new RequestException(error)));

    internal override bool IsSettled => IsDone && _endings.Count == 0;

    internal override void Settle()
    {
        if (!IsDone && _work.IsCompleted) TakeOutcome();
        if (IsDone) RunEndings();
    }

    private IEnumerable<Wait> Watch(double deadline)
    {
        yield return Wait.Until(() => !IsWorking || Time.RealNow + Time.Tolerance >= deadline);

        if (!IsDone && _work.IsCompleted) TakeOutcome();

        // Does nothing to one that has ended.
        End("Request timeout", RequestFailure.NoReply);
        _isWatched = false;
        RunEndings();
    }

    private void TakeOutcome()
    {
        if (_work.IsCompletedSuccessfully)
        {
            Result = _work.Result;
            End(null);
            _succeeded?.Invoke(Result);
        }
        else
        {
            Fail(_work.Exception?.InnerException ?? new TaskCanceledException(_work));
        }
    }

    private void RunEndings()
    {
        while (_endings.TryDequeue(out var ending)) Log.Guard(ending);
    }

    private void Fail(Exception exception)
    {
        End(exception.Message, (exception as RequestException)?.Failure ?? RequestFailure.Refused);
        if (exception is not RequestException) Log.Fault(exception);
    }
}

/// <summary>A failure that the outside world may cause at any time, as opposed to a fault in the game.</summary>
/// <param name="failure">Most such failures are a reply that cannot be used.</param>
internal sealed class RequestException(string message, RequestFailure failure = RequestFailure.Refused) : Exception(message)
{
    public RequestFailure Failure => failure;
}
