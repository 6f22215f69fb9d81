namespace Vexmoor.Harness;

// The scripted pointer and keyboard. Points are canvas pixels; a name is a node's name or a text that shows.
public partial class HeadlessHost
{
    private Vector2 _pointer;

    public FakeClipboard Clipboard { get; } = new();

    /// <summary>Clicks through hit-testing, and fails if a player's click there would do nothing.</summary>
    public void Click(string name) => ClickAt(ClickPoint(name));

    /// <inheritdoc cref="Click(string)"/>
    public void Click(Node target) => ClickAt(ClickPoint([target], ScreenReader.Caption(target)));

    /// <summary>The second click lands on whatever the first one left at that spot.</summary>
    public void DoubleClick(string name)
    {
        var point = ClickPoint(name);
        ClickAt(point);
        ClickAt(point);
    }

    /// <summary>Waits for a button that is still on its way in, or shut off for a moment, and clicks it.</summary>
    public void ClickWhenReady(string name, double timeout = 30)
    {
        for (var waited = 0.0; waited < timeout && !CanClick(name); waited += Time.FrameLength) RunFrames(1);
        Click(name);
    }

    public void ClickAt(Vector2 point)
    {
        Press(point);
        Release();
    }

    public void Press(Vector2 point) => Send(new PointerButton(_pointer = point, IsDown: true));

    public void Press(string name) => Press(ClickPoint(name));

    /// <summary>Moves in a straight line, evenly over some frames.</summary>
    public void MoveTo(Vector2 point, int frames = 1)
    {
        var start = _pointer;
        for (var i = 1; i <= frames; i++) Send(new PointerMoved(_pointer = Vector2.Lerp(start, point, (float)i / frames)));
    }

    public void Release() => Send(new PointerButton(_pointer, IsDown: false));

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        MoveTo(to, frames);
        Release();
    }

    /// <summary>Turns the wheel where the pointer is; positive is away from the player.</summary>
    public void Wheel(float notches) => Send(new WheelTurned(notches));

    public void Type(string text) => Send(new TextTyped(text));

    public void PressKey(Key key, bool shift = false, bool command = false) => Send(new KeyPressed(key, shift, command));

    public bool CanClick(string name) => Read(() => ScreenReader.Targets(name).Any(node => ScreenReader.Obstacle(node) is null));

    /// <summary>The buttons that a click would reach now, from front to back.</summary>
    public IReadOnlyList<Clickable> Clickables() =>
        Read(() => ScreenReader.Shown().OfType<Clickable>().Where(button => ScreenReader.Obstacle(button) is null).ToList());

    public IReadOnlyList<string> ClickableNames() => [.. Clickables().Select(ScreenReader.Caption)];

    /// <summary>Whether it is active and neither faded nor shrunk away. It may lie behind something else.</summary>
    public bool IsShowing(string name) => Read(() => ScreenReader.Find(name).Count > 0);

    /// <summary>The frontmost showing node of that name or text.</summary>
    public Node Shown(string name) =>
        Read(() => ScreenReader.Find(name).FirstOrDefault() ?? throw new InvalidOperationException(Absence(name)));

    /// <summary>The middle of a showing node, on the canvas.</summary>
    public Vector2 PointOf(string name) => ScreenReader.CentreOf(Shown(name));

    /// <summary>What a showing label or text field reads, or the first label inside another node.</summary>
    public string TextOf(string name) => Shown(name) switch
    {
        TextField field => field.Text,
        var node => ScreenReader.FirstText(node) ?? throw new InvalidOperationException($"'{name}' shows no text."),
    };

    /// <summary>Every text that shows, from front to back.</summary>
    public IReadOnlyList<string> Texts() =>
        Read(() => ScreenReader.Shown().OfType<Label>().Select(label => label.PlainText).ToList());

    /// <summary>Every text that shows outside the nodes of that name, such as an advert that picks its text by chance.</summary>
    public IReadOnlyList<string> TextsOutside(string name) => Read(() =>
        ScreenReader.Shown().OfType<Label>().Where(label => !IsWithin(label, name)).Select(label => label.PlainText).ToList());

    private static bool IsWithin(Node node, string name)
    {
        for (var step = node.Parent; step is not null; step = step.Parent)
        {
            if (step.Name == name) return true;
        }

        return false;
    }

    private T Read<T>(Func<T> look)
    {
        Runtime.MakeCurrent();
        return look();
    }

    private void Send(InputEvent input)
    {
        Runtime.Input.Post(input);
        do RunFrames(1);
        while (!Runtime.Input.IsEmpty);
    }

    private Vector2 ClickPoint(string name) => ClickPoint(Read(() => ScreenReader.Targets(name)), name);

    private Vector2 ClickPoint(List<Node> targets, string name)
    {
        Runtime.MakeCurrent();
        var open = targets.Find(target => ScreenReader.Obstacle(target) is null);
        if (open is not null && ScreenReader.OpenSpot(open) is { } point) return point;

        var reason = targets is [var first, ..] ? $"'{name}' {ScreenReader.Obstacle(first)}."
            : IsShowing(name) ? $"'{name}' is not part of a control."
            : Absence(name);
        throw new InvalidOperationException($"{reason} Can be clicked: [{string.Join(", ", ClickableNames())}].");
    }

    private string Absence(string name) =>
        Runtime.Root.Tree().FirstOrDefault(node => ScreenReader.IsCalled(node, name)) is { } hidden
            ? $"'{name}' is hidden ({ScreenReader.PathOf(hidden)})."
            : $"Nothing is called '{name}'.";
}
