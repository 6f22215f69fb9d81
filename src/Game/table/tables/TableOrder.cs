namespace Vexmoor.Game;

/// <summary>The sort orders of the table, from the back. All are below zero, so whatever names no order lies over them.</summary>
public static class TableOrder
{
    public const int Cloth = -90;

    /// <summary>A potted ball: over its hole, and under the rail.</summary>
    public const int SunkBall = -80;

    /// <summary>Whatever lies flat on the cloth.</summary>
    public const int Markings = -75;

    public const int Shadows = -70;
    public const int Rails = -60;
    public const int PocketGlow = -55;
    public const int PocketItems = -52;
    public const int Obstacles = -50;
    public const int AimLines = -45;
    public const int Balls = -40;
    public const int HitCounters = -35;
}
