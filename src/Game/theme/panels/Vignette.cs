/*
 * Stacks a glow, rays, the icon and three sparkles around the origin, all sized as shares of one
 * side length; the Icon property swaps the middle picture later.
 */
namespace Vexmoor.Game;

/// <summary>A large icon on a sunburst, to head a popup that has little else to show.</summary>
public sealed class Vignette : Node
{
    private readonly Sprite _icon;

    public Vignette(Picture icon, float side = 200)
    {
        // Leaves out the rays, which are 380 wide at the usual side, so they spill past the room
        // the node claims.
        Size = new Vector2(side + Space.Medium);
        Add(new Sprite(Effects.Glow, side * 1.8f) { Tint = Palette.Brass.Base });
        Add(new Sprite(Effects.Rays, side * 1.9f) { Tint = Palette.Brass.Base });
        Add(_icon = new Sprite(icon, side));
        Add(Sparkle(side * 0.2f).At(-side * 0.8f, side * 0.25f));
        Add(Sparkle(side * 0.12f).At(-side * 0.68f, -side * 0.3f));
        Add(Sparkle(side * 0.16f).At(side * 0.8f, -side * 0.1f));
    }

    public Picture? Icon
    {
        get => _icon.Picture;
        set => _icon.Picture = value;
    }

    private static Sprite Sparkle(float side) => new(Effects.Sparkle, side) { Tint = Palette.Brass.Shade };
}
