namespace Vexmoor.Platform.Tests.Input;

public sealed class PointerTests : IDisposable
{
    private readonly Witness _witness = new();
    private readonly HeadlessHost _host;

    public PointerTests() => _host = HeadlessHost.Showing(() => new Node("Knob") { _witness }.Sized(2, 2));

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(0.1f)]
    [InlineData(1)]
    [InlineData(4)]
    public void Twenty_instant_clicks_are_each_seen_by_one_frame_and_one_step_where_they_happened(float timeScale)
    {
        Time.Scale = timeScale;
        var expected = new List<string>();
        for (var x = 0; x < 20; x++)
        {
            _host.Runtime.Input.Post(new PointerButton(new Vector2(x, 0), IsDown: true));
            _host.Runtime.Input.Post(new PointerButton(new Vector2(x + 100, 0), IsDown: false));
            _host.Runtime.Input.Post(new PointerMoved(new Vector2(999)));
            expected.AddRange($"down {x}", $"up {x + 100}");
        }

        _host.Run(10);

        Assert.Equal(expected, _witness.Frames);
        Assert.Equal(expected, _witness.Steps);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Clicks_while_time_stands_never_reach_the_steps_but_an_earlier_press_is_ended(float scale, bool isCovered)
    {
        _host.Press(new Vector2(1, 0));
        _host.Run(0.1);
        Time.Scale = scale;
        _host.Runtime.SetCovered(isCovered);
        _host.Release();
        _host.ClickAt(new Vector2(2, 0));
        _host.Press(new Vector2(3, 0));

        Time.Scale = 1;
        _host.Runtime.SetCovered(false);
        _host.Run(0.1);
        _host.Release();
        _host.Run(0.1);

        Assert.Equal(["down 1", "cancel 1"], _witness.Steps);
    }

    [Fact]
    public void A_scene_object_keeps_its_press_until_release_whatever_the_interface_does()
    {
        SceneLoader.ActiveRoot.Add(new Canvas("Ui") { new Solid(Canvas.FullSize, Color.Black).Blocking() });
        Control.InputEnabled = false;

        _host.Drag(new Vector2(500, 0), Vector2.Zero);
        _host.Drag(Vector2.Zero, new Vector2(600, 0), frames: 2);
        _host.Press("Knob");
        _host.Runtime.SetFocus(false);
        _host.RunFrames(1);

        Assert.Equal(["press", "drag 300", "drag 300", "release", "press", "cancel"], _witness.Calls);
        Assert.True(Pointer.IsOverControl);
    }

    [Fact]
    public void Two_presses_of_a_key_in_one_frame_count_twice_and_repeats_not_at_all()
    {
        for (var i = 0; i < 3; i++) _host.Runtime.Input.Post(new KeyPressed(Key.Escape, IsRepeat: i == 2));

        _host.RunFrames(5);

        Assert.Equal(["escape", "escape"], _witness.Frames);
    }

    private sealed class Witness : Component, IPointerTarget
    {
        public List<string> Frames { get; } = [];

        public List<string> Steps { get; } = [];

        public List<string> Calls { get; } = [];

        public void OnPress() => Calls.Add("press");

        public void OnDrag() => Calls.Add($"drag {Pointer.Movement.X}");

        public void OnRelease() => Calls.Add(Pointer.WasCancelled ? "cancel" : "release");

        protected internal override void OnFixedStep() => NoteEdge(Steps);

        protected internal override void OnUpdate()
        {
            NoteEdge(Frames);
            if (Keyboard.WentDown(Key.Escape)) Frames.Add("escape");
        }

        private static void NoteEdge(List<string> notes)
        {
            if (Pointer.WentDown) notes.Add($"down {Pointer.Position.X}");
            if (Pointer.WentUp) notes.Add($"{(Pointer.WasCancelled ? "cancel" : "up")} {Pointer.Position.X}");
        }
    }
}
