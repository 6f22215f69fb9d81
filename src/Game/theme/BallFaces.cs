namespace Vexmoor.Game;

/// <summary>What is painted on the balls of a set: 1 to 8 are solid, and 9 to 15 repeat their colours as stripes.</summary>
public static class BallFaces
{
    public const int Highest = 15;

    private static readonly Color Ivory = Color.Hex(0xFFFDF4);
    private static readonly Color Numeral = Color.Hex(0x1B1430);

    private static readonly Color[] Solids =
        [.. new uint[] { 0xFFC41F, 0x1F6BE8, 0xEE3038, 0x8B3FD9, 0xFF7D1A, 0x12873A, 0xA3263C, 0x26222E }.Select(Color.Hex)];

    private static readonly SpherePattern[] Faces = [.. Enumerable.Range(1, Highest).Select(Paint)];

    /// <summary>Its red dot is there to show its spin.</summary>
    public static SpherePattern Cue { get; } = new(Ivory) { Spot = SpherePattern.Disc(Palette.Berry.Base), SpotWidth = 0.14f };

    /// <summary>A plain red, but for a pale fleck by which it is seen to roll.</summary>
    public static SpherePattern Snooker { get; } =
        new(Color.Hex(0xE01E2C)) { Spot = SpherePattern.Disc(Palette.Berry.Light), SpotWidth = 0.16f };

    /// <param name="number">From 1 to <see cref="Highest"/>.</param>
    public static SpherePattern Numbered(int number) => Faces[number - 1];

    /// <inheritdoc cref="Numbered"/>
    public static Color ColorOf(int number) => Solids[(number - 1) % Solids.Length];

    public static SpherePattern Solid(int number, Color color) =>
        new(color) { Spot = SpherePattern.Disc(Ivory, $"{number}", Numeral), SpotWidth = 0.48f };

    public static SpherePattern Striped(int number, Color color) =>
        Solid(number, color) with { Base = Ivory, Stripe = color, StripeWidth = 0.68f };

    private static SpherePattern Paint(int number) =>
        number <= Solids.Length ? Solid(number, ColorOf(number)) : Striped(number, ColorOf(number));
}
