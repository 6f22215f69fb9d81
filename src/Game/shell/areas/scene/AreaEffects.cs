/*
 * Particle recipes for the area scenes, two of them fixed and two worked out from a box size or a
 * colour ramp. They are plain data built on shared reward styles, and nothing shows until a
 * Particles node is made from one and played.
 */
namespace Vexmoor.Game;

internal static class AreaEffects
{
    /// <summary>
    /// Stands above Confetti because static fields are initialised in textual order; declared below
    /// it, Confetti would be given null colours.
    /// </summary>
    private static readonly Color[] Festive =
        [Palette.Gold, Palette.Berry.Base, Palette.Sky.Base, Palette.Meadow.Light, Palette.Blossom.Base, Color.White];

    public static readonly ParticleStyle Confetti = new(Effects.Confetti)
    {
        Burst = 46,
        Life = (1.1f, 1.9f),
        Size = (18, 32),
        Direction = (35, 145),
        Speed = (500, 1250),
        Drag = 2.2f,
        Gravity = new Vector2(0, -900),
        Spin = (-420, 420),
        Colors = Festive,
    };

    /// <summary>Over the whole screen, as a new area opens.</summary>
    public static readonly ParticleStyle Glitter = Over(Canvas.FullSize) with { Burst = 70, Rate = 70, Duration = 1.2f };

    /// <summary>Sparks that rise from all over a box.</summary>
    public static ParticleStyle Over(Vector2 size) => RewardEffects.Shimmer with
    {
        Burst = 10,
        Rate = 26,
        Duration = PieceMotions.AppearSeconds,
        Life = (0.5f, 1),
        Size = (30, 74),
        Area = size * 0.85f,
    };

    /// <summary>
    /// Rockets differ by ramp alone; whatever is not set here comes from the shared explosion.
    /// </summary>
    public static ParticleStyle Firework(Ramp ramp) => RewardEffects.Explosion with
    {
        Burst = 64,
        Life = (0.9f, 1.5f),
        Speed = (250, 950),
        Drag = 3,
        Gravity = new Vector2(0, -220),
        Colors = [Color.White, ramp.Light, ramp.Base],
    };
}
