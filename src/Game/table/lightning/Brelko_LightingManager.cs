namespace Vexmoor.Game;

/// <summary>The lightning power's strike.</summary>
public sealed class Brelko_LightingManager : SceneSingleton<Brelko_LightingManager>
{
    public bool is_lightning_strikes_activated { get; set; }
}
