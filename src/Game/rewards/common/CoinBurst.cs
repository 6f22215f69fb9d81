namespace Vexmoor.Game;

/// <summary>A handful of coins that spring out of a point and fly to a counter. It clears itself away afterwards.</summary>
public sealed class CoinBurst : Component
{
    private const float SecondsBetweenCoins = 0.1f;
    private const float SmallestSide = 70;
    private const float LargestSide = 85;

    private readonly List<Vexmoor_RewardCoins> _coins = [];

    private CoinBurst()
    {
    }

    public bool IsFlying => _coins.Exists(coin => !coin.IsDestroyed && coin.Node.Active);

    /// <param name="parent">The coins start at its origin. It lies on a canvas, and stays shown while they fly.</param>
    /// <param name="glitter">Played at the counter as coins land.</param>
    /// <param name="onFirstArrival">Runs once. Without it, the caller clears <c>IsAnimationPlaying</c>.</param>
    /// <param name="sound">Of the interface bank; none for a caller that plays its own.</param>
    public static CoinBurst Play(
        Node parent,
        int count,
        Node target,
        Particles? glitter = null,
        Action? onFirstArrival = null,
        string? sound = InterfaceSound.StarCollectComplete)
    {
        var burst = new CoinBurst();
        parent.Add(new Node(nameof(CoinBurst)) { burst, new Particles(RewardEffects.Explosion, playsWhenShown: true) }
            .OutsideLayout()
            .Sorted(SortOrders.Effects));
        if (sound is not null) Vexmoor_AudioManager.Existing?.Play(sound);

        burst.Launch(count, target, glitter, onFirstArrival is null ? null : OnePress.Once(onFirstArrival));
        return burst;
    }

    /// <summary>Takes away the coins that are still in the air; they complete nothing.</summary>
    public void Stop()
    {
        foreach (var coin in _coins.Where(coin => !coin.IsDestroyed))
        {
            coin.StopSequence();
            coin.Node.Active = false;
        }
    }

    protected override void OnLateUpdate()
    {
        if (!IsFlying) Node.Destroy();
    }

    private void Launch(int count, Node target, Particles? glitter, Action? onArrival)
    {
        var side = Dice.Range(SmallestSide, LargestSide);
        for (var i = 0; i < count; i++)
        {
            Node.Add(FlyingCoin.Build(side).As(out var node));
            _coins.Add(node.Get<Vexmoor_RewardCoins>()!);
            _coins[i].AddCoins(i * SecondsBetweenCoins, target, glitter, onArrival);
        }
    }
}
