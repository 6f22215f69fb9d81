namespace Vexmoor.Game;

public enum EffectZones
{
    Windzone = 0,
    Magnetzone = 1,
}

/// <summary>A zone that blows balls away from a pocket, or draws them to it.</summary>
public sealed class Brelko_Windzone : Component
{
    public EffectZones Effectzone { get; private set; }

    public void SetPowers(EffectZones zones) => Effectzone = zones;
}
