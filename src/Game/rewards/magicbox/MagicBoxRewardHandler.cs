namespace Vexmoor.Game;

/// <summary>
/// The gift box that now and then appears during a level. A tap opens it over the table and shows its one prize, which an
/// advert pays; cancelled, it waits again. It pays once a level, and leaves with a shake as the level nears its end.
/// </summary>
public sealed partial class MagicBoxRewardHandler : SceneSingleton<MagicBoxRewardHandler>
{
    private const float GrowSeconds = 0.5f;
    private const float HighlightDelay = 0.5f;
    private const float ShakeSeconds = 1;
    private const float ShakeStrength = 10;
    private const int ShakeVibrato = 20;
    private const float ShakeRandomness = 45;
    private const float FadedAlpha = 0.35f;
    private const float SettleSeconds = 0.15f;

    /// <summary>The time scale before the panel opened, which it gets back.</summary>
    private float oldTimeScale = 1;

    public required Node RewardBoxParent { get; init; }

    /// <summary>The box on the table's screen; a tap on it opens the panel.</summary>
    public required Clickable RewardBox { get; init; }

    public required Chest RewardBoxImage { get; init; }

    public required Particles RewardBoxParticles { get; init; }

    public required Particles combo_break_particle { get; init; }

    /// <summary>The prize, with its one entry. It is drawn when the level starts.</summary>
    public Rewards Reward { get; } = new() { rewards = [new() { RewardType = Powers.Coins, Amount = 250 }] };

    public bool isRewarding { get; set; }

    /// <summary>The panel is opening.</summary>
    public bool isAnimating { get; set; }

    public bool isMagicBoxOn { get; set; }

    /// <summary>The box is being taken away.</summary>
    public bool isMagicBoxNeedToOff { get; private set; }

    /// <summary>The coins that it has paid in this level, which are in the score too.</summary>
    public int CurrentCoin { get; set; }

    public bool isMagicBoxRewarded { get; private set; }

    public bool isCoinRewarding { get; private set; }

    public bool IsBusy => isAnimating || isRewarding;

    private leveladReward Prize => Reward.rewards[0];

    private Animator RewardBoxAnimator => RewardBoxImage.Animator;

    public void ShowRewardBoxUIAnimation()
    {
        if (isMagicBoxRewarded) return;

        isMagicBoxOn = true;
        RewardBoxAnimator.Play(Chest.Idle);
        RewardBox.StopTweens();
        (RewardBox.Position, RewardBox.Scale, RewardBoxImage.Alpha) = (Vector2.Zero, Vector2.Zero, 1);
        RewardBoxParent.Active = RewardBox.Active = true;
        RewardBox.ScaleTo(1, GrowSeconds).Eased(Ease.OutBack).InRealTime();
        Tween.After(RewardBox, GrowSeconds + HighlightDelay, RewardBoxJumpingAnimation).InRealTime();
        RewardBoxParticles.Active = true;
    }

    public void RewardBoxJumpingAnimation() => RewardBoxAnimator.Play(Chest.Highlight);

    /// <summary>Shakes and fades the box, and then hides it.</summary>
    public void RemoveMagicBox()
    {
        isMagicBoxNeedToOff = true;
        Brelko_AudioManager.Instance.Play(TableSound.ComboBreak);
        RewardBoxParent.Shake(ShakeStrength, ShakeSeconds, ShakeVibrato, ShakeRandomness).InRealTime();
        RewardBoxImage.FadeTo(FadedAlpha, ShakeSeconds).InRealTime().OnComplete(() =>
        {
            combo_break_particle.Play();
            RewardBox.ScaleTo(1, SettleSeconds).InRealTime().OnComplete(() =>
            {
                isMagicBoxOn = false;
                RewardBoxParent.Active = false;
            });
        });
    }

    public void HideMagicBox()
    {
        isMagicBoxNeedToOff = false;
        RewardBoxParent.Active = false;
    }

    protected override void OnStart()
    {
        var draw = MagicBoxPrize.Draw(Dice.Range(0, 101), Dice.Range(2, 6), Dice.Range(201, 600));
        Reward.rewards = [draw];
        RewardBoxParent.Active = false;
    }

    /// <summary>A box that was being taken away comes back to full colour when it is tapped.</summary>
    private void StopRemoval()
    {
        RewardBoxParent.StopTweens();
        RewardBox.StopTweens();
        RewardBoxImage.StopTweens();
        RewardBoxImage.Alpha = 1;
    }
}
