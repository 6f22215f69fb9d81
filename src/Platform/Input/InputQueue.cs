namespace Vexmoor.Platform.Input;

/// <summary>Takes the host's events and plays them into the game at the start of each frame.</summary>
public sealed class InputQueue
{
    private readonly Queue<InputEvent> _events = new();
    private Clickable? _pressed;

    public bool IsEmpty => _events.Count == 0;

    public void Post(InputEvent input) => _events.Enqueue(input);

    internal void BeginFrame()
    {
        while (_events.TryDequeue(out var input))
        {
            if (input is not PointerButton button) continue;

            var target = HitTest.At(button.Position) as Clickable;
            if (button.IsDown) _pressed = target;
            else if (target is { Interactable: true } && target == _pressed) target.Click();
            return;
        }
    }

    internal void BeginFixedStep()
    {
    }
}
