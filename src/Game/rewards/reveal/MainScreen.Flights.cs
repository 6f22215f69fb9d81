namespace Vexmoor.Game;

// Where rewards fly to on the main screen.
public sealed partial class MainScreen
{
    /// <summary>The middle of the screen. It holds coins and prizes while they are in the air.</summary>
    public required Node CoinsParent { get; init; }

    /// <inheritdoc cref="CoinBurst.Play"/>
    public CoinBurst FlyCoins(int count, Action? onFirstArrival = null) =>
        CoinBurst.Play(CoinsParent, count, Top.Coins.Icon, Top.Coins.Glitter, onFirstArrival);

    /// <summary>
    /// Sends lives to their counter, and every other prize but coins to the level button, which bursts as each lands there.
    /// </summary>
    /// <param name="leapsToLevel">The prizes bound for the level button leap there, as the wheel's do.</param>
    public IEnumerable<Wait> FlyToButtons(ChestReveal reveal, bool leapsToLevel = false) => reveal.FlyOut(power =>
        power == Powers.Lives ? new Landing(Top.Lives) : new Landing(_levelBtn, LevelButtonBlastExplosion, leapsToLevel));

    public Node DestinationOf(Powers power) => power == Powers.Lives ? Top.Lives : _levelBtn;
}
