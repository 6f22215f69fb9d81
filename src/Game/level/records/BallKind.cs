namespace Vexmoor.Game;

/// <summary>The sets of balls.</summary>
public enum BallKind
{
    Solid,
    Striped,
    Snooker,
}
