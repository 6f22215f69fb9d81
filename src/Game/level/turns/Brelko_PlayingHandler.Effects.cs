namespace Vexmoor.Game;

// Effects of the powers that belong to the table as a whole.
public sealed partial class Brelko_PlayingHandler
{
    /// <summary>Left of the rail.</summary>
    private const float PowerParticleX = -7;

    /// <summary>A streak of sparks that flies to the right.</summary>
    public required Particles PowerParticle { get; init; }

    public required Node MagnetZone { get; init; }

    public void ApplyMagnetZone(Node pocketCentre)
    {
        MagnetZone.SetParent(pocketCentre);
        (MagnetZone.Active, MagnetZone.Position) = (true, Vector2.Zero);
    }

    /// <summary>Fires the power particle across the table, level with one of the remaining balls.</summary>
    public void OneBallRemove()
    {
        if (_RemainingBalls.Count == 0) return;

        PowerParticle.WorldPosition = new Vector2(PowerParticleX, Dice.Pick(_RemainingBalls).Node.WorldPosition.Y);
        PowerParticle.Play();
        Brelko_UIHandler.Instance._TotalPowers++;
    }
}
