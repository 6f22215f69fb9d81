namespace Vexmoor.Platform.Animation;

/// <summary>Maps the share of an animation's time that has passed to the share of its way.</summary>
public sealed class Ease(Func<float, float> curve)
{
    private const float UsualOvershoot = 1.70158f;

    public static readonly Ease Linear = new(t => t);
    public static readonly Ease InQuad = new(t => t * t);
    public static readonly Ease OutQuad = InQuad.Mirrored();
    public static readonly Ease OutCubic = new Ease(t => t * t * t).Mirrored();
    public static readonly Ease InOutSine = new(t => (1 - float.CosPi(t)) / 2);
    public static readonly Ease InBack = InBackBy(UsualOvershoot);
    public static readonly Ease OutBack = OutBackBy(UsualOvershoot);
    public static readonly Ease InOutBack = InBackBy(UsualOvershoot * 1.525f).InAndOut();
    public static readonly Ease OutElastic = new(t => 1 - MathF.Pow(2, -10 * t) * float.CosPi(t * 2 / 0.3f));
    public static readonly Ease OutBounce = new(Bounce);

    /// <summary>A single flash: the whole way at an even pace.</summary>
    public static readonly Ease Flash = Linear;

    /// <summary>Holds the start value, and jumps at the end.</summary>
    public static readonly Ease Hold = new(_ => 0);

    public static Ease InBackBy(float overshoot) => new(t => t * t * ((overshoot + 1) * t - overshoot));

    public static Ease OutBackBy(float overshoot) => InBackBy(overshoot).Mirrored();

    /// <summary>Exactly 0 at the start and 1 at the end.</summary>
    public float At(float time) => time switch
    {
        <= 0 => 0,
        >= 1 => 1,
        _ => curve(time),
    };

    private static float Bounce(float t)
    {
        // One fall and three ever lower hops, on a time line 2.75 falls long.
        var x = t * 2.75f;
        var (peak, floor) = x switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return (x - peak) * (x - peak) + floor;
    }

    private Ease Mirrored() => new(t => 1 - At(1 - t));

    private Ease InAndOut() => new(t => t < 0.5f ? At(2 * t) / 2 : 1 - At(2 - 2 * t) / 2);
}
