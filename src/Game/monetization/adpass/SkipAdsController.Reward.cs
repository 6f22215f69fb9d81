/*
 * Plays the granting of a step just earned. AnimateReward closes the popup, blocks input and
 * starts a routine that holds the prize up, then sends it off as flying coins or as a single item.
 * Either branch grants the prize through UpdateRewards before the popup reopens, and input returns
 * last.
 */
namespace Vexmoor.Game;

// The popup makes way while a step's reward is held up and flies off, and then comes back.
public sealed partial class SkipAdsController
{
    private const int FewestCoins = 5;
    private const int MostCoins = 9;
    private const float HoldSeconds = 1.5f;
    private const float CreditDelay = 0.3f;
    private const float CoinFlightSeconds = 2;
    private const float InputDelay = 0.1f;

    public required AdPassReveal Reveal { get; init; }

    private static MainScreen Screen => MainScreen.Instance;

    /// <summary>
    /// Runs after the advert has been counted and the reward stored as owed, so a scene that ends
    /// midway still leaves the prize for OnStart to grant.
    /// </summary>
    public void AnimateReward()
    {
        SetUpSkipAdsPopup(animate: true);
        CloseAdsScreen();
        InputController.Instance.DisableInput();
        StartRoutine(ColllectAnimation(LatestPrize, isLastStep: AdsSkipData.RemainingAds() == 0));
    }

    private IEnumerable<Wait> ColllectAnimation(Prize prize, bool isLastStep)
    {
        Screen.IsAnimationPlaying = true;
        Reveal.HoldUp(prize, isLastStep);
        yield return Wait.Seconds(HoldSeconds);

        // Used only by prizes that are not coins; the last step's flies to the coins instead of
        // its power's own place.
        var destination = isLastStep ? Screen.CoinsParent : Screen.DestinationOf(prize.Power);
        yield return Wait.For(StartRoutine(prize.IsCoins ? AddRewardCoins(prize) : FlyReward(prize, destination)));
        InputController.Instance.EnableInput();
    }

    private IEnumerable<Wait> FlyReward(Prize prize, Node destination)
    {
        yield return Reveal.FlyTo(destination);

        // Granting clears the owed flag, which must happen before the popup opens, since opening
        // may reset an expired pass and that is put off while a reward is owed.
        UpdateRewards(prize, animate: true);
        OpenSkipAdsScreen();
        Screen.IsAnimationPlaying = false;
    }

    private IEnumerable<Wait> AddRewardCoins(Prize prize)
    {
        yield return Reveal.Vanish();

        // The number of coins is only for show; the amount credited comes from the prize.
        Screen.FlyCoins(Dice.Range(FewestCoins, MostCoins + 1));
        yield return Wait.RealSeconds(CreditDelay);

        Screen.IsAnimationPlaying = false;
        UpdateRewards(prize, animate: true);
        yield return Wait.RealSeconds(CoinFlightSeconds);

        OpenSkipAdsScreen();
        // Holds input back a moment longer, so that the popup has begun to open before clicks
        // count.
        yield return Wait.RealSeconds(InputDelay);
    }
}
