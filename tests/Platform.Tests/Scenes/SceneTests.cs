namespace Vexmoor.Platform.Tests;

public sealed class SceneTests
{
    private static readonly GameEvent Bell = new();

    private readonly List<string> _calls = [];

    [Fact]
    public void Every_creation_comes_before_any_start_and_a_hidden_node_starts_when_shown()
    {
        using var host = HeadlessHost.Showing(() => new Node
        {
            new Probe("a", _calls),
            new Node("Hidden") { new Probe("b", _calls) }.Hidden(),
        });
        Assert.Equal(["a create", "b create", "a enable", "a start"], _calls);

        _calls.Clear();
        var hidden = SceneLoader.ActiveRoot.Find("Hidden")!;
        hidden.Active = true;
        host.RunFrames(2);
        hidden.Destroy();
        host.Quit();

        Assert.Equal(["b enable", "b start", "b disable", "b destroy", "a focus False", "a pause True", "a quit"], _calls);
    }

    [Fact]
    public void A_scene_opens_on_a_later_frame_once_allowed_and_only_kept_nodes_outlive_the_old_one()
    {
        using var host = new HeadlessHost(
        [
            new("First", () => new Node { new Node { new Keeper() }, new Node { new Listener() } }),
            new("Second", () => new Node { new Keeper() }),
        ]);
        host.RunFrames(1);
        var (keeper, listener) = (Keeper.Instance, Listener.Instance);

        var load = SceneLoader.Load("Second");
        load.MayOpen = false;
        host.RunFrames(3);
        Assert.Equal("First", SceneLoader.ActiveName);

        load.MayOpen = true;
        host.RunUntil(() => load.IsDone);
        Bell.Raise();

        Assert.Same(keeper, Assert.Single(host.Runtime.Root.Tree().SelectMany(node => node.Components).OfType<Keeper>()));
        Assert.Null(Listener.Existing);
        Assert.Equal(0, listener.Rings);
    }

    [Fact]
    public void What_joins_a_destroyed_node_is_destroyed_too_and_leaves_nothing_running()
    {
        using var host = HeadlessHost.Showing(() => new Node { new Node("Gone") });
        var gone = SceneLoader.ActiveRoot.Find("Gone")!;
        gone.Destroy();
        var late = new Node { new Listener() };
        var spin = late.TurnBy(360, 1).Looped();

        gone.Add(late);
        gone.Attach(new Probe("late", _calls));

        Assert.False(spin.IsRunning);
        Assert.Null(Listener.Existing);
        Assert.Empty(_calls);
    }

    [Fact]
    public void A_listener_destroyed_by_an_earlier_one_does_not_hear_the_same_event()
    {
        using var host = HeadlessHost.Showing(() => new Node());
        var listener = new Listener();
        Bell.Subscribe(listener.Destroy);
        SceneLoader.ActiveRoot.Add(listener);

        Bell.Raise();

        Assert.Equal(0, listener.Rings);
    }

    [Fact]
    public void Two_games_in_one_process_do_not_touch_each_other()
    {
        using var one = HeadlessHost.Showing(() => new Node { new Listener() });
        using var other = HeadlessHost.Showing(() => new Node { new Listener() });

        one.Run(2);
        Bell.Raise();
        Time.Scale = 0;
        Prefs.SetInt("coins", 5);
        var draw = Dice.Value;
        Assert.Equal(1, Listener.Instance.Rings);

        other.RunFrames(1);
        Assert.Equal((0, 1f, 0, draw), (Listener.Instance.Rings, Time.Scale, Prefs.GetInt("coins"), Dice.Value));
        Assert.True(Time.RealNow < 1);
    }

    [Fact]
    public void A_node_keeps_its_place_in_the_world_under_a_new_parent()
    {
        using var host = HeadlessHost.Showing(() => new Node());
        var canvas = new Canvas("Hud") { new Node().At(0, 540).As(out var coin) };
        var table = new Node().At(2, 1).Turned(90).Scaled(3);
        SceneLoader.ActiveRoot.AddRange([canvas, table]);

        coin.SetParent(table);

        Assert.True(Vector2.Distance(new Vector2(0, Camera.Main.HalfHeight), coin.WorldPosition) < 1e-4f);
        Assert.Equal(Camera.Main.UnitsPerPixel, coin.WorldScale.X, 1e-6f);
        Assert.Equal(0, coin.WorldAngle);
    }

    [Fact]
    public void A_callback_that_throws_does_not_stop_the_frame_but_fails_the_test()
    {
        using var host = HeadlessHost.Showing(() => new Node());
        SceneLoader.ActiveRoot.Add(new Node { new EachFrame(() => throw new FormatException()), new EachFrame(() => _calls.Add("next")) });

        var failure = Assert.Throws<InvalidOperationException>(() => host.RunFrames(1));

        Assert.IsType<FormatException>(failure.InnerException);
        Assert.Equal(["next"], _calls);
    }

    private sealed class Keeper : KeptSingleton<Keeper>;

    private sealed class Listener : SceneSingleton<Listener>
    {
        public int Rings { get; private set; }

        protected override void OnEnable() => Listen(Bell, () => Rings++);
    }
}
