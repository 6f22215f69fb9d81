namespace Vexmoor.Platform.Input;

/// <summary>Takes the host's events and plays them into the game at the start of each frame.</summary>
public sealed class InputQueue
{
    private readonly Queue<InputEvent> _events = new();
    private readonly ControlRouter _controls = new();
    private readonly ObjectRouter _objects = new();

    public bool IsEmpty => _events.Count == 0;

    /// <summary>The pointer is on something that would answer a click, so the host can show a hand.</summary>
    public bool IsOverClickable => _controls.Hovered is Clickable or Slider;

    /// <summary>A text field has the focus, so the host should report <see cref="TextTyped"/>.</summary>
    public bool WantsText => Keyboard.Focus is not null;

    internal PointerTracker Tracker { get; } = new();

    internal Keyboard Keyboard { get; } = new();

    public void Post(InputEvent input) => _events.Enqueue(input);

    internal void BeginFrame()
    {
        Tracker.BeginFrame();
        Log.Guard(static keyboard => keyboard.BeginFrame(), Keyboard);

        // A frame can show only one edge, so whatever follows an edge waits for the next frame.
        while (!Tracker.Frame.IsEdge && _events.TryPeek(out var input) && !IsSecondPressOfKey(input))
        {
            Log.Guard(Play, _events.Dequeue());
        }

        Log.Guard(static queue => queue._controls.Route(queue.Tracker), this);
        Log.Guard(static objects => objects.Route(), _objects);
    }

    internal void BeginFixedStep() => Tracker.BeginFixedStep();

    private static bool IsSecondPressOfKey(InputEvent input) => input is KeyPressed press && Keyboard.WentDown(press.Key);

    private void Play(InputEvent input)
    {
        switch (input)
        {
            case PointerMoved move:
                Tracker.MoveTo(move.Position);
                break;
            case PointerButton button:
                Tracker.MoveTo(button.Position);
                if (button.IsDown) Tracker.Press();
                else Tracker.Release();
                break;
            case PointerLost:
                Tracker.Lose();
                break;
            case WheelTurned wheel:
                Tracker.Wheel += wheel.Notches;
                break;
            case KeyPressed press:
                Keyboard.Press(press);
                break;
            case TextTyped typed:
                Keyboard.Focus?.OnText(typed.Text);
                break;
        }
    }
}
