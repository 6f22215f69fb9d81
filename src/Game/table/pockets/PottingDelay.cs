namespace Vexmoor.Game;

/// <summary>The game seconds from a ball's fall into a pocket to its landing there.</summary>
public static class PottingDelay
{
    private const float SlowSpeed = 1;
    private const float Shortest = 0.5f;

    private const float SlowCueBall = 1.4f;
    private const float LongestOfCueBall = 1.5f;
    private const float FastCueBallSpeed = 10;

    private const float GentlePot = 0.2f;
    private const float HardPotSpeed = 6;
    private const float SlowObjectBall = 1.1833334f;
    private const float LongestOfObjectBall = 1.25f;
    private const float FastObjectBallSpeed = 15;

    public static float OfCueBall(float speed) =>
        speed < SlowSpeed ? SlowCueBall : MathF.Max(Shortest, LongestOfCueBall - speed / FastCueBallSpeed);

    /// <param name="speed">What is left of <paramref name="entrySpeed"/> once the ball has been steered in.</param>
    public static float OfObjectBall(float entrySpeed, float speed)
    {
        if (entrySpeed <= HardPotSpeed) return GentlePot;

        return speed < SlowSpeed ? SlowObjectBall : MathF.Max(Shortest, LongestOfObjectBall - speed / FastObjectBallSpeed);
    }
}
