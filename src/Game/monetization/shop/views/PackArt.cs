/*
 * Turns a pack's place, counted from zero, into its picture, chest or colours. All three lookups
 * go through At, so their lists may differ in length.
 */
namespace Vexmoor.Game;

/// <summary>What a pack looks like, by its place on the shelf. Places beyond the last picture keep that one.</summary>
internal static class PackArt
{
    private static readonly Picture[] Coins =
        [Picture.Load("shop/stacks"), Picture.Load("shop/pouch"), Picture.Load("shop/barrel"), Picture.Load("shop/cart")];

    private static readonly ChestSkin[] Chests = [ChestSkin.Bronze, ChestSkin.Silver, ChestSkin.Gold];
    private static readonly Ramp[] Ramps = [Palette.Cloth, Palette.Sky, Palette.Plum];

    public static Picture CoinsAt(int place) => At(Coins, place);

    public static ChestSkin ChestAt(int place) => At(Chests, place);

    public static Ramp RampAt(int place) => At(Ramps, place);

    /// <summary>
    /// Builds new nodes on each call, so every card has a chest of its own.
    /// </summary>
    public static Node OpenChest(ChestSkin skin) => new()
    {
        new Sprite(Effects.Rays, 250) { Tint = Palette.Gold },
        new Sprite(Effects.Glow, 280) { Tint = Palette.Brass.Light, Alpha = 0.6f },
        new Sprite(skin.OpenLid, new Vector2(184, 97)).At(0, 57),
        new Sprite(Chest.Treasure, new Vector2(175, 55)).At(0, 19),
        new Sprite(skin.Body, new Vector2(202, 101)).At(0, -45),
    };

    /// <summary>
    /// With three chests, place 1 gives silver and place 5 becomes 2, which is gold. Only the upper
    /// end is limited, so a place must not be negative.
    /// </summary>
    private static T At<T>(T[] choices, int place) => choices[Math.Min(place, choices.Length - 1)];
}
