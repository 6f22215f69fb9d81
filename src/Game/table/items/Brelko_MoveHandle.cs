namespace Vexmoor.Game;

/// <summary>Keeps the items that wait in the pockets.</summary>
public sealed partial class Brelko_MoveHandle : SceneSingleton<Brelko_MoveHandle>
{
    /// <summary>Takes every item off the table.</summary>
    public void ClearData()
    {
    }
}
