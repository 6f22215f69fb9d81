namespace Vexmoor.Game;

/// <summary>A pocket's gate or its bottom: a collider that holds potted balls until it lets them through.</summary>
public sealed class RemoveCollider(Collider collider) : Component
{
    /// <summary>The balls that have landed here since a potting delay last ended.</summary>
    public int BallCount { get; private set; }

    /// <summary>There is room for one ball; any more fall through.</summary>
    public void Catch(Collider ball)
    {
        BallCount++;
        if (BallCount > 1) LetThrough(ball);
    }

    public void ResetBall() => BallCount = 0;

    public void LetThrough(Collider ball) => Collisions.SetBetween(collider, ball, collide: false);

    public void Hold(Collider ball) => Collisions.SetBetween(collider, ball, collide: true);
}
