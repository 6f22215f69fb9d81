namespace Vexmoor.Game;

/// <summary>An item that waits in a pocket: a shot more, a shot less, or a hand that takes a ball away.</summary>
public sealed partial class Brelko_Move : Component
{
    private const float GrowSeconds = 2;
    private const float ShrinkSeconds = 0.5f;
    private const float SwellScale = 2;
    private const float SwellSeconds = 0.75f;
    private const float OutwardSecondsPerUnit = 0.3f * 0.625f;
    private const float HomewardSecondsPerUnit = 0.3f * 0.6f;
    private const float ArrivalDistance = 0.2f;
    private const float CounterPunch = 0.25f;
    private const float Volume = 0.2f;

    /// <summary>Two moves that run side by side, as shares of the way. They add up to it, and bend it into a swoop.</summary>
    private static readonly Vector2 OutwardShare = new(-5, 1.5f), HomewardShare = new(6, -0.5f);

    public required PocketItemView View { get; init; }

    public required Brelko_Pots SpawnPockets { get; init; }

    public required MoveState CurrentMove { get; set; }

    /// <summary>A shot more or less is on its way to the counter.</summary>
    public bool IsFlying { get; private set; }

    private static Brelko_MoveHandle Keeper => Brelko_MoveHandle.Instance;

    private static Brelko_GameHandler State => Brelko_GameHandler.Instance;

    private bool IsPositive => CurrentMove == MoveState.Positive;

    public void Appear() => Node.Scaled(0).ScaleTo(1, GrowSeconds).Eased(Ease.OutBack);

    /// <summary>Flies a shot more or less from its pocket to the counter. The turn waits for it.</summary>
    public void Collect()
    {
        IsFlying = State.IsStrikeProcessing = true;
        Play(IsPositive ? TableSound.CollectItems : TableSound.NegativeCollectItems);
        Lift(SwellScale, SwellSeconds).OnComplete(FlyToCounter);
    }

    /// <summary>Shrinks away unused.</summary>
    public void Remove()
    {
        var pocket = SpawnPockets;
        if (pocket.SpawnPowerHandle == this) (pocket.IsPotContainPower, pocket.SpawnPowerHandle) = (false, null);
        Keeper.RemoveParticle(this);
        Node.StopTweens();
        Node.ScaleTo(0, ShrinkSeconds).OnComplete(Node.Destroy);
    }

    protected override void OnUpdate()
    {
        if (IsFlying && WayTo(Keeper.MoveTarget).Length() < ArrivalDistance) SetDisable();
        else SelectBall?.FollowHand(Node.WorldPosition);
    }

    private static void Play(string sound) => Brelko_AudioManager.Instance.Play(sound, Volume);

    private Tween Lift(float scale, float seconds)
    {
        View.Raise();
        Node.StopTweens();
        return Node.ScaleTo(scale, seconds);
    }

    private Vector2 WayTo(Node target) => target.WorldPosition - Node.WorldPosition;

    private void FlyToCounter()
    {
        var way = WayTo(Keeper.MoveTarget);
        var seconds = way.Length() * OutwardSecondsPerUnit;
        Node.ScaleTo(1, seconds);
        Node.MoveByWorld(way * HomewardShare, way.Length() * HomewardSecondsPerUnit);
        Node.MoveByWorld(way * OutwardShare, seconds).OnComplete(SetDisable);
    }

    private void SetDisable()
    {
        (IsPositive ? Keeper.PositiveExplosion : Keeper.NegativeExplosion).Play();
        Play(IsPositive ? TableSound.HitExplosion : TableSound.Error);
        Keeper.MoveTarget.Bump(CounterPunch);
        Keeper.RemoveParticle(this);
        Keeper.Result(CurrentMove);

        // One shot can collect two items, and the turn waits for both.
        State.IsProcessing = State.IsStrikeProcessing = Keeper.SpawnParticle.Any(item => item.IsFlying);
        Node.Destroy();
    }
}
