namespace Vexmoor.Game;

/// <summary>The golden sparks of rewards. Show one with <c>new Particles(style)</c>.</summary>
public static class RewardEffects
{
    private static readonly ParticleStyle Sparks = new(Effects.Sparkle)
    {
        Colors = [Color.White, Palette.Brass.Light, Palette.Gold],
        EndScale = 0.2f,
        Spin = (-120, 120),
    };

    /// <summary>Where coins spring out.</summary>
    public static readonly ParticleStyle Explosion =
        Sparks with { Burst = 26, Life = (0.4f, 0.8f), Size = (30, 70), Speed = (400, 1100), Drag = 4 };

    /// <summary>Where a coin or a prize lands.</summary>
    public static readonly ParticleStyle Arrival =
        Sparks with { Burst = 12, Life = (0.25f, 0.45f), Size = (24, 46), Speed = (220, 480), Drag = 4 };

    /// <summary>Behind something that flies.</summary>
    public static readonly ParticleStyle Trail =
        Sparks with { Rate = 30, Life = (0.2f, 0.4f), Size = (18, 38), Speed = (10, 60), LeavesTrail = true };

    /// <summary>Out of a chest as its lid flies up.</summary>
    public static readonly ParticleStyle Fountain = Explosion with
    {
        Burst = 40,
        Life = (0.7f, 1.3f),
        Area = new Vector2(240, 20),
        Direction = (40, 140),
        Drag = 1.5f,
        Gravity = new Vector2(0, -700),
    };

    /// <summary>Falling from the top edge of the screen.</summary>
    public static readonly ParticleStyle Confetti = new(Effects.Confetti)
    {
        Rate = 34,
        Area = new Vector2(Canvas.Width, 0),
        Life = (4, 5),
        Size = (20, 36),
        Direction = (245, 295),
        Speed = (150, 330),
        Gravity = new Vector2(0, -30),
        Spin = (-260, 260),
        Colors = [Palette.Brass.Base, Palette.Berry.Base, Palette.Sky.Base, Palette.Meadow.Base, Palette.Blossom.Base],
    };

    /// <summary>Rising from an open chest.</summary>
    public static readonly ParticleStyle Shimmer = Sparks with
    {
        Rate = 12,
        Life = (0.9f, 1.6f),
        Size = (20, 48),
        Area = new Vector2(340, 60),
        Direction = (65, 115),
        Speed = (70, 190),
    };
}
