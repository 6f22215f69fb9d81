using SkiaSharp;

namespace Vexmoor.Platform.Drawing;

public sealed partial class Renderer
{
    /// <summary>Starts painting a tree's art in the background: what shows, then as much of the hidden as fits.</summary>
    /// <param name="withHidden">False for what shows alone.</param>
    /// <param name="withShown">False for the hidden alone, when what shows has been drawn already.</param>
    internal Task[] Prepare(Node root, Camera camera, bool withHidden = true, bool withShown = true)
    {
        var painter = new Painter(_rasters) { Orders = [] };
        var (view, bytesBefore) = (ViewOf(camera), _rasters.Bytes);
        using var nowhere = new SKNoDrawCanvas(1, 1);
        foreach (var node in root.Tree().OrderBy(node => IsHidden(node, root)))
        {
            if (IsHidden(node, root) && (!withHidden || _rasters.Bytes - bytesBefore > _rasters.RoomAhead)) break;
            if (!withShown && !IsHidden(node, root)) continue;

            // Layout waits to be asked, and a parent that arranges its children may also size them, as a board does its frame.
            _ = node.Position;
            painter.Draw(node, nowhere, Matrix3x2.CreateScale(RestingScale(node)) * view, alpha: 1, isStill: true);
        }

        return [.. painter.Orders.Select(raster => raster.Painting).Distinct()];
    }

    private static bool IsHidden(Node? node, Node root) =>
        node is not null && node != root && (!node.Active || IsHidden(node.Parent, root));

    // What waits at no size at all is about to pop in.
    private static Vector2 RestingScale(Node? node) =>
        node is null ? Vector2.One : (node.Scale.X * node.Scale.Y == 0 ? Vector2.One : node.Scale) * RestingScale(node.Parent);
}
