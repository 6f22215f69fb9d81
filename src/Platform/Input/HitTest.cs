namespace Vexmoor.Platform.Input;

/// <summary>Finds what lies under a point of the canvas, in the order and within the masks that the eye sees.</summary>
public static class HitTest
{
    private static readonly PerRuntime<DrawOrder> Order = new(() => new DrawOrder());

    /// <summary>The topmost control, or other node that blocks the pointer.</summary>
    public static Node? At(Vector2 canvasPoint) => Topmost(canvasPoint, static node => node.BlocksPointer);

    /// <summary>The topmost scene object that takes presses, whatever controls lie over it.</summary>
    public static Node? ObjectAt(Vector2 canvasPoint) => Topmost(canvasPoint, TakesPresses);

    /// <summary>Whether a point lies on a node and inside the masks that cut it, whatever covers it.</summary>
    public static bool Touches(Node node, Vector2 canvasPoint)
    {
        var world = Camera.Main.CanvasToWorld(canvasPoint);
        if (node.ToLocal(world) is not { } local || !node.Contains(local)) return false;

        for (var mask = DrawOrder.OuterMask(node); mask is not null; mask = DrawOrder.OuterMask(mask))
        {
            if (!ShowsThrough(mask, world)) return false;
        }

        return true;
    }

    private static Node? Topmost(Vector2 canvasPoint, Func<Node, bool> isWanted)
    {
        var entries = Order.Value.Collect(Runtime.Current.Root);
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var node = entries[i].Node;
            if (isWanted(node) && Touches(node, canvasPoint) && !node.IgnoresPointerInTree) return node;
        }

        return null;
    }

    private static bool TakesPresses(Node node) => node.Get<IPointerTarget>() is Component { IsRunning: true };

    private static bool ShowsThrough(Node mask, Vector2 world)
    {
        if (mask.ToLocal(world) is not { } local) return false;

        var half = mask.Size / 2;
        var radius = Math.Min(mask.Mask?.CornerRadius ?? 0, Math.Min(half.X, half.Y));
        var pastCore = Vector2.Abs(local - mask.Bounds.Centre) - half + new Vector2(radius);
        return Vector2.Max(pastCore, Vector2.Zero).Length() <= radius;
    }
}
