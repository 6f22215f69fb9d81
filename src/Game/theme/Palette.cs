namespace Vexmoor.Game;

public static class Palette
{
    public static readonly Ramp Plum = new(0xAE8AF5, 0x764BCB, 0x52309E, 0x3A2075, 0x22114A);
    public static readonly Ramp Brass = new(0xFFF4A6, 0xFFC933, 0xF29412, 0xB9620B, 0x5E2D0A);
    public static readonly Ramp Parchment = new(0xFFFCF0, 0xFFF0CF, 0xF3D6A0, 0xD2A468, 0x6B3F1D);
    public static readonly Ramp Meadow = new(0xBDF75E, 0x66CF2E, 0x37A31F, 0x237517, 0x16450F);
    public static readonly Ramp Sky = new(0x93E4FF, 0x38ABF5, 0x1B78D8, 0x1554A6, 0x0F2F66);
    public static readonly Ramp Berry = new(0xFFA08E, 0xF5484A, 0xCF2440, 0x97163A, 0x560C26);
    public static readonly Ramp Blossom = new(0xFFD0EC, 0xFF7CC4, 0xDB3F9E, 0xA32578, 0x54104A);
    public static readonly Ramp Cloth = new(0x5FE0B6, 0x1FB088, 0x0F8068, 0x0A5C50, 0x063832);
    public static readonly Ramp Mahogany = new(0xDE9552, 0xAD5A2A, 0x80391B, 0x592413, 0x2E1109);
    public static readonly Ramp Slate = new(0xDEDAE4, 0xADA7BA, 0x8A839B, 0x676078, 0x3E384F);
    public static readonly Ramp Pearl = new(0xFFFFFF, 0xF7F4FC, 0xD5CDE8, 0xA398C4, 0x22114A);

    /// <summary>The darkest tone there is: shadows and the floor of a well. Nothing is black.</summary>
    public static readonly Color Night = Color.Hex(0x150A30);

    /// <summary>What lies over a scene behind a popup.</summary>
    public static readonly Color Dusk = Color.Hex(0x200E48);

    /// <summary>Lettering and piping that should read as gilt.</summary>
    public static readonly Color Gold = Color.Hex(0xFFD75A);

    /// <summary>Quiet lettering on plum.</summary>
    public static readonly Color Lilac = Color.Hex(0xCDBAF6);
}
