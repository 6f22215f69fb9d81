namespace Vexmoor.Game;

/// <summary>The colours by which a popup tells what kind of level it is about.</summary>
/// <param name="Words">Empty for a label that needs no warning.</param>
public sealed record LevelSkin(Ramp Frame, Ramp Ribbon, Ramp Button, string Words)
{
    public static LevelSkin Of(LevelEaseMode label) => label switch
    {
        LevelEaseMode.Easy => new(Palette.Plum, Palette.Berry, Palette.Meadow, ""),
        LevelEaseMode.Hard => new(Palette.Berry, Palette.Mahogany, Palette.Berry, "Hard"),
        LevelEaseMode.SuperHard => new(Palette.Blossom, Palette.Plum, Palette.Blossom, "Super Hard"),
        _ => new(Palette.Cloth, Palette.Brass, Palette.Sky, ""),
    };
}
