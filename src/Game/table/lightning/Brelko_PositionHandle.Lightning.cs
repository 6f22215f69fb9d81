namespace Vexmoor.Game;

public sealed partial class Brelko_PositionHandle
{
    /// <summary>How long a ball crackles before it goes.</summary>
    public const float StruckSeconds = 1.45f;

    /// <summary>Lightning finds the ball after a delay, and takes it. A multi-hit ball only loses a hit.</summary>
    public IEnumerable<Wait> RemoveCheckBalls(float RandomTime)
    {
        yield return Wait.Seconds(RandomTime);
        Brelko_LightingManager.Instance.HitStrike(Node.WorldPosition);
        yield return Wait.Seconds(StruckSeconds);

        if (HitCounts > 0)
        {
            _HitRenderer.Block.SetDelayed();
        }
        else if (!IsBallPoted)
        {
            is_ball_pocket_using_powers = true;
            ObstacleHighlightMask?.SetDisable();
            RemoveBall(pocket: null);
        }
    }
}
