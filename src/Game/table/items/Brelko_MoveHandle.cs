namespace Vexmoor.Game;

/// <summary>Keeps the items that wait in the pockets, and the blocker that shuts one.</summary>
public sealed partial class Brelko_MoveHandle : SceneSingleton<Brelko_MoveHandle>
{
    private const int FewestBallsForItems = 2;

    private readonly List<Brelko_Move> _shotItems = [];
    private readonly List<Brelko_Move> SpawnHandParticle = [];

    /// <summary>The shot counter, to which shot items fly.</summary>
    public required Node MoveTarget { get; init; }

    public required Particles PositiveExplosion { get; init; }

    public required Particles NegativeExplosion { get; init; }

    /// <summary>The +1 and -1 items, oldest first.</summary>
    public IReadOnlyList<Brelko_Move> SpawnParticle => _shotItems;

    private static Brelko_Analysis Director => Brelko_Analysis.Instance;

    private static Brelko_TableHandler Table => Brelko_TableHandler.Instance;

    /// <summary>Gives or takes the shot of an item that has reached the counter.</summary>
    public void Result(MoveState ResultState)
    {
        var isGain = ResultState == MoveState.Positive;
        if (isGain) TaskHandler.Existing?.PlusOneMoveTask();
        else TaskHandler.Existing?.MinusOneTask();

        AnalyticsHandle.Existing?.LevelObstacle(isGain ? LevelObstacle.ExtraMove : LevelObstacle.RemoveMove);
        Brelko_UIHandler.Instance.UpdateMove(isGain ? 1 : -1);
    }

    public void RemoveParticle(Brelko_Move item)
    {
        _shotItems.Remove(item);
        SpawnHandParticle.Remove(item);
    }

    /// <summary>Takes every item and blocker off the table, and calls off the items that have yet to appear.</summary>
    public void ClearData()
    {
        StopRoutines();
        _awaitingItem.ForEach(pocket => pocket.IsPotContainPower = false);
        _awaitingItem.Clear();
        foreach (var item in _shotItems.Concat(SpawnHandParticle).ToList()) item.Remove();
        foreach (var pocket in Table.Pots.Where(pocket => pocket.IsPocketBlock)) SetBlocked(pocket, false);
    }

    protected override void OnEnable() => Listen(Brelko_PlayingHandler.OnTurnComplete, ResetData);

    private void ResetData()
    {
        if (Brelko_PlayingHandler.Instance._RemainingBalls.Count < FewestBallsForItems) ClearData();
    }
}
