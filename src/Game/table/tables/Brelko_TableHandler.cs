namespace Vexmoor.Game;

/// <summary>The table of the level in play: its pockets and its obstacles. Its node lies at the middle of the cloth.</summary>
public sealed class Brelko_TableHandler : SceneSingleton<Brelko_TableHandler>
{
    private const float RespotClearance = 0.8f;
    private const float RespotShift = 0.75f;

    private readonly List<Vector2> _RandomTargets = [];

    /// <summary>The fixed pockets, in the order of <see cref="TableLayout.Pockets"/>.</summary>
    public required IReadOnlyList<Brelko_Pots> Pots { get; init; }

    /// <summary>The level's moveable pocket as well.</summary>
    public List<Brelko_Pots> AllPots => field ??= [.. Pots];

    public required IReadOnlyList<Check_BlockColliders> AvailablePocketBlockers { get; init; }

    /// <summary>The spots on which a ball may be put back.</summary>
    public required IReadOnlyList<Vector2> RespotTargets { get; init; }

    /// <summary>Where potted balls are sent, below the table.</summary>
    public required Node AddForcePoints { get; init; }

    /// <summary>The middle of the table, towards which the wind blows.</summary>
    public Node COM => Node;

    public required Node WallObstacleParent { get; init; }

    public required TableDesign OldTable { get; init; }

    public required TableDesign NewTable { get; init; }

    public required Sprite _Table { get; init; }

    public required Sprite _TableBorder { get; init; }

    public bool IsPortleActivated { get; set; }

    public bool IsSpikeActivated { get; set; }

    public bool IsMoveablePocketActivated { get; set; }

    public int MoveablePocketIndex { get; set; }

    public bool IsWindEnbale { get; set; }

    public bool IsMagnetEnbale { get; set; }

    public required Node PortlePowers { get; init; }

    public required Node SpikeObstacle { get; init; }

    public required Node MoveablePockets { get; init; }

    /// <summary>A pocket on its track for each that the template has; a level shows one at most.</summary>
    public required IReadOnlyList<Node> Moveable_Pockets_Obstacle { get; init; }

    public required Brelko_Windzone WindZone { get; init; }

    public Node? TutorialPottedBox { get; set; }

    /// <summary>Shows the obstacles that the level has switched on.</summary>
    public void OnLevelStart()
    {
        (PortlePowers.Active, SpikeObstacle.Active) = (IsPortleActivated, IsSpikeActivated);
        if (IsMoveablePocketActivated && Moveable_Pockets_Obstacle.ElementAtOrDefault(MoveablePocketIndex) is { } moveable)
        {
            MoveablePockets.Active = moveable.Active = true;
            AllPots.Add(moveable.GetInChildren<Brelko_Pots>()!);
        }

        if (IsWindEnbale || IsMagnetEnbale)
        {
            WindZone.Node.SetEnable();
            WindZone.SetPowers(IsMagnetEnbale ? EffectZones.Magnetzone : EffectZones.Windzone);
        }

        if (Brelko_TutorialHandle.Instance.IsTutorialEnable && Data.CurrentLevelIndex() == 0) TutorialPottedBox?.SetEnable();
    }

    /// <summary>A spot for a ball that is clear of the others. No target is used twice before all have been used.</summary>
    public Vector3 ReturnVector3(Node CurrentTransform)
    {
        if (_RandomTargets.Count == 0) _RandomTargets.AddRange(RespotTargets);

        var target = Dice.Pick(_RandomTargets);
        _RandomTargets.Remove(target);
        var others = Brelko_PlayingHandler.Instance._SpawnBalls.Where(ball => ball.Node != CurrentTransform);
        return SpotSearch.Find(
            others.Select(ball => new KeepOut(ball.Node.WorldPosition, RespotClearance)),
            LeftwardsFrom(target),
            isFree: IsOpenCloth);
    }

    /// <summary>The way into the nearest pocket.</summary>
    public Vector2 ReturnClosetPocketsDirection(Node currentpos) => NearestPocket(currentpos).Node.Right;

    /// <summary>Opens the nearest pocket's gate to a ball.</summary>
    public RemoveCollider? AvoidCollider(Brelko_PositionHandle ball)
    {
        var gate = NearestPocket(ball.Node).PocketGate;
        gate?.LetThrough(ball.m_collider);
        return gate;
    }

    public void CloseHighlightsGlow()
    {
        foreach (var pocket in Pots) pocket.HighlightOff();
    }

    public void CheckColliders()
    {
        foreach (var place in AvailablePocketBlockers) place.CheckForPosition();
    }

    protected override void OnCreate() => TableLayers.SeparateLayers();

    protected override void OnEnable() => SetTexture();

    private static IEnumerable<Vector2> LeftwardsFrom(Vector2 spot)
    {
        for (; spot.X > TableLayout.Cloth.Min.X + TableLayout.BallScale; spot.X -= RespotShift) yield return spot;
    }

    private static bool IsOpenCloth(Vector2 spot) =>
        Query.Overlap(new Vector3(spot, TableLayout.BallDepth), TableLayout.BallRadius, TableMasks.Obstructions, []) == 0;

    private void SetTexture()
    {
        var design = GameConfig.Instance.default_data.constant_data.is_new_table_design ? NewTable : OldTable;
        (_Table.Picture, _TableBorder.Picture) = (design.TableMainSprite, design.TableBorderSprite);
    }

    private Brelko_Pots NearestPocket(Node node) =>
        Pots.MinBy(pocket => Vector2.DistanceSquared(pocket.Node.WorldPosition, node.WorldPosition))!;
}
