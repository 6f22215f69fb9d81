namespace Vexmoor.Harness;

/// <summary>Reads the current game's screen as a player would: what shows, and where a click would reach it.</summary>
internal static class ScreenReader
{
    private const float FaintestVisibleAlpha = 0.01f;

    /// <summary>How far across a node to try, the middle first: a part of a button may be covered or scrolled away.</summary>
    private static readonly float[] Shares = [0.5f, 0.15f, 0.85f, 0.03f, 0.97f];

    /// <summary>The nodes that are drawn and not faded out, from front to back.</summary>
    public static List<Node> Shown() =>
    [
        .. new DrawOrder().Collect(Runtime.Current.Root)
            .Where(entry => entry.Alpha >= FaintestVisibleAlpha && entry.Node.WorldScale is { X: not 0, Y: not 0 })
            .Select(entry => entry.Node)
            .Reverse(),
    ];

    public static bool IsCalled(Node node, string name) => node.Name == name || (node is Label label && label.PlainText == name);

    /// <summary>The shown nodes of that name or text, from front to back.</summary>
    public static List<Node> Find(string name) => Shown().FindAll(node => IsCalled(node, name));

    /// <summary>What a click on a name may mean: a control or scene object so called, or the one around it.</summary>
    public static List<Node> Targets(string name) => [.. Find(name).Select(TargetOf).OfType<Node>().Distinct()];

    public static Vector2 CentreOf(Node node) => SpotOf(node, new Vector2(0.5f));

    /// <summary>A point of the canvas at which the pointer reaches the node.</summary>
    public static Vector2? OpenSpot(Node target) => VisibleSpots(target)
        .Where(spot => (target is Control ? HitTest.At(spot) : HitTest.ObjectAt(spot)) == target)
        .Select(spot => (Vector2?)spot)
        .FirstOrDefault();

    /// <summary>Why a click on the node would do nothing, if it would.</summary>
    public static string? Obstacle(Node target) => target switch
    {
        Control { Interactable: false } => "is disabled",
        Clickable { IsBound: false } => "is bound to nothing",
        _ when Lineage(target).FirstOrDefault(node => node.IgnoresPointer) is { } deaf =>
            $"lies in {deaf}, which ignores the pointer",
        Control { IsLive: false } => "is shut off, as the interface's input is disabled",
        not Control when target.Get<IPointerTarget>() is Component { IsRunning: false } => "is disabled",
        _ when OpenSpot(target) is not null => null,
        _ when VisibleSpots(target).Select(HitTest.At).FirstOrDefault() is { } cover => $"is covered by {PathOf(cover)}",
        _ => "is off the screen or scrolled out of view",
    };

    /// <summary>The node's name, or else the first text on it.</summary>
    public static string Caption(Node node) => node.Name != "" ? node.Name : FirstText(node) ?? PathOf(node);

    public static string? FirstText(Node node) =>
        node.Tree().OfType<Label>().FirstOrDefault(label => label.ActiveInTree || !node.ActiveInTree)?.PlainText;

    public static string PathOf(Node node) => string.Join('/', Lineage(node)
        .Where(step => step == node || step is { Name: not "", Parent: not null })
        .Select(step => step.Name != "" ? step.Name : step.GetType().Name)
        .Reverse());

    private static Node? TargetOf(Node node)
    {
        if (TakesClicks(node)) return node;

        var buttonsInside = node.Tree().OfType<Clickable>().Where(inner => inner.ActiveInTree).ToList();
        return buttonsInside is [var only] ? only : Lineage(node).FirstOrDefault(TakesClicks);
    }

    private static bool TakesClicks(Node node) => node is Control and not ScrollView || node.Get<IPointerTarget>() is not null;

    private static IEnumerable<Node> Lineage(Node? node)
    {
        for (; node is not null; node = node.Parent) yield return node;
    }

    private static Vector2 SpotOf(Node node, Vector2 share) =>
        Camera.Main.WorldToCanvas(node.ToWorld(node.Bounds.Min + share * node.Size));

    private static IEnumerable<Vector2> VisibleSpots(Node node) => Shares
        .SelectMany(_ => Shares, (y, x) => SpotOf(node, new Vector2(x, y)))
        .Where(spot => Box.Around(Vector2.Zero, Canvas.FullSize).Contains(spot) && HitTest.Touches(node, spot));
}
