namespace Vexmoor.Game;

/// <summary>How many hits a ball was last set to need before it can move.</summary>
public enum BallBlocks
{
    None = 0,
    Block_01 = 1,
    Block_02 = 2,
    Block_03 = 3,
}
