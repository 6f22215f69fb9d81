namespace Vexmoor.Game;

/// <summary>The boosters to choose from before a level.</summary>
public sealed partial class Vexmoor_BoostersHandle : SceneSingleton<Vexmoor_BoostersHandle>
{
    public bool boooster_tutorial_is_not_completed { get; set; }

    /// <summary>Fills the rows from what the player holds.</summary>
    public void SetBoosterData()
    {
    }

    /// <summary>Shows which rows are chosen.</summary>
    public void CheckBoosters()
    {
    }
}
