namespace Vexmoor.Game;

/// <summary>Whether a pocket item helps or hinders.</summary>
public enum MoveState
{
    /// <summary>A shot more or, in a level without shot items, the hand that removes a ball.</summary>
    Positive = 0,

    /// <summary>A shot less or, in a level without shot items, a blocker.</summary>
    Negative = 1,
}
