namespace Vexmoor.Game;

/// <summary>Flies the coins that a pot earns to the score.</summary>
public sealed partial class Brelko_CoinHandler : SceneSingleton<Brelko_CoinHandler>
{
    /// <summary>The coins in flight. The turn waits for them.</summary>
    public List<Node> InProgressCoins { get; } = [];
}
