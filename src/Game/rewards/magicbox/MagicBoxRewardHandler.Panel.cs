/*
 * A showing borrows the time scale and Game.IsPurchaseProcessing: DisplayRewards takes them, and
 * either CancelReward or, once the advert has paid, Grant gives them back. While isAnimating (the
 * opening) or isRewarding (the payment) is set, a tap on the box and both buttons do nothing. The
 * delays and the buttons' growth run in real time, so the time scale does not change their pace.
 */
namespace Vexmoor.Game;

// The panel: the box leaps into the middle, opens on its prize, and offers it for an advert.
public sealed partial class MagicBoxRewardHandler
{
    private const float StartDelay = 0.1f;
    private const float ButtonsGrowSeconds = 0.5f;

    public required ChestReveal m_magicboxpanel { get; init; }

    public required Button WatchAndCollectButton { get; init; }

    public required Button CancelBtn { get; init; }

    private static Brelko_GameHandler Game => Brelko_GameHandler.Instance;

    private static Brelko_CueController Cue => Brelko_CueController.Instance;

    /// <summary>A tap in the middle of a lesson, a shot or an aim belongs to those.</summary>
    private static bool IsTableBusyWithShot =>
        Brelko_TutorialHandle.Instance.IsTutorialEnable || ShotGuards.IsExplaining || Cue._isshouldnot || Cue._isballmoving;

    public void OpenRewards()
    {
        if (IsTableBusyWithShot || isAnimating || isRewarding) return;

        Brelko_AudioManager.Instance.Stop(TableSound.ComboBreak);
        GameAnalyticsConfig.Instance.InvokeEvents("magic_box_open");
        // The flag stays set after the removal is stopped, so a later cancel hides the box instead
        // of setting it out again.
        if (isMagicBoxNeedToOff) StopRemoval();
        StartRoutine(DisplayRewards());
    }

    public void WatchAd()
    {
        if (isRewarding || isAnimating) return;

        // Nothing is paid here: GiveRewards runs as the advert's callback, and its own guards drop
        // a repeated call.
        AdsController.ShowRewardedAd(AdPlacement.REWARDED_PLAYING_MAGICBOX, GiveRewards, null, null);
    }

    public void CancelReward()
    {
        if (isRewarding || isAnimating) return;

        isCoinRewarding = false;
        HideButtons();
        UIExtension.Close(m_magicboxpanel, donotremovecontent: false);
        m_magicboxpanel.Active = false;

        (RewardBox.Position, RewardBox.Scale) = (Vector2.Zero, Vector2.One);
        if (isMagicBoxNeedToOff) RewardBoxParent.Active = RewardBoxParticles.Active = false;
        else ShowRewardBoxUIAnimation();

        ResetProps();
        Game.IsPurchaseProcessing = false;
        Time.Scale = oldTimeScale;
    }

    private IEnumerable<Wait> DisplayRewards()
    {
        Brelko_AudioManager.Instance.ButtonClick();
        ResetProps();
        (isAnimating, isMagicBoxOn) = (true, false);
        (oldTimeScale, Time.Scale) = (Time.Scale, 1);
        Game.IsPurchaseProcessing = true;
        HideButtons();
        yield return Wait.RealSeconds(StartDelay);

        UIExtension.Animate(m_magicboxpanel, donotopencontent: false);
        RewardBoxParticles.Active = false;
        var jump = StartRoutine(m_magicboxpanel.JumpIn(from: RewardBox));
        // No wait stands between the start of the jump and this line, so the table's box does not
        // linger beside the jumping one.
        RewardBoxParent.Active = false;
        yield return Wait.For(jump);

        // Grant reads this to choose between the coin burst and a direct AddRewards.
        isCoinRewarding = Prize.RewardType == Powers.Coins;
        yield return Wait.For(StartRoutine(m_magicboxpanel.Open([Prize.ToPrize()], slowly: true)));

        foreach (var button in new[] { WatchAndCollectButton, CancelBtn })
        {
            button.Active = true;
            button.ScaleTo(1, ButtonsGrowSeconds).Eased(Ease.OutBack).InRealTime();
        }

        // Until this line WatchAd and CancelReward return at once, so neither can cut into the
        // opening.
        isAnimating = false;
    }

    /// <summary>
    /// The buttons can be pressed while they still grow, so the tween is stopped first; left
    /// running, it would raise the scale from zero again.
    /// </summary>
    private void HideButtons()
    {
        foreach (var button in new[] { WatchAndCollectButton, CancelBtn })
        {
            button.StopTweens();
            button.Scale = Vector2.Zero;
        }
    }

    /// <summary>The panel is ready for its next showing.</summary>
    private void ResetProps()
    {
        m_magicboxpanel.ResetProps();
        // Grant fades the stage to 0, and without this the next showing would stay invisible.
        m_magicboxpanel.Stage.Alpha = 1;
        RewardBoxAnimator.Play(Chest.Idle);
    }
}
