namespace Vexmoor.Platform.Drawing;

/// <summary>
/// A sheet that fills the view wherever the camera goes. What is on it is placed in pixels from its centre, y up.
/// It belongs under a node that is neither moved nor scaled, never under another canvas.
/// </summary>
public class Canvas : Node
{
    public const float Width = 1920;
    public const float Height = 1080;

    public static readonly Vector2 FullSize = new(Width, Height);

    public Canvas(string name, int sortOrder = 0) : base(name)
    {
        Size = FullSize;
        SortOrder = sortOrder;
        Runtime.Current.Get<CameraRig>().Follow(this);
    }
}
