namespace Vexmoor.Game;

public static class TableMaterials
{
    public static readonly PhysicsMaterial Ball = new(Restitution: 0.95f);

    /// <summary>Balls that meet in a pocket hardly bounce.</summary>
    public static readonly PhysicsMaterial PottedBall = new(Restitution: 0.2f);

    public static readonly PhysicsMaterial Cloth = new(Friction: 0.6f);
    public static readonly PhysicsMaterial Cushion = new(Restitution: 0.85f, Friction: 0.2f, Grip: 1);

    /// <summary>Below the table nothing may stop a cue ball, or the turn would end before its pot is charged.</summary>
    public static readonly PhysicsMaterial Chute = new(Restitution: 1);
}
