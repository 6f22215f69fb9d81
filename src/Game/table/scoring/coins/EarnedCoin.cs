namespace Vexmoor.Game;

/// <summary>A coin that holds the turn from when it is earned until it has swerved into a counter.</summary>
public abstract class EarnedCoin : Component
{
    private const float SecondsPerUnit = 0.3f;
    private const float ChinkVolume = 0.15f;

    // The two moves add up to the way to the target. They take different times, which bends the path.
    private static readonly Vector2 OutwardShare = new(5, -1.5f);
    private static readonly Vector2 HomewardShare = new(-6, 0.5f);

    private protected static Brelko_CoinHandler Coins => Brelko_CoinHandler.Instance;

    /// <summary>The arrival, which pays what the coin carries.</summary>
    public void Land()
    {
        Coins.Removequeue(this);
        Pay();
        Node.Destroy();
    }

    private protected static void Chink() => Brelko_AudioManager.Instance.Play(TableSound.IncCoins, ChinkVolume);

    private protected abstract void Pay();

    /// <summary>The measure of a flight's times, in game seconds.</summary>
    private protected float TimeTo(Node target) => SecondsPerUnit * Vector2.Distance(Node.WorldPosition, target.WorldPosition);

    /// <returns>The longer, outward move, at whose end the coin lands.</returns>
    private protected Tween Swerve(Node target, float outwardSeconds, float homewardSeconds, float delay = 0)
    {
        var away = Node.WorldPosition - target.WorldPosition;
        Node.MoveByWorld(away * HomewardShare, homewardSeconds).Delayed(delay);
        return Node.MoveByWorld(away * OutwardShare, outwardSeconds).Delayed(delay).OnComplete(Land);
    }
}
