namespace Vexmoor.Harness;

// Pocket items, put where a test wants them.
public sealed partial class TestGame
{
    /// <summary>The level numbers that have both shot items, the blocker alone, and the hand alone.</summary>
    public const int ShotItemsLevel = 14, BlockerLevel = 15, HandLevel = 16;

    public IReadOnlyList<Brelko_Pots> Pockets => Playing._SpawnTables.Pots;

    /// <summary>Asks for an item as the director would, and plays on until it has grown.</summary>
    public TestGame PlaceItem(Brelko_Pots pocket, MoveState state)
    {
        Runtime.MakeCurrent();
        Brelko_MoveHandle.Instance.SpawnMoves(pocket, state);
        Run(1.6);
        return this;
    }

    /// <summary>Strikes a ball gently at the hole of a pocket, and returns while it rolls.</summary>
    public TestGame ShootInto(Brelko_Pots pocket, Brelko_PositionHandle ball)
    {
        var line = new PotLine(WaitForCue().Cue.Node.WorldPosition, ball.Node.WorldPosition, pocket.Node.WorldPosition);
        return AimAlong(line.Aim).Shoot(0.25f);
    }

    /// <summary>A layout whose first ball is an easy pot into the third pocket, at the top right.</summary>
    public static LevelData EasyCornerPot()
    {
        var layout = Layout(new(2.6f, -0.4f), new(4.6f, 1.05f), new(-3, 0), new(-1, -2), new(1, 1));

        // The pocket of a table's zone takes no item in the first turn, and this table has it at the bottom.
        layout._TableData.TableID = 4;
        return layout;
    }
}
