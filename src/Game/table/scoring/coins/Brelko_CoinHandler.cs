namespace Vexmoor.Game;

/// <summary>Flies coins from the table to the score and to the combo counter.</summary>
public sealed class Brelko_CoinHandler : SceneSingleton<Brelko_CoinHandler>
{
    private readonly List<EarnedCoin> _inFlight = [];

    /// <summary>The score counter's coin.</summary>
    public required Node Targets { get; init; }

    public required Node ComboTargets { get; init; }

    public required Particles CoinExplosionParticle { get; init; }

    public required Particles ComboExplosionParticle { get; init; }

    /// <summary>The screen layer in which coins fly.</summary>
    public required Node CoinParents { get; init; }

    /// <summary>The coins on their way. The turn waits for them.</summary>
    public IReadOnlyList<EarnedCoin> InProgressCoins => _inFlight;

    /// <summary>The combo's length when the last combo coin was sent.</summary>
    public int target_sequence_counts { get; private set; }

    public void Addqueue(EarnedCoin coin) => _inFlight.Add(coin);

    public void Removequeue(EarnedCoin coin) => _inFlight.Remove(coin);

    public void StartService() => Brelko_GameHandler.Instance.IsProcessing = true;

    public void StopService() => Brelko_GameHandler.Instance.IsProcessing = false;

    /// <summary>Sends a coin worth a pot from the table to the score, for a ball that earned nothing as it left.</summary>
    public void ScaleTo(Vector2 from) => Send(CoinViews.ScoreCoin(), from);

    /// <summary>Sends a combo's coin from a pocket to the combo counter.</summary>
    public void SpawnCombo(Vector2 from)
    {
        target_sequence_counts = Brelko_StrikeHandler.Instance.sequence_count;
        Send(CoinViews.ComboCoin(), from);
    }

    /// <summary>Shows at a pocket what its pot has just added to the score.</summary>
    public void ShowPotScore(Vector2 pocket, int score) =>
        PotCheer.Play(CoinParents, pocket, score, Targets, CoinExplosionParticle);

    public void PlayParticle()
    {
        if (!CoinExplosionParticle.IsPlaying) CoinExplosionParticle.Play();
    }

    /// <summary>Pays for every coin still on its way.</summary>
    public void LandAll() => _inFlight.ToList().ForEach(coin => coin.Land());

    private void Send(Node coin, Vector2 from)
    {
        CoinParents.Add(coin);
        coin.WorldPosition = from;
    }
}
