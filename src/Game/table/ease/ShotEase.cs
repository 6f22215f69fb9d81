namespace Vexmoor.Game;

/// <summary>The arithmetic of how easy a pot is.</summary>
public static class ShotEase
{
    /// <summary>By <see cref="EaseMode"/>.</summary>
    private static readonly float[] Chances = [1, 0.85f, 0.7f, 0.6f, 0.5f, 0.25f, 0];

    /// <param name="angle">At the cue ball, between the place and its pocket.</param>
    /// <param name="distance">From the place to that pocket.</param>
    public static EaseMode ClassOf(float angle, float distance) => (angle, distance) switch
    {
        ( < 2, _) or (_, < 0.3f) => EaseMode.EasyEasy,
        ( < 4.5f, _) or (_, < 0.55f) => EaseMode.EasyMedium,
        ( < 7.5f, _) or ( < 10, < 0.85f) => EaseMode.EasyHard,
        ( < 10, _) => EaseMode.MediumEasy,
        ( < 15, _) => EaseMode.MediumHard,
        ( < 22, _) => EaseMode.HardEasy,
        _ => EaseMode.HardHard,
    };

    public static float ChanceOf(EaseMode ease) => Chances[(int)ease];

    /// <summary>The degrees between two points as seen from a third; 0 when it lies on one of them.</summary>
    public static float AngleAt(Vector2 corner, Vector2 one, Vector2 other) =>
        one == corner || other == corner ? 0 : Math.Abs(Geometry.DeltaAngle((one - corner).Angle, (other - corner).Angle));
}
