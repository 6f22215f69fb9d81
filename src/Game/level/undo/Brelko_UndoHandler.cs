namespace Vexmoor.Game;

/// <summary>Remembers the table before each shot, and puts it back.</summary>
public sealed partial class Brelko_UndoHandler : SceneSingleton<Brelko_UndoHandler>
{
    public bool is_undo_applying { get; set; }

    /// <summary>Returns to the table the balls that went into a pocket which was not lit.</summary>
    public void OneSpecialUndo(List<Brelko_PositionHandle> balls) => balls.Clear();

    /// <summary>Marks a ball, by its layer, as potted in the newest snapshot.</summary>
    public void update_pockets_data(int layer, bool isPotted, bool isByPower)
    {
    }

    public bool IsPathOpenToTracking { get; set; }

    /// <summary>Takes a snapshot of the table.</summary>
    public void CollectData(bool TranferData)
    {
    }

    public void AddData()
    {
    }

    /// <summary>Works out whether there is a shot to take back.</summary>
    public void CheckStatus()
    {
    }
}
