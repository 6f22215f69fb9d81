/*
 * Plays the last move of a won level, when the star and the coins leave for their counters. Each
 * flight measures the way from its start to the counter's icon, then runs two world moves at once
 * whose offsets add up to exactly that way. The tween that ends last calls Land, which hides the
 * prize and bumps the counter, and only then is the caller told.
 */
namespace Vexmoor.Game;

/// <summary>Flies a win's star and coins to their counters. Two moves that nearly cancel bend each path.</summary>
/// <param name="coin">Where the coins set out from.</param>
public sealed class WinFlights(Sprite star, Sprite coin, CounterPill starCounter, CounterPill coinCounter) : Node
{
    private const float StarSwell = 1.15f;
    private const float StarSwellSeconds = 0.875f;
    private const float ShrinkDelayPerCoin = 0.1f / 1.5f;
    private const float MoveDelayPerCoin = 0.15f / 1.5f;

    public void FlyStar(Action onLanded)
    {
        var way = starCounter.Icon.WorldPosition - star.WorldPosition;
        star.TurnTo(0, StarSwellSeconds);
        star.ScaleTo(StarSwell, StarSwellSeconds);
        // The two factors sum to one on each axis (-5 + 6 and 1.5 - 0.5), so the star ends on the
        // icon; change one and the other must follow.
        star.MoveByWorld(way * new Vector2(-5, 1.5f), 0.56f).Delayed(StarSwellSeconds);
        star.MoveByWorld(way * new Vector2(6, -0.5f), 0.6f).Delayed(StarSwellSeconds);
        // This tween ends at 1.55 s, just after the moves end at 1.475 s, so the landing never
        // cuts the flight short.
        star.ScaleTo(starCounter.Icon.Size.X / star.Size.X, 0.8f).Delayed(0.75f).OnComplete(() =>
        {
            Land(star, starCounter);
            onLanded();
        });
    }

    public void FlyCoins(int count, Action onEachLanding)
    {
        // Measured once, as every copy sets out from the same spot. A count of zero flies nothing
        // and never calls back.
        var way = coinCounter.Icon.WorldPosition - coin.WorldPosition;
        for (var i = 0; i < count; i++)
        {
            var copy = new Sprite(coin.Picture, coin.Size.X);
            Add(copy);
            copy.WorldPosition = coin.WorldPosition;
            copy.ScaleTo(coinCounter.Icon.Size.X / coin.Size.X, 0.45f).Delayed(i * ShrinkDelayPerCoin).InRealTime();
            copy.MoveByWorld(way * new Vector2(-5, 1.5f), 0.42f).Delayed(i * MoveDelayPerCoin).InRealTime();
            copy.MoveByWorld(way * new Vector2(6, -0.5f), 0.45f).Delayed(i * MoveDelayPerCoin).InRealTime().OnComplete(() =>
            {
                Land(copy, coinCounter);
                onEachLanding();
            });
        }
    }

    private static void Land(Node prize, CounterPill counter)
    {
        prize.Active = false;
        counter.Icon.Add(new Particles(RewardEffects.Arrival, playsWhenShown: true));
        counter.Icon.Bump(0.25f);
    }
}
