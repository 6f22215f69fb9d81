namespace Vexmoor.Platform.Drawing;

/// <summary>A panel of any size from one picture: the corners keep their shape while the edges and the middle stretch.</summary>
public class NineSlice : Visual
{
    /// <param name="border">The width and height of a corner, in the picture's own pixels.</param>
    public NineSlice(Picture picture, Vector2 border, Vector2 size) => (Picture, Border, Size) = (picture, border, size);

    public Picture Picture { get; set; }

    public Vector2 Border { get; set; }

    /// <summary>How many of the node's units one pixel of the border takes.</summary>
    public float BorderScale { get; set; } = 1;

    protected internal override int LookCode => HashCode.Combine(base.LookCode, Picture.Key, Border, BorderScale);

    protected internal override void Draw(Painter painter)
    {
        if (Size is { X: > 0, Y: > 0 }) painter.DrawSliced(Picture, Bounds, Border, BorderScale, Tint);
    }
}
