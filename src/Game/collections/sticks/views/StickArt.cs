namespace Vexmoor.Game;

/// <summary>How each category of stick is dressed in the store.</summary>
internal static class StickArt
{
    /// <summary>What rises off a legendary card.</summary>
    public static readonly ParticleStyle LegendaryGlitter = RewardEffects.Shimmer with
    {
        Rate = 6,
        Area = new Vector2(200, 300),
        Colors = [Color.White, Palette.Blossom.Light, Palette.Plum.Light],
    };

    /// <summary>The card's face, by category.</summary>
    public static Ramp Front(StickCategory category) => category switch
    {
        StickCategory.Premium => Palette.Sky,
        StickCategory.Legendary => Palette.Plum,
        _ => Palette.Mahogany,
    };

    /// <summary>The name's colour on the card: brown, blue and purple.</summary>
    public static Ramp Font(StickCategory category) => category switch
    {
        StickCategory.Premium => Palette.Sky,
        StickCategory.Legendary => Palette.Plum,
        _ => Palette.Mahogany,
    };

    /// <summary>The chest that a new stick of the category comes in.</summary>
    public static ChestSkin Box(StickCategory category) => category switch
    {
        StickCategory.Premium => ChestSkin.Silver,
        StickCategory.Legendary => ChestSkin.Magic,
        _ => ChestSkin.Bronze,
    };
}
