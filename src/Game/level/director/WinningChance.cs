namespace Vexmoor.Game;

/// <summary>The estimate of a player's chance in one level, from the ease of the balls and the shots left.</summary>
public sealed class WinningChance
{
    /// <summary>With shots to spare, the ease counts for this much at a full table and for less as it empties.</summary>
    private const float EaseWeight = 0.3f;

    private const float AmpleShotsPerBall = 2;
    private const float NoSpareShotFactor = 0.8f;
    private const float ShortOfShotsFactor = 0.25f;
    private const float LeastEase = 0.01f;

    /// <summary>When more than half of the balls go in one turn, some older entries stay at the end and still count.</summary>
    private List<float> BallEase = [];

    private int TotalBalls;

    /// <summary>From 0 to 100.</summary>
    /// <param name="eases">Of each ball still to pot, of which there is at least one.</param>
    public float Estimate(IReadOnlyList<float> eases, float shots)
    {
        var balls = eases.Count;
        TotalBalls = Math.Max(TotalBalls, balls);
        BallEase = [.. eases, .. BallEase.SkipLast(balls).Skip(balls)];

        var easeRate = BallEase.Average();
        if (shots < balls) return 100 * (easeRate + LeastEase) * ShortOfShotsFactor;
        if (shots == balls) return 100 * easeRate * NoSpareShotFactor;

        var movesRate = Math.Min(1, shots / balls / AmpleShotsPerBall);
        return 100 * float.Lerp(movesRate, easeRate, EaseWeight * balls / TotalBalls);
    }
}
