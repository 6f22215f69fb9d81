namespace Vexmoor.Game;

/// <summary>The wheel and its prizes.</summary>
public sealed partial class SpinWheel : SceneSingleton<SpinWheel>
{
    /// <summary>Notes the premium spin's prize in the record.</summary>
    public void SaveSpinRewards()
    {
    }
}
