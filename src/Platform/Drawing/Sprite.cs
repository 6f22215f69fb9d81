namespace Vexmoor.Platform.Drawing;

/// <summary>A node with a look of its own.</summary>
public abstract class Visual : Node
{
    /// <summary>Multiplies this node's own colours; unlike <see cref="Node.Alpha"/> it leaves the children alone.</summary>
    public Color Tint { get; set; } = Color.White;
}

/// <summary>Shows a picture, stretched over its box.</summary>
public class Sprite : Visual
{
    public Sprite(Picture? picture, Vector2 size) => (Picture, Size) = (picture, size);

    public Sprite(Picture picture) : this(picture, picture.Size)
    {
    }

    /// <summary>Fits the picture into a square without stretching it, whichever picture it is later given.</summary>
    public Sprite(Picture? picture, float side) : this(picture, new Vector2(side)) => KeepsAspect = true;

    public Picture? Picture { get; set; }

    public bool KeepsAspect { get; set; }

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    protected internal override void Draw(Painter painter)
    {
        if (Picture is not null) painter.Draw(Picture, KeepsAspect ? Fitted(Picture.Size) : Bounds, Tint);
    }

    private Box Fitted(Vector2 size) => Box.Around(Bounds.Centre, size * Math.Min(Size.X / size.X, Size.Y / size.Y));
}

/// <summary>A box of one colour, its tint: a dim, a flash, a caret.</summary>
public class Solid : Visual
{
    public Solid(Vector2 size, Color color) => (Size, Tint) = (size, color);

    protected internal override void Draw(Painter painter) => painter.Fill(Bounds, Tint);
}
