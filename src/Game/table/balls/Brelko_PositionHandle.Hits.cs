namespace Vexmoor.Game;

public sealed partial class Brelko_PositionHandle
{
    private const float HitCountDelay = 0.2f;

    /// <summary>The shell and number of a ball that must be hit before it can move.</summary>
    public required HitCounter _HitRenderer { get; init; }

    public required Particles BlockBlastExplosion { get; init; }

    public BallBlocks m_CurrentStates { get; set; }

    /// <summary>The hits it needed when the level began.</summary>
    public int TotalHitCounts { get; set; }

    /// <summary>The hits it still needs.</summary>
    public int HitCounts { get; set; }

    /// <summary>Holds the ball still for one to three hits. Any other number leaves it as it is.</summary>
    public void SetBlock(int TargetBlock)
    {
        if (IsWhiteBall || !Enum.IsDefined((BallBlocks)TargetBlock)) return;

        m_CurrentStates = (BallBlocks)TargetBlock;
        if (m_CurrentStates != BallBlocks.None) KinematicBall(TargetBlock);
    }

    public void SetSprites()
    {
        if (HitCounts >= 0) _HitRenderer.Show(HitCounts);
    }

    public void ActiveColliders()
    {
        if (HitCounts != 0 && Node.IsActive()) _HitRenderer.Block.ActiveBlockCollider();
    }

    /// <summary>Takes a hit. Each one counts, however soon the next follows.</summary>
    public void SetDelayInHitCounts()
    {
        BlockBlastExplosion.Play();
        CallAfter(HitCountDelay, CheckHitCounts);
    }

    private void KinematicBall(int hits) => (Rb.IsPinned, Rb.IsKinematic, HitCounts) = (true, true, hits);

    private void CheckHitCounts()
    {
        HitCounts = Math.Max(HitCounts - 1, 0);
        if (HitCounts == 0) (Rb.IsPinned, Rb.IsKinematic) = (false, false);
        SetSprites();
    }
}
