namespace Vexmoor.Platform.Drawing;

/// <summary>A node with a look of its own.</summary>
public abstract class Visual : Node
{
    /// <summary>Multiplies this node's own colours; unlike <see cref="Node.Alpha"/> it leaves the children alone.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Adds its colours to what lies beneath, as a glow does.</summary>
    public bool IsAdditive { get; set; }

    protected internal override int LookCode => HashCode.Combine(Tint, IsAdditive, Size, Pivot);
}

/// <summary>A box of one colour, its tint: a dim, a flash, a caret.</summary>
public class Solid : Visual
{
    public Solid(Vector2 size, Color color) => (Size, Tint) = (size, color);

    protected internal override void Draw(Painter painter) => painter.Fill(Bounds, Tint);
}
