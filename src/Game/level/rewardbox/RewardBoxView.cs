/*
 * Builds the canvas of the victory chest and hands its nodes to LevelCompleteRewards, which runs
 * the opening and the payout. The counters and sparks sit on the reveal's stage, and the same
 * instances are passed on, so the code that plays them moves what is on screen.
 */
namespace Vexmoor.Game;

internal static class RewardBoxView
{
    /// <summary>Over the level's other popups.</summary>
    private const int Order = SortOrders.Popups + 500;

    public static Node Build()
    {
        var reveal = new ChestReveal("RewardBox", ChestSkin.Silver);
        // The counters come before the sparks because each spark's place is worked out from its
        // counter's position plus its icon's.
        reveal.Stage.AddRange(
        [
            new Ribbon("Victory Chest", 640).At(0, 440),
            new CounterPill(Icons.Coin).Named("Box coins").At(-760, 470).As(out var coins),
            new CounterPill(Icons.Gift, width: 190).Named("Box power").At(790, 470).As(out var power),
            new Particles(RewardEffects.Arrival).At(coins.Position + coins.Icon.Position).As(out var coinSparks),
            new Particles(RewardEffects.Arrival).At(power.Position + power.Icon.Position).As(out var powerSparks),
        ]);

        return new Canvas("RewardBoxCanvas", Order)
        {
            reveal,
            new Node("CoinsParent").As(out var coinsParent),
            new LevelCompleteRewards
            {
                Reveal = reveal,
                CoinsParent = coinsParent,
                CoinCounter = coins,
                PowerCounter = power,
                CoinsParticle = coinSparks,
                PowerParticle = powerSparks,
            },
        };
    }
}
