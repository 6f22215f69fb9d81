namespace Vexmoor.Game;

/// <param name="Size">The height, and the least width: a button widens to hold its first text.</param>
public sealed record ButtonStyle(Ramp Ramp, Vector2 Size)
{
    private static readonly Vector2 Usual = new(240, 94);

    public static readonly ButtonStyle Green = new(Palette.Meadow, Usual);
    public static readonly ButtonStyle Blue = new(Palette.Sky, Usual);
    public static readonly ButtonStyle Gold = new(Palette.Brass, Usual);
    public static readonly ButtonStyle Red = new(Palette.Berry, Usual);
    public static readonly ButtonStyle Plum = new(Palette.Plum, Usual);
    public static readonly ButtonStyle Pink = new(Palette.Blossom, Usual);

    /// <summary>The one action that a screen leads to.</summary>
    public static readonly ButtonStyle Main = new(Palette.Meadow, new Vector2(392, 140)) { HasRim = true };

    public bool HasRim { get; init; }

    public bool IsRound { get; init; }

    public ButtonStyle Small => this with { Size = Size * 0.7f };

    /// <summary>Set in brass.</summary>
    public ButtonStyle Rimmed => this with { HasRim = true };

    /// <summary>A disc, for an <see cref="IconButton"/>.</summary>
    public ButtonStyle Round => this with { IsRound = true };
}
