/*
 * Runs a reveal as two routines with the player's answer between them. GiveSpinWheelReward starts
 * OpenTreasureBox, which ends by offering the double or asking for a tap; each answer leads to
 * StartCollecting, which starts CollectAniation. The routines share _prize, and _isOnOffer lets a
 * single answer through. SaveSpinWheelReward must have noted the prize beforehand, so that
 * RestoreSpinRewards can still pay it if the game stops before the grant.
 */
namespace Vexmoor.Game;

// The wheel's prize is held up, may be doubled, flies to where it is kept, and only then is granted.
public sealed partial class RewardHandler
{
    /// <summary>
    /// These match SpinRewardDetails.SpinType, where the advert wheel counts as free.
    /// </summary>
    private const int FreeWheel = 0;
    private const int PremiumWheel = 1;
    private const int FewestCoins = 7;
    private const int MostCoins = 11;
    private const float CoinFlightSeconds = 2;
    private const float LandingSeconds = 0.35f;
    private const float AfterGrantSeconds = 0.625f;

    private Prize _prize;

    /// <summary>The prize waits for the player. Outside that time, neither a tap nor an advert's reward counts.</summary>
    private bool _isOnOffer;

    public required ChestReveal m_treasureboxpanel { get; init; }

    public required DoubleChoice WatchAdsObj { get; init; }

    /// <summary>Where the prize leaves the wheel.</summary>
    public required Node SpinRewardStartPosition { get; init; }

    public bool IsSpinWheelRewarding { get; private set; }

    private static MainScreen Screen => MainScreen.Instance;

    /// <summary>Whether the pending prize may be doubled by an advert.</summary>
    public static bool isWatchAdsInSpin() =>
        AdExtension.ShowAd(AdExtension.REWARDED, AdPlacement.REWARDED_SPIN_WHEEL)
        && Purchases.spin_rewards is { isTimeBasedReward: false, SpinType: not PremiumWheel };

    /// <summary>Starts the reveal of a prize that <see cref="SaveSpinWheelReward"/> has noted.</summary>
    public void GiveSpinWheelReward(Powers power, bool isTimeBasedReward, int reward_amount)
    {
        _prize = new Prize(power, reward_amount, isTimeBasedReward);
        Screen.IsAnimationPlaying = IsSpinWheelRewarding = true;
        StartRoutine(OpenTreasureBox());
    }

    public void WatchDoubleAds() =>
        AdsController.ShowRewardedAd(AdPlacement.REWARDED_SPIN_WHEEL_2X, GiveWatchAdsDoubleCoins, null, null);

    public void GiveWatchAdsDoubleCoins()
    {
        // An advert's reward that arrives once collecting has begun must not double a prize
        // already on its way.
        if (!_isOnOffer) return;

        // The item on show and the prize to be granted change together, so 250 coins become 500 in
        // both.
        m_treasureboxpanel.Items[0].Prize = _prize = _prize with { Amount = 2 * _prize.Amount };
        // Replaces the note, so that a stop before the grant still leaves the doubled amount owed.
        // The free type fits because isWatchAdsInSpin keeps the premium wheel from being offered a
        // double.
        SaveSpinWheelReward(_prize.Power, _prize.IsTimeBased, _prize.Amount, FreeWheel);
        OnCloseUI();
        StartCollecting();
    }

    public void OnCloseUI() => WatchAdsObj.Active = false;

    public void TapToContinue() => AdsController.ShowInterstitial(StartCollecting, AdPlacement.INTERSTITIAL_ON_SPIN_COMPLETE);

    private IEnumerable<Wait> OpenTreasureBox()
    {
        yield return Wait.Frame;
        UIExtension.Animate(m_treasureboxpanel, ispushenable: false, donotopencontent: false);
        yield return Wait.For(StartRoutine(m_treasureboxpanel.HoldUp(_prize, SpinRewardStartPosition)));

        _isOnOffer = true;
        // The first check reads the noted prize and turns down timed prizes and the premium
        // wheel's, which go straight to the tap.
        var mayDouble = isWatchAdsInSpin() && AdExtension.ShowAd(AdExtension.REWARDED, AdPlacement.REWARDED_SPIN_WHEEL_2X);
        if (mayDouble) WatchAdsObj.Offer(_prize);
        else m_treasureboxpanel.AskForTap(ChestReveal.TapToContinue, TapToContinue);
    }

    private void StartCollecting()
    {
        if (!_isOnOffer) return;

        // Cleared before the routine starts, so a second answer cannot lead to a second grant.
        _isOnOffer = false;
        StartRoutine(CollectAniation());
        Banner.Destroy();
    }

    private IEnumerable<Wait> CollectAniation()
    {
        InputController.Instance.DisableInput();
        m_treasureboxpanel.HandOver(Screen.CoinsParent);
        yield return Wait.For(StartRoutine(Screen.FlyToButtons(m_treasureboxpanel, leapsToLevel: true)));

        m_treasureboxpanel.Active = false;
        // The number of flying coins is only for show; the amount paid comes from _prize.
        if (_prize.IsCoins) Screen.FlyCoins(Dice.Range(FewestCoins, MostCoins + 1));
        yield return Wait.Seconds(_prize.IsCoins ? CoinFlightSeconds : LandingSeconds);

        // Clears the note, grants and saves, so a restart after this does not pay the prize again.
        GrantSpinPrize(_prize);
        Vexmoor_AudioManager.Instance.Play(InterfaceSound.DelayHits);
        yield return Wait.Seconds(AfterGrantSeconds);

        m_treasureboxpanel.ResetProps();
        // IsViewing was set by SpinWheel when the wheel stopped, the other two by
        // GiveSpinWheelReward.
        AreaManager.Instance.IsViewing = Screen.IsAnimationPlaying = IsSpinWheelRewarding = false;
        InputController.Instance.EnableInput();
    }
}
