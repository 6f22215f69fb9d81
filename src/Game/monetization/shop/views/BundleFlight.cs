/*
 * Shows the icon in two steps that the caller must keep in order: Reveal, then, after the wait it
 * returns, JumpTo or SwingTo. Both flights end in ShrinkAndLand, which hides the node and reports
 * the landing. Every tween runs in real time.
 */
namespace Vexmoor.Game;

/// <summary>A bought bundle's icon, held up and sent to a button. It takes every click until the icon lands.</summary>
public sealed class BundleFlight : Node
{
    public const float QuickGrowth = 0.4f;
    public const float SlowGrowth = 0.8f;

    private const float BackdropAlpha = 0.7f;
    private const float RevealSeconds = 0.6f;
    private const float JumpHeight = 350;
    private const float JumpSeconds = 0.5f;
    private const float SwingSeconds = 0.575f;
    private const float SweepSeconds = 0.525f;
    private const float LandingScale = 0.5f;

    private readonly Dim _backdrop = new();
    private readonly Sprite _icon = new(null, side: 260);
    private readonly Node _content;

    public BundleFlight() : base(nameof(BundleFlight))
    {
        // IAP_LocalManager reads Active as a purchase in progress, so the node must start hidden
        // or nothing could be bought.
        Active = false;
        _content = new Node
        {
            new Sprite(Effects.Rays, 760) { Tint = Palette.Gold.WithAlpha(0.7f) },
            new Sprite(Effects.Glow, 560) { Tint = Palette.Gold },
            new Particles(RewardEffects.Explosion, playsWhenShown: true),
            _icon,
        };
        AddRange([new Clickable(Canvas.FullSize).Named("Shield"), _backdrop, _content]);
    }

    /// <returns>The wait until the icon may leave.</returns>
    public Wait Reveal(Powers power, float growthSeconds)
    {
        // The node is used again for each bundle, so tweens left from the last flight must not
        // move or fade the new one.
        _backdrop.StopTweens();
        _content.StopTweens();
        (_icon.Picture, _backdrop.Alpha) = (RewardItem.IconOf(power), BackdropAlpha);
        (_content.Position, _content.Scale, Active) = (Vector2.Zero, Vector2.Zero, true);
        _content.ScaleTo(1, growthSeconds).Eased(Ease.OutBackBy(2)).InRealTime();
        return Wait.RealSeconds(RevealSeconds);
    }

    public void JumpTo(Node target, Action onLanding)
    {
        // If the target has no local position, the icon comes down in the middle.
        var spot = ToLocal(target.WorldPosition) ?? Vector2.Zero;
        // The fade waits 0.25 seconds and takes 0.25, so it ends together with the jump.
        _backdrop.FadeTo(0, JumpSeconds / 2).Delayed(JumpSeconds / 2).InRealTime();
        _content.JumpTo(spot, JumpHeight, JumpSeconds).Eased(Ease.Flash).InRealTime();
        ShrinkAndLand(JumpSeconds, onLanding);
    }

    public void SwingTo(Node target, Action onLanding)
    {
        // The vector points from the target to the icon, so a negative factor moves the icon
        // towards the target.
        var away = _content.WorldPosition - target.WorldPosition;
        // With SlowGrowth the icon grows for 0.8 seconds but may leave after 0.6, so the growth is
        // stopped before the shrinking starts.
        _content.StopTweens();
        _backdrop.FadeTo(0, SwingSeconds).InRealTime();
        _content.MoveByWorld(away * Vexmoor_RewardCoins.Swing, SwingSeconds).InRealTime();
        _content.MoveByWorld(away * Vexmoor_RewardCoins.Sweep, SweepSeconds).InRealTime();
        ShrinkAndLand(SwingSeconds, onLanding);
    }

    private void ShrinkAndLand(float seconds, Action onLanding) =>
        _content.ScaleTo(LandingScale, seconds).InRealTime().OnComplete(() =>
        {
            // Hidden first, so that the callback already finds the clicks free and the purchase no
            // longer in progress.
            Active = false;
            onLanding();
        });
}
