namespace Vexmoor.Game;

/// <summary>The boosters to choose from before a level.</summary>
public sealed partial class Vexmoor_BoostersHandle : SceneSingleton<Vexmoor_BoostersHandle>
{
    public bool boooster_tutorial_is_not_completed { get; set; }
}
