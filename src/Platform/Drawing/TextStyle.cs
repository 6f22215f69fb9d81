namespace Vexmoor.Platform.Drawing;

public enum TextWeight
{
    Bold,
    SemiBold,
}

public enum TextAlign
{
    Centre,
    Left,
    Right,
}

/// <param name="Size">The em size, in the label's own units.</param>
public sealed record TextStyle(float Size, Color Color)
{
    public TextWeight Weight { get; init; }

    public TextAlign Align { get; init; }

    /// <summary>The colour of a round stroke behind the letters, if they have one.</summary>
    public Color? Outline { get; init; }

    /// <summary>The stroke's width as a share of the size.</summary>
    public float OutlineWidth { get; init; } = 0.17f;

    /// <summary>How far a second copy of the stroke hangs below the letters, as a share of the size.</summary>
    public float Drop { get; init; }

    /// <summary>The pictures that the sprite tag's index chooses from.</summary>
    public IReadOnlyList<Picture> Sprites { get; init; } = [];

    /// <summary>Where along a line the alignment holds it: 0 is its left end, 1 its right.</summary>
    internal float Anchor => Align switch { TextAlign.Left => 0, TextAlign.Right => 1, _ => 0.5f };
}
