/*
 * Checks the clocks that drive the game: fixed steps, routines, delayed calls and work posted to
 * the main thread. Each test schedules work on the Counter in the scene, lets the host run
 * simulated seconds or frames, and compares the order of entries in _calls or the number of steps.
 * Simulated time moves only through the host, so long waits cost little.
 */
namespace Vexmoor.Platform.Tests;

public sealed class TimingTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.Showing(() => new Node { new Counter() });
    private readonly List<string> _calls = [];

    private static Counter Subject => Counter.Instance;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Fixed_steps_follow_the_time_scale_and_a_stall_is_not_caught_up()
    {
        (Time.Scale, Time.FixedStep) = (2, 0.01f);
        _host.Run(3);
        // 3 seconds at double speed are 6 seconds of game time, or 600 steps of 0.01.
        Assert.InRange(Subject.Steps, 600, 602);

        var before = SteadyClock.Now;
        _host.Sleep(TimeSpan.FromHours(1));
        // The hour adds about 20 steps, not 720,000, while the steady clock below still counts all
        // of it.
        Assert.InRange(Subject.Steps, 620, 622);
        Assert.Equal(3600, (SteadyClock.Now - before).TotalSeconds, 0.001);
    }

    [Fact]
    public void While_paused_only_real_time_goes_on()
    {
        Time.Scale = 0;
        SteadyClock.Tick.Subscribe(() => _calls.Add("tick"));
        Subject.StartRoutine(Steps(Wait.Seconds(0.1f), "game"));
        Subject.StartRoutine(Steps(Wait.RealSeconds(0.1f), "real"));
        Subject.CallAfter(0.1f, Ring);
        // A routine runs up to its first wait as soon as it is started, before any frame.
        Assert.Equal(["game began", "real began"], _calls);

        _host.Run(2);

        Assert.Equal(["game began", "real began", "real ended", "tick", "tick"], _calls);
    }

    [Fact]
    public void Hiding_a_node_ends_its_routines_but_not_its_calls()
    {
        Subject.StartRoutine(Steps(Wait.Seconds(0.1f), "routine"));
        Subject.CallAfter(0.1f, Ring);

        Subject.Node.Active = false;
        Subject.Node.Active = true;
        // Showing the node in between must not bring the ended routine back.
        Subject.Node.Active = false;
        _host.Run(1);

        Assert.Equal(["routine began", "ring"], _calls);
    }

    [Fact]
    public void Calls_stack_repeat_without_drift_and_are_cancelled_by_their_method()
    {
        Subject.CallEvery(1, 0.26f, Ring);
        Subject.CallAfter(0.5f, Ring);
        Subject.CallAfter(100, Ring);
        Subject.CallAfter(28, () => _calls.Add("other"));

        _host.Run(27.1);
        // Calls at 1, 1.26 and so on up to 27 make 101, and the one at 0.5 makes 102. Counting
        // each gap from the frame that rang would stretch 0.26 seconds to 16 frames and give only
        // 98 repeats.
        Assert.Equal(102, _calls.Count);

        _calls.Clear();
        // Cancels the repeating call and the one due at 100 together, but not the other method's
        // call at 28.
        Subject.CancelCall(Ring);
        _host.Run(100);
        Assert.Equal(["other"], _calls);
    }

    [Fact]
    public void Work_posted_during_a_frame_runs_in_the_next()
    {
        Subject.CallAfter(0, () => Dispatcher.Main.Post(Ring));

        _host.RunFrames(1);
        Assert.Empty(_calls);

        _host.RunFrames(1);
        Assert.Single(_calls);
    }

    private void Ring() => _calls.Add("ring");

    private IEnumerable<Wait> Steps(Wait wait, string name)
    {
        _calls.Add($"{name} began");
        yield return wait;
        _calls.Add($"{name} ended");
    }

    private sealed class Counter : SceneSingleton<Counter>
    {
        public int Steps { get; private set; }

        protected internal override void OnFixedStep() => Steps++;
    }
}
