namespace Vexmoor.Game;

/// <summary>The physics layers of the table scene.</summary>
public static class TableLayers
{
    public const int Cloth = 1;
    public const int Cushions = 2;

    /// <summary>The slanted ends of the cushions, on either side of a pocket.</summary>
    public const int Jaws = 3;

    /// <summary>The walls behind the holes. No ball gets so far, but an aim into a pocket must end somewhere.</summary>
    public const int PocketBacks = 4;

    public const int Pockets = 5;

    /// <summary>Seen by the aim's rays alone; no ball sets one off.</summary>
    public const int CatchBoxes = 6;

    /// <summary>The shells of multi-hit balls.</summary>
    public const int HitCapsules = 7;

    public const int CueBall = 8;

    /// <summary>Whatever is solid and stands on the cloth: walls, spikes, pocket blockers.</summary>
    public const int Obstacles = 9;

    /// <summary>Triggers on the cloth: wind, magnets, portals, coins, the moveable pocket and its track.</summary>
    public const int Zones = 10;

    /// <summary>The cue ball between a strike at a ball and its first contact, which the cue finds by a sweep.</summary>
    public const int CueBallInFlight = 11;

    public const int Probe = 12;
    public const int UnderTable = 13;

    /// <summary>The exploding obstacle, which the cue ball and its aim pass over.</summary>
    public const int Exploder = 14;

    /// <summary>Each object ball has a layer to itself, counted on from this one.</summary>
    public const int FirstObjectBall = 15;

    public static int OfObjectBall(int entry) => FirstObjectBall + entry;

    /// <summary>Every new scene starts with all layers meeting, so the table asks for this when it joins one.</summary>
    public static void SeparateLayers()
    {
        Collisions.SetBetween(CueBallInFlight, TableMasks.ObjectBalls | LayerMask.Of(HitCapsules), collide: false);
        Collisions.SetBetween(CatchBoxes, LayerMask.All, collide: false);
        Collisions.SetBetween(Probe, LayerMask.All, collide: false);
    }
}
