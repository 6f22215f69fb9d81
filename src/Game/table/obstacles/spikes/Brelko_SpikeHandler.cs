namespace Vexmoor.Game;

/// <summary>Shows a spark where a spike catches a ball.</summary>
public sealed class Brelko_SpikeHandler : SceneSingleton<Brelko_SpikeHandler>
{
    private const float SparkVolume = 0.3f;

    /// <summary>Its sparks stay where they appeared, so one serves for any number of balls.</summary>
    public required Particles SpikeParticle { get; init; }

    public void AddSpark(Vector2 position)
    {
        SpikeParticle.WorldPosition = position;
        SpikeParticle.Play();
        Brelko_AudioManager.Instance.Play(TableSound.HitExplosion, SparkVolume);
    }
}
