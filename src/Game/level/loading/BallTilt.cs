namespace Vexmoor.Game;

/// <summary>The way a ball is turned when it is put down: its number still shows, and no two look alike.</summary>
public static class BallTilt
{
    private const float MostDegrees = 35;
    private const float MostRollDegrees = 1;

    public static Quaternion Draw() =>
        Quaternion.CreateFromYawPitchRoll(Within(MostDegrees), Within(MostDegrees), Within(MostRollDegrees));

    private static float Within(float degrees) => float.DegreesToRadians(Dice.Range(-degrees, degrees));
}
