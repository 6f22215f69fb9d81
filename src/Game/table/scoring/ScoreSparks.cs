/*
 * Holds the shared particle styles that ScoringView, BonusCard and BonusScreen play. Variants are
 * made with "with" and keep whatever they do not name, so a change to Glitter, GlitterTrail or
 * Confetti also reaches the styles derived from it.
 */
namespace Vexmoor.Game;

/// <summary>The particles of coins, combos and the bonus screen, in canvas pixels.</summary>
internal static class ScoreSparks
{
    /// <summary>
    /// Static fields are initialised from top to bottom, so the colour arrays must stay above the
    /// styles that use them, and a base style above its variants.
    /// </summary>
    private static readonly Color[] Gilt = [Palette.Gold, Palette.Brass.Light, Color.White];
    private static readonly Color[] Fire = [Palette.Brass.Base, Palette.Brass.Shade, Palette.Berry.Base];

    public static readonly ParticleStyle Glitter = new(Effects.Sparkle)
    {
        Burst = 10,
        Life = (0.35f, 0.6f),
        Size = (20, 42),
        EndScale = 0.3f,
        Speed = (160, 380),
        Drag = 4,
        Colors = Gilt,
    };

    /// <summary>
    /// Y grows upwards here, so this positive gravity makes the embers rise, while the confetti's
    /// negative one makes it fall.
    /// </summary>
    public static readonly ParticleStyle Embers = Glitter with { Burst = 16, Colors = Fire, Gravity = new Vector2(0, 160) };

    public static readonly ParticleStyle AroundBanner = Glitter with
    {
        Burst = 28,
        Area = new Vector2(620, 100),
        Life = (0.6f, 1),
        Size = (26, 58),
        Speed = (300, 700),
    };

    public static readonly ParticleStyle GlitterTrail = new(Effects.Sparkle)
    {
        Rate = 70,
        Area = new Vector2(20),
        Life = (0.2f, 0.4f),
        Size = (14, 28),
        EndScale = 0.2f,
        Colors = Gilt,
        LeavesTrail = true,
    };

    /// <summary>
    /// The picture has to be replaced by name, because the copy would otherwise keep the sparkle
    /// given to GlitterTrail's constructor.
    /// </summary>
    public static readonly ParticleStyle FireTrail = GlitterTrail with
    {
        Pictures = [Effects.Glow],
        Rate = 120,
        Size = (34, 60),
        Colors = Fire,
    };

    /// <summary>
    /// An end scale above 1 makes puffs swell as they age: one of 44 ends at 66.
    /// </summary>
    public static readonly ParticleStyle Smoke = new(Effects.Puff)
    {
        Burst = 14,
        Area = new Vector2(200, 40),
        Life = (0.45f, 0.8f),
        Size = (44, 76),
        EndScale = 1.5f,
        Speed = (40, 140),
        Drag = 3,
        Spin = (-60, 60),
        Colors = [Palette.Slate.Light, Palette.Slate.Base, Palette.Slate.Shade],
    };

    /// <summary>
    /// ConfettiRain takes its size, spin and colours from here, but clears the drag, which would
    /// slow its long fall.
    /// </summary>
    public static readonly ParticleStyle Confetti = new(Effects.Confetti)
    {
        Burst = 70,
        Area = new Vector2(500, 40),
        Life = (0.8f, 1.15f),
        Size = (18, 32),
        Speed = (500, 1500),
        Drag = 3.5f,
        Gravity = new Vector2(0, -420),
        Spin = (-540, 540),
        Colors = [Palette.Gold, Palette.Berry.Base, Palette.Sky.Base, Palette.Meadow.Light, Palette.Blossom.Base],
    };

    /// <summary>Drifts down from a line across the top of the screen.</summary>
    public static readonly ParticleStyle ConfettiRain = Confetti with
    {
        Burst = 30,
        Rate = 45,
        Area = new Vector2(Canvas.Width, 0),
        Life = (2, 3),
        Direction = (250, 290),
        Speed = (180, 420),
        Drag = 0,
        Gravity = new Vector2(0, -70),
    };
}
