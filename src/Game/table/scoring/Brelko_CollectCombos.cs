namespace Vexmoor.Game;

/// <summary>The bonuses at the end of a level.</summary>
public sealed partial class Brelko_CollectCombos : SceneSingleton<Brelko_CollectCombos>
{
    /// <summary>Records how the table was cleared, and tells whether that earns a bonus.</summary>
    public bool OnComboAvailable() => false;
}
