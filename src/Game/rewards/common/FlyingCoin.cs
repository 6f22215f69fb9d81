/*
 * Builds the node of one coin, its parts at full size, and hands them to the Vexmoor_RewardCoins
 * component that flies it.
 */
namespace Vexmoor.Game;

internal static class FlyingCoin
{
    /// <summary>The size that a coin grows towards, in pixels.</summary>
    public const float FullSide = 90;

    /// <param name="side">The size at which it appears.</param>
    public static Node Build(float side)
    {
        var coin = new Node("FlyingCoin")
        {
            new Particles(RewardEffects.Trail, playsWhenShown: true).Hidden().As(out var trail),
            new Sprite(Effects.Glow, FullSide * 1.5f) { Tint = Palette.Night, Alpha = 0.45f }.At(8, -12).As(out var shadow),
            new Sprite(Icons.Coin, FullSide).As(out var face),
        };
        // The face narrows to 45% of its width at 0.3 s and is whole again at 0.6 s, so the loop
        // has no jump.
        var twirl = new Clip("Twirl", 0.6f).Stretch(face, (0, Vector2.One), (0.3f, new Vector2(0.45f, 1)), (0.6f, Vector2.One));

        // A side of 72 gives a scale of 0.8, and AddCoins then grows the node to 1, which is
        // FullSide.
        return coin
            .Scaled(side / FullSide)
            .With(new Animator(twirl.Looped()) { InRealTime = true, Speed = Dice.Range(0.8f, 1.3f) })
            .With(new Vexmoor_RewardCoins { TrailParticle = trail, coin_renderer = face, coin_shadow_renderer = shadow });
    }
}
