namespace Vexmoor.Game;

/// <summary>Flies the coins that a pot earns to the score.</summary>
public sealed partial class Brelko_CoinHandler : SceneSingleton<Brelko_CoinHandler>
{
    /// <summary>The coins in flight. The turn waits for them.</summary>
    public List<Node> InProgressCoins { get; } = [];

    public void StartService() => Brelko_GameHandler.Instance.IsProcessing = true;

    public void StopService() => Brelko_GameHandler.Instance.IsProcessing = false;

    /// <summary>Sends a combo's coin from a pocket to the combo counter.</summary>
    public void SpawnCombo(Vector2 from) => StopService();
}
