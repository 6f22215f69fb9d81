namespace Vexmoor.Platform.Input;

public static class HitTest
{
    /// <summary>The topmost control at a point of the canvas.</summary>
    public static Node? At(Vector2 canvasPoint)
    {
        var world = Camera.Main.CanvasToWorld(canvasPoint);
        return new DrawOrder().Collect(Runtime.Current.Root)
            .Select(entry => entry.Node)
            .LastOrDefault(node => node is Clickable && node.ToLocal(world) is { } local && node.Contains(local));
    }
}
