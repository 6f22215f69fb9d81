using static Vexmoor.Game.TableLayers;

namespace Vexmoor.Game;

/// <summary>What each kind of query on the table sees.</summary>
public static class TableMasks
{
    public static readonly LayerMask ObjectBalls = LayerMask.From(FirstObjectBall);
    public static readonly LayerMask Balls = ObjectBalls | LayerMask.Of(CueBall, CueBallInFlight);

    /// <summary>Whatever stops a ball and is not one.</summary>
    public static readonly LayerMask Walls = LayerMask.Of(Cushions, Jaws, PocketBacks, Obstacles);

    /// <summary>Whatever a ball must not be put back on, other balls aside.</summary>
    public static readonly LayerMask Obstructions = Walls | LayerMask.Of(Zones, Exploder);

    /// <summary>For the aim line and the sweep to the first contact alike: the two must agree.</summary>
    public static readonly LayerMask Aim = Walls | ObjectBalls | LayerMask.Of(HitCapsules);

    /// <summary>For the paths from a ball to the pockets and to the cue ball.</summary>
    public static readonly LayerMask Analysis = Walls | Balls;

    /// <summary>For asking whether the cue ball may be put down: a free spot touches the cloth and nothing else.</summary>
    public static readonly LayerMask Placement = LayerMask.All.Without(CueBall, CueBallInFlight, Probe, CatchBoxes);
}
