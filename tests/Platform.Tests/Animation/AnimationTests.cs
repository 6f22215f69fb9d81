/*
 * Checks tweens, sequences, animators and particles by playing a headless game for exact spans of
 * time and reading what nodes look like afterwards. A test sets up motion on the shared node,
 * advances the host, then compares positions, scales or alpha with values worked out by hand.
 * Callbacks built by Note write to a shared list, which shows both which ones ran and in what
 * order. xUnit makes a new instance for each test, so the host, node and list start fresh.
 */
namespace Vexmoor.Platform.Tests;

public sealed class AnimationTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.Showing(() => new Node());
    private readonly Node _node = new();
    private readonly List<string> _calls = [];

    /// <summary>
    /// Field initialisers run before this body, so the host has already shown its scene and there
    /// is an active root to add to.
    /// </summary>
    public AnimationTests() => SceneLoader.ActiveRoot.Add(_node);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Eases_meet_their_ends_without_a_jump()
    {
        foreach (var ease in (Ease[])[Ease.OutQuad, Ease.InBack, Ease.OutBackBy(5), Ease.InOutBack, Ease.OutElastic, Ease.OutBounce])
        {
            // A thousand small steps cover the whole curve. A step of 0.001 may change the value
            // by at most 0.02, so a curve that snapped to its end would fail.
            for (var t = 0f; t < 1; t += 0.001f) Assert.InRange(ease.At(t + 0.001f) - ease.At(t), -0.02f, 0.02f);
        }
    }

    [Fact]
    public void A_tween_reads_its_start_after_the_delay_goes_on_hidden_and_ends_exactly()
    {
        _node.MoveTo(new Vector2(0.1f, 0.7f), 1).Delayed(0.5f).Eased(Ease.Linear).OnComplete(Note("done"));
        // Set after the tween is made but before its delay is over, so a start read too early
        // would show. One second in, half the move is done: from 100.1 to 0.1, that is 50.1.
        _node.Position = new Vector2(100.1f, 0.7f);
        _node.Active = false;

        _host.Run(1);
        Assert.Equal(50.1f, _node.Position.X, 0.01f);

        _host.Run(0.5);
        // No tolerance here: the last step must land on the target itself, not on a sum of rounded
        // steps.
        Assert.Equal(new Vector2(0.1f, 0.7f), _node.Position);
        Assert.Equal(["done"], _calls);
        Assert.False(_node.IsTweening);
    }

    [Fact]
    public void Relative_moves_add_up_and_a_punch_and_a_shake_end_where_they_began()
    {
        var child = new Node().At(3, 4).Scaled(2);
        _node.Add(child);
        // The two moves overlap and differ in length, yet each adds its own share: 5 - 6 = -1 and
        // -1.5 + 0.5 = -1.
        _node.MoveByWorld(new Vector2(5, -1.5f), 0.6f);
        _node.MoveByWorld(new Vector2(-6, 0.5f), 0.5f);
        child.PunchScale(0.25f, 0.5f, vibrato: 6, elasticity: 0.25f);
        child.Shake(1, 0.5f, vibrato: 20, randomness: 45);

        _host.Run(1 / 6.0);
        // A sixth of a second in, the punch stands its full 0.25 above the scale of 2.
        Assert.Equal(2.25f, child.Scale.X, 0.001f);

        _host.Run(1);
        Assert.True(Vector2.Distance(new Vector2(-1, -1), _node.Position) < 1e-4f);
        Assert.Equal((new Vector2(3, 4), new Vector2(2)), (child.Position, child.Scale));
    }

    [Fact]
    public void Only_real_time_tweens_run_while_paused_and_stopping_a_pool_spares_the_other()
    {
        // With game time at a standstill, each of the other three tweens has one reason not to
        // fire: it runs on game time, its pool is stopped, or its node is destroyed.
        Time.Scale = 0;
        Tween.After(_node, 0.1f, Note("game"));
        Tween.After(_node, 0.1f, Note("real")).InRealTime();
        Tween.After(_node, 0.1f, Note("side")).InRealTime().InPool(TweenPool.Side);
        Tween.After(new Node().As(out var doomed), 0.1f, Note("destroyed")).InRealTime();

        Tween.StopAll(TweenPool.Side);
        doomed.Destroy();
        _host.Run(1);

        Assert.Equal(["real"], _calls);
    }

    [Fact]
    public void A_sequence_plays_in_order_and_a_loop_swings_back()
    {
        // The move out takes 0.5 s with the fade beside it, and the wait lasts until 1 s. At 1.25
        // s the linear way back is half done, so X is 5. The loop has grown to 2 by 1 s and is a
        // quarter of the way back, at 1.75.
        new Sequence(_node)
            .Then(_node.MoveXTo(10, 0.5f))
            .Also(_node.FadeTo(0, 0.2f).OnComplete(Note("faded")))
            .ThenCall(() => _calls.Add($"at {_node.Position.X}"))
            .ThenWait(0.5f)
            .Then(_node.MoveXTo(0, 0.5f).Eased(Ease.Linear));
        _node.ScaleTo(2, 1).Eased(Ease.Linear).Looped(backAndForth: true);

        _host.Run(1.25);

        Assert.Equal(["faded", "at 10"], _calls);
        Assert.Equal(5, _node.Position.X, 0.01f);
        Assert.Equal(1.75f, _node.Scale.X, 0.01f);
    }

    [Fact]
    public void Clips_raise_each_event_once_and_follow_flags_and_triggers()
    {
        var animator = _node.Attach(new Animator(
                new Clip("Idle"),
                new Clip("Close", 0.5f).Fade(_node, (0, 1), (0.5f, 0)).RaiseAtEnd(Note("closed")).Raise(0, Note("closing")),
                new Clip("Open", 0.5f).Fade(_node, (0, 0), (0.5f, 1)).Then("Pulse"),
                new Clip("Pulse", 0.25f).Raise(0.1f, Note("beat")).Looped())
            .WhenFlag("IsClose", true, play: "Close")
            .WhenFlag("IsClose", false, play: "Open", from: "Close")
            .OnTrigger("Rest", play: "Idle"));

        animator.SetFlag("IsClose", true);
        _host.Run(1);
        Assert.Equal(0, _node.Alpha);

        animator.SetFlag("IsClose", false);
        // Open takes 0.5 s and hands over to Pulse, whose rounds last 0.25 s. Beats fall at 0.6
        // and 0.85 s, and the next would come at 1.1 s, after the trigger has gone back to Idle.
        _host.Run(1);
        animator.SetTrigger("Rest");
        _host.Run(1);

        Assert.Equal(["closing", "closed", "beat", "beat"], _calls);
        Assert.Equal((1, "Idle"), (_node.Alpha, animator.State));
    }

    [Fact]
    public void A_clip_whose_last_event_hides_its_node_plays_again_when_it_is_shown()
    {
        // The second end event hides the animator's own node while the clip is finishing. Showing
        // it again must start the clip afresh, which gives a second "end".
        _node.Attach(new Animator(new Clip("Show", 0.5f).RaiseAtEnd(Note("end")).RaiseAtEnd(() => _node.Active = false)));

        _host.Run(1);
        _node.Active = true;
        _host.Run(1);

        Assert.Equal(["end", "end"], _calls);
    }

    [Fact]
    public void Stopped_particles_play_out()
    {
        var dot = new PaintedPicture("dot", Vector2.One, _ => { });
        _node.Add(new Particles(new ParticleStyle(dot) { Rate = 30, Life = 0.5f }, playsWhenShown: true).As(out var sparks));

        _host.Run(1);
        sparks.Stop();
        // The youngest spark is about 0.3 s old here, short of its 0.5 s life. After another 0.3 s
        // even that one has gone.
        _host.Run(0.3);
        Assert.True(sparks.IsPlaying);

        _host.Run(0.3);
        Assert.False(sparks.IsPlaying);
    }

    /// <summary>
    /// Returns the action without running it, so the list grows when the animation calls back.
    /// </summary>
    private Action Note(string call) => () => _calls.Add(call);
}
