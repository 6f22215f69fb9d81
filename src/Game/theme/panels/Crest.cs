/*
 * Builds the emblem once, in its constructor, from sprites placed around the node's origin: the
 * stars first, then the medallion over their inner edges, the emblem on that, and three sparkles
 * further out.
 */
namespace Vexmoor.Game;

/// <summary>An emblem between two stars, to peep over a ribbon.</summary>
public sealed class Crest : Node
{
    private static readonly ButtonStyle Medallion = ButtonStyle.Plum.Round.Rimmed;

    public Crest(Picture emblem)
    {
        Add(new Sprite(Icons.Star, 88).At(-94, -16).Turned(18));
        Add(new Sprite(Icons.Star, 88).At(94, -16).Turned(-18));
        Add(new Sprite(ButtonArt.Of(Medallion, new Vector2(124), PressState.Normal)));
        Add(new Sprite(emblem, 96));
        Add(Sparkle(34).At(-170, 8));
        Add(Sparkle(42).At(174, 22));
        Add(Sparkle(20).At(208, -14));
    }

    private static Sprite Sparkle(float side) => new(Effects.Sparkle, side) { Tint = Palette.Brass.Light };
}
