namespace Vexmoor.Game;

public static class CanvasBoxes
{
    extension(Node node)
    {
        /// <summary>Where the node lies on the canvas, in pixels from the middle, whatever holds it.</summary>
        public Box CanvasBox(float margin = 0)
        {
            var size = Vector2.Abs(node.Size * node.WorldScale) / Camera.Main.UnitsPerPixel + new Vector2(2 * margin);
            return Box.Around(Camera.Main.WorldToCanvas(node.ToWorld(node.Bounds.Centre)), size);
        }
    }
}
