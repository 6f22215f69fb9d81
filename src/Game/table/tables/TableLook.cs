namespace Vexmoor.Game;

/// <summary>A style of table: its rails, and the emblem that is woven into its cloth.</summary>
/// <param name="Emblem">A path in SVG's notation, in pixels about the middle of the cloth.</param>
public sealed record TableLook(Picture Rails, string Emblem)
{
    public static readonly TableLook Mahogany = new(
        Picture.Load("table/rails-mahogany"),
        "M-62 62V-34h-8v-34h20v14h12v-14h20v34h-8v22h52v-22h-8v-34h20v14h12v-14h20v34h-8V62H20V34a20 20 0 0 0 -40 0V62Z");

    public static readonly TableLook Royal = new(
        Picture.Load("table/rails-royal"),
        "M-58 34L-76 -42L-34 -8L0 -66L34 -8L76 -42L58 34ZM-58 44H58V62H-58Z");

    public static readonly TableLook Crimson = new(
        Picture.Load("table/rails-crimson"),
        "M0 -74L60 -54V4Q60 52 0 78Q-60 52 -60 4V-54ZM0 -40L-30 0L0 42L30 0Z");

    public static readonly TableLook Frost = new(
        Picture.Load("table/rails-frost"),
        "M0 -88L13 -31L50 -50L31 -13L88 0L31 13L50 50L13 31L0 88L-13 31L-50 50L-31 13L-88 0L-31 -13L-50 -50L-13 -31Z");

    public TableDesign In(Ramp cloth) => new(ClothArt.Of(cloth, Emblem), Rails);
}

/// <summary>The pictures of one table. Potted balls pass between the two.</summary>
/// <param name="TableMainSprite">The cloth, with its cushions and holes.</param>
/// <param name="TableBorderSprite">The rails.</param>
public sealed record TableDesign(Picture TableMainSprite, Picture TableBorderSprite);

/// <summary>Each is calm enough for every ball to stand out on it.</summary>
public static class Cloths
{
    public static readonly Ramp Emerald = Palette.Cloth;
    public static readonly Ramp Sapphire = new(0x86C8F5, 0x3F8FD2, 0x2762A6, 0x1B457E, 0x0D2448);
    public static readonly Ramp Claret = new(0xE88A9C, 0xB44866, 0x862C4E, 0x5F1C3B, 0x360D22);
    public static readonly Ramp Lagoon = new(0x74DDE6, 0x22A5B8, 0x13778E, 0x0C546A, 0x06303F);
    public static readonly Ramp Amethyst = new(0xC4A6F2, 0x8C6BCB, 0x654AA3, 0x47327A, 0x261848);
    public static readonly Ramp Moss = new(0xB2DC7E, 0x6CA548, 0x477D35, 0x305A28, 0x193316);
    public static readonly Ramp Midnight = new(0x8A9BE0, 0x4757A6, 0x323C7E, 0x232A5C, 0x121536);
    public static readonly Ramp Slate = new(0xB4C6D4, 0x728A9E, 0x51667C, 0x39495C, 0x1E2836);
    public static readonly Ramp Dune = new(0xEFD29C, 0xC29A5E, 0x997040, 0x70502D, 0x3F2A16);
}
