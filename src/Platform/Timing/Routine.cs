/*
 * Drives an iterator from wait to wait. Creating a routine runs none of its body; Resume runs it
 * to the next yield, and ResumeIfDue does so once the current wait is over. The end of the body,
 * Stop or a logged exception ends it.
 */
namespace Vexmoor.Platform.Timing;

/// <summary>A method that runs over several frames, from one <see cref="Wait"/> to the next.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _body;
    private long _waitingSinceFrame;

    internal Routine(IEnumerable<Wait> body) => _body = body.GetEnumerator();

    public bool IsRunning { get; private set; } = true;

    public void Stop() => IsRunning = false;

    internal void Resume()
    {
        _waitingSinceFrame = Time.FrameCount;
        try
        {
            if (!_body.MoveNext()) Stop();
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    internal void ResumeIfDue(bool afterFixedStep)
    {
        if (!IsRunning || _body.Current.IsForFixedStep != afterFixedStep) return;
        // Wait.Frame is over at once, so without this check it would not last a frame.
        if (!afterFixedStep && _waitingSinceFrame == Time.FrameCount) return;

        try
        {
            if (_body.Current.IsOver) Resume();
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    private void Fail(Exception exception)
    {
        Stop();
        Log.Fault(exception);
    }
}
