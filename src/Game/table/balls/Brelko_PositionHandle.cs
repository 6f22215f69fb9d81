namespace Vexmoor.Game;

/// <summary>The rules of one ball, the cue ball included. <see cref="BallBuilder"/> makes the ball around it.</summary>
public sealed partial class Brelko_PositionHandle : Component
{
    /// <summary>A sweep from a ball is this much thinner, so as not to start inside what it rests against.</summary>
    public const float SweepMargin = 0.0002f;

    public required Body Rb { get; init; }

    public required SphereCollider m_collider { get; init; }

    /// <summary>What is seen of the ball. Switching it off hides the shadow too, and leaves the ball in play.</summary>
    public required Sphere m_meshrenderer { get; init; }

    public Brelko_ShadowHandle Shadow => field ??= Node.Get<Brelko_ShadowHandle>()!;

    public bool IsWhiteBall { get; init; }

    /// <summary>It need not be potted, and counts for nothing when it is.</summary>
    public bool IsObstacleBall { get; set; }

    public Node? ObstacleHighlightMask { get; set; }

    /// <summary>The ball's colour, for its aim line and the effect of a tap on it.</summary>
    public Color _tempColor { get; init; } = Color.White;

    /// <summary>In play, or still on its way out of it.</summary>
    public bool IsActivated { get; set; } = true;

    /// <summary>Something lies between this ball and the cue ball.</summary>
    public bool IsAvoidable { get; private set; }

    /// <summary>It has just come through a portal.</summary>
    public bool IsTeleport { get; set; }

    private static Brelko_PlayingHandler PlayHandles => Brelko_PlayingHandler.Instance;

    private static Brelko_GameHandler State => Brelko_GameHandler.Instance;

    private static Brelko_CueController Cue => Brelko_CueController.Instance;

    private static Brelko_TableHandler Table => Brelko_TableHandler.Instance;

    private static Brelko_UndoHandler Undo => Brelko_UndoHandler.Instance;

    private static Brelko_AudioManager Sounds => Brelko_AudioManager.Instance;

    /// <summary>Readies the ball for the next shot.</summary>
    public void ResetData()
    {
        // A potted ball leaves the table by its delayed calls, and the turn cannot end while it is still there.
        if (!IsBallPoted) EndTheShot();

        IsTeleport = false;
        RestoreIdleSettings();
        m_BallMovementTime = 0;
        GetGrid();
        if (!IsWhiteBall) TestPathToCueBall();
    }

    protected override void OnCreate() => RestoreIdleSettings();

    protected override void OnEnable() => Listen(Brelko_PlayingHandler.OnTurnComplete, ResetData);

    protected override void OnStart()
    {
        GetDistance();
        SetBlock(TotalHitCounts);
        SetSprites();
        if (Extends.IsLevelEditor()) GetGrid();
        IsPositionChanged = false;
    }

    private void EndTheShot()
    {
        m_collider.IsTrigger = false;
        SetMeetsOtherBalls(true);
        StopRoutines();
        CancelCalls();
        Rb.Sleep();
    }

    private void SetMeetsOtherBalls(bool meets)
    {
        // The cue ball is taken by its own layer: the one it flies on must go on passing through the others.
        var layer = IsWhiteBall ? TableLayers.CueBall : Node.Layer;
        Collisions.SetBetween(layer, TableMasks.ObjectBalls | LayerMask.Of(TableLayers.CueBall), meets);
    }

    private void TestPathToCueBall()
    {
        var toCueBall = Cue.Node.WorldPoint - Node.WorldPoint;
        if (Query.Sweep(Node.WorldPoint, Node.Scale.X / 2 - SweepMargin, toCueBall, TableMasks.Analysis) is { } hit)
        {
            IsAvoidable = hit.Node.Tag != TableTags.CueBall;
        }
    }
}
